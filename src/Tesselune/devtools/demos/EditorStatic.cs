/*
 * Turns each analytics call into one log line under a shared title and keeps no state, so calls
 * may come in any order. Numbers are formatted with the invariant culture, so the lines read the
 * same on every machine.
 */
using System.Globalization;

namespace Tesselune.DevTools;

/// <summary>An analytics back-end for trying the game at a desk: it writes every call to the log, and is never registered.</summary>
public sealed class EditorStatic : IStatic
{
    private const string Title = "IStatic";

    public void LogEvent(string name) => LDebug.Log(Title, name);

    /// <summary>
    /// For example, "buy", "coins" and 5 give "name:buy parameter:coins int value:5".
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) =>
        LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "name:{0} parameter:{1} int value:{2}", name, parameterName, value));

    /// <summary>
    /// Plain concatenation, so a null value leaves nothing after "string value:".
    /// </summary>
    public void LogEvent(string name, string parameterName, string value) =>
        LDebug.Log(Title, "name:" + name + " parameter:" + parameterName + " string value:" + value);

    /// <summary>
    /// Writes how many parameters came, not their contents: three give "parameter length:3 ". An
    /// empty array gives 0, a null one throws.
    /// </summary>
    public void LogEvent(string name, StaticParameter[] parameters) =>
        LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "name:{0} parameter length:{1} ", name, parameters.Length));

    public void BeginStage(string stageId) => LDebug.Log(Title, "BeginStage " + stageId);

    public void CompletedStage(string stageId) => LDebug.Log(Title, "CompletedStage " + stageId);

    public void FailedStage(string stageId, string cause) => LDebug.Log(Title, "FailedStage " + stageId);

    public void LevelUp(int level) => LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "LevelUp {0}", level));

    public void SetAccount(string accountId) => LDebug.Log(Title, "SetAccount " + accountId);
}
