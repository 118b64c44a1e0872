/*
 * Forwards to TDGAManager, except for events with a parameter array, which go straight to the
 * service as a dictionary.
 */
namespace Tesselune.Services;

/// <summary>The back-end of the game-analytics service, to which a stage is a mission.</summary>
public sealed class TalkingDataStatic : IStatic
{
    public void LogEvent(string name) => TDGAManager.LogEvent(name);

    public void LogEvent(string name, string parameterName, int value) => TDGAManager.LogEvent(name, parameterName, value);

    public void LogEvent(string name, string parameterName, string value) => TDGAManager.LogEvent(name, parameterName, value);

    /// <summary>
    /// Names within one event must differ, since ToDictionary throws on a duplicate key.
    /// </summary>
    public void LogEvent(string name, StaticParameter[] parameters) =>
        OutsideServices.GameAnalytics.LogEvent(name, parameters.ToDictionary(each => each.Name, each => each.Value));

    public void BeginStage(string stageId) => TDGAManager.BeginStage(stageId);

    public void CompletedStage(string stageId) => TDGAManager.CompletedStage(stageId);

    public void FailedStage(string stageId, string cause) => TDGAManager.FailedStage(stageId, cause);

    /// <summary>
    /// Has no effect until SetAccount has created the profile.
    /// </summary>
    public void LevelUp(int level) => TDGAManager.SetLevel(level);

    /// <summary>
    /// Creates the profile that LevelUp writes to, so it has to come first.
    /// </summary>
    public void SetAccount(string accountId) => TDGAManager.SetProfile(accountId);
}
