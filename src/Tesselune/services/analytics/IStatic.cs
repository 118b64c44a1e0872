/*
 * Defines the calls that IStaticDelegate hands on. EventStatic turns stages and levels into named
 * events, while TalkingDataStatic maps them to missions and a profile's level.
 */
namespace Tesselune.Services;

/// <summary>An analytics back-end.</summary>
public interface IStatic
{
    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int value);

    void LogEvent(string name, string parameterName, string value);

    void LogEvent(string name, StaticParameter[] parameters);

    void BeginStage(string stageId);

    void CompletedStage(string stageId);

    void FailedStage(string stageId, string cause);

    void LevelUp(int level);

    void SetAccount(string accountId);
}
