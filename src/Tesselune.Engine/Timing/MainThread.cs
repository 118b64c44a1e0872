using System.Collections.Concurrent;

namespace Tesselune.Engine;

/// <summary>Brings the continuations of awaited background work back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var post); left--)
            Log.Guard(post, static post => post.Callback(post.State));
    }
}

public static class TaskExtensions
{
    /// <summary>Lets a task run on without its caller. If it fails, the exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
