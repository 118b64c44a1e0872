using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>One run of the engine, driven frame by frame by its host. Only one exists at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private readonly MainThread _mainThread = new();
    private readonly DataFolder _data;
    private readonly Mixer? _mixer;
    private bool _hasReportedStart;
    private bool _isDisposed;

    private Runtime(EngineOptions options)
    {
        _data = new(options.DataDirectory);
        _mixer = options.Mixer;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public bool IsPaused { get; private set; }

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static Runtime Start(EngineOptions options)
    {
        PerRun.ResetAll();
        Application.Options = options;
        if (options.OnLog is { } listener)
            Log.Written.Add(listener);
        return new(options);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last. Without a canvas nothing is drawn.</summary>
    public void Frame(float seconds, SKCanvas? canvas = null)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        RunStarts();
        FrameHooks.RunUpdates();

        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll(Clock.DeltaTime);
        Scheduler.RunDue();
        _mainThread.RunPosted();

        RunStarts();
        FrameHooks.RunLateUpdates();
        Gui.RunPass();
        Layout.RefreshAll();
        if (canvas is not null)
            Draw(canvas);

        Routine.ResumeAll(atEndOfFrame: true);
        Scenes.EndFrame();
        _mixer?.LogFailures();
        _data.Commit();
    }

    /// <summary>Makes the calling thread the one that runs the frames from now on, for a host that started the engine on another.</summary>
    public void RunFramesHere() => SynchronizationContext.SetSynchronizationContext(_mainThread);

    /// <summary>Draws the scene as it stands, without letting time pass.</summary>
    public void Draw(SKCanvas canvas) => Renderer.Draw(canvas);

    /// <summary>The game goes to the background or comes back. The host runs no frames in between.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        Input.ReleaseAll();
        Tell(component => component.OnApplicationPause(isPaused));
        _mixer?.IsSuspended = isPaused;
        _data.Commit(isLastChance: true);
    }

    /// <summary>Ends the run in good order: the game hears of it and may save.</summary>
    public void Quit()
    {
        if (_isDisposed)
            return;
        Tell(component => component.OnApplicationQuit());
        _data.Commit(isLastChance: true);
        Dispose();
    }

    /// <summary>Ends the run as a kill would, losing what no frame has saved, and puts everything static back.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        _data.Dispose();
        PerRun.ResetAll();
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }

    private void RunStarts()
    {
        if (!FrameHooks.HasPendingStarts)
            return;

        if (!_hasReportedStart)
        {
            _hasReportedStart = true;
            Tell(component => component.OnApplicationPause(false));
        }
        Layout.RefreshAll();
        FrameHooks.RunStarts();
    }

    private static void Tell(Action<Component> hook)
    {
        foreach (var component in Scenes.Root.GetAllInChildren<Component>().ToList())
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(component, hook);
        }
    }
}
