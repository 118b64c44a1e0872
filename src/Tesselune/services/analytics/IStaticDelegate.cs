/*
 * Wraps each call in a lambda and lets ToAll run it on the back-ends, one after the other.
 * StaticModule imports these methods statically, so its plain LogEvent calls land here. Calls made
 * directly on TDGAManager or FirebaseManager do not pass the switch.
 */
namespace Tesselune.Services;

/// <summary>Hands each analytics call to every back-end, as long as it is open.</summary>
public static class IStaticDelegate
{
    /// <summary>
    /// The array's order is the order of the calls; an exception from one back-end ends the round
    /// before the next is reached.
    /// </summary>
    private static readonly IStatic[] _statics = [new FireBaseStatic(), new TalkingDataStatic()];
    private static readonly PerRun<bool> s_isOpen = new(() => true);

    public static bool IsOpen { get => s_isOpen.Value; set => s_isOpen.Value = value; }

    public static void LogEvent(string name) => ToAll(backend => backend.LogEvent(name));

    public static void LogEvent(string name, string parameterName, int value) =>
        ToAll(backend => backend.LogEvent(name, parameterName, value));

    public static void LogEvent(string name, string parameterName, string value) =>
        ToAll(backend => backend.LogEvent(name, parameterName, value));

    public static void LogEvent(string name, StaticParameter[] parameters) =>
        ToAll(backend => backend.LogEvent(name, parameters));

    public static void BeginStage(string stageId) => ToAll(backend => backend.BeginStage(stageId));

    public static void CompletedStage(string stageId) => ToAll(backend => backend.CompletedStage(stageId));

    public static void FailedStage(string stageId, string cause) => ToAll(backend => backend.FailedStage(stageId, cause));

    public static void LevelUp(int level) => ToAll(backend => backend.LevelUp(level));

    public static void SetAccount(string accountId) => ToAll(backend => backend.SetAccount(accountId));

    /// <summary>
    /// While closed, a call is dropped rather than kept for a later opening.
    /// </summary>
    private static void ToAll(Action<IStatic> call)
    {
        if (IsOpen)
            Array.ForEach(_statics, call);
    }
}
