using System.Collections;

namespace Tesselune.Framework;

/// <summary>A routine that runs on the <see cref="JobManager"/> and can be paused, killed and watched.</summary>
public sealed class Job
{
    private readonly IEnumerator _coroutine;
    private readonly bool _startImmediately;
    private bool _jobWasKilled;

    public Job(IEnumerator coroutine, bool startImmediately, object? client) : this(coroutine, true, startImmediately, client)
    {
    }

    public Job(IEnumerator coroutine, bool shouldStart, bool startImmediately, object? client)
    {
        (_coroutine, _startImmediately) = (coroutine, startImmediately);
        if (client is not null)
        {
            Client = new(client);
            JobManager.Instance.AddJob(this);
        }
        if (shouldStart)
            Start();
    }

    /// <summary>Raised once at the end, with true when the job was killed.</summary>
    public Signal<bool> OnComplete { get; } = new();

    /// <summary>The owner by which <see cref="JobManager.Stop"/> finds the job.</summary>
    public WeakReference? Client { get; }

    public bool Running { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>A job that takes its first step in the next frame.</summary>
    public static Job Make(IEnumerator coroutine, object? client = null) => new(coroutine, startImmediately: false, client);

    public static Job MakeImmediately(IEnumerator coroutine, object? client = null) =>
        new(coroutine, startImmediately: true, client);

    public static Job Make(IEnumerator coroutine, bool shouldStart, bool startImmediately, object? client) =>
        new(coroutine, shouldStart, startImmediately, client);

    public void Start() => Run();

    /// <summary>Starts the job from inside another routine, which waits for its end.</summary>
    public IEnumerator StartAsCoroutine()
    {
        yield return Run();
    }

    public void Pause() => Paused = true;

    public void Unpause() => Paused = false;

    /// <summary>Ends the job at its next step.</summary>
    public void Kill() => (_jobWasKilled, Running, Paused) = (true, false, false);

    /// <summary>Kills the job after a span of real time.</summary>
    public void Kill(float delayInSeconds) => Scheduler.InRealTime(null, delayInSeconds, Kill);

    private Routine Run()
    {
        Running = true;
        return JobManager.Instance.StartRoutine(DoWork());
    }

    private IEnumerator DoWork()
    {
        if (!_startImmediately)
            yield return null;

        while (Running)
        {
            if (Paused)
                yield return null;
            else if (_coroutine.MoveNext())
                yield return _coroutine.Current;
            else
                Running = false;
        }

        if (Client is not null)
            JobManager.Instance.RemoveJob(this);
        OnComplete.Raise(_jobWasKilled);
    }
}
