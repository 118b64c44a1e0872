using System.Runtime.CompilerServices;

namespace Tesselune.Engine;

/// <summary>
/// An awaitable pause on the engine's real-time clock that resumes on the main thread. A pause of no length does not
/// yield; one whose owner is destroyed meanwhile never resumes.
/// </summary>
public readonly struct Delay(ISceneObject? owner, int milliseconds) : INotifyCompletion
{
    public bool IsCompleted => milliseconds <= 0;

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.InRealTime(owner, milliseconds / 1000f, continuation);

    public void GetResult() { }
}
