namespace Tesselune.Services;

/// <summary>The base of a back-end that knows only events, so that stages and levels travel as events too.</summary>
public abstract class EventStatic : IStatic
{
    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, string parameterName, int value) => LogEvent(name, [new(parameterName, value)]);

    public void LogEvent(string name, string parameterName, string value) => LogEvent(name, [new(parameterName, value)]);

    public abstract void LogEvent(string name, StaticParameter[] parameters);

    public void BeginStage(string stageId) => LogEvent("Stage_Begin", "stageId", stageId);

    public void CompletedStage(string stageId) => LogEvent("Stage_Completed", "stageId", stageId);

    public void FailedStage(string stageId, string cause) =>
        LogEvent("Stage_Failed", [new("stageId", stageId), new("cause", cause)]);

    public void LevelUp(int level) => LogEvent("level_up", "level", level);

    public virtual void SetAccount(string accountId) { }
}

/// <summary>The back-end of the app platform's analytics.</summary>
public sealed class FireBaseStatic : EventStatic
{
    public override void LogEvent(string name, StaticParameter[] parameters) => FirebaseManager.LogEvent(name, parameters);
}

/// <summary>The social network takes no events.</summary>
public sealed class FaceBookStatic : EventStatic
{
    public override void LogEvent(string name, StaticParameter[] parameters) { }
}

/// <summary>The attribution service takes no events.</summary>
public sealed class AppsFlyerStatic : EventStatic
{
    public override void LogEvent(string name, StaticParameter[] parameters) { }
}
