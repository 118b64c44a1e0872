using System.Diagnostics;

namespace Tesselune.Desktop;

/// <summary>Runs frames at the game's rate until the player quits, and none while the window is minimised.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, AudioDevice? audio, HostClock clock, QuitSignals quit)
{
    private const int BackgroundWaitMilliseconds = 250;
    private const int MostHiddenFrames = 10;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    // So long a gap between two frames means that the machine slept.
    private static readonly TimeSpan s_sleepGap = TimeSpan.FromSeconds(5);

    private readonly EventPump _events = new(window);
    private DateTimeOffset _lastAwake;
    private ulong _lastFrame;
    private ulong _nextFrame;

    public void Run()
    {
        RestartTiming();
        ShowFirstScreen();
        Log.Info($"The first frame is shown {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start.");
        Game.ReadConfigs();
        Resources.PrepareSpritesInBackground();
        RestartTiming();

        while (!quit.IsRaised && !_events.IsClosed)
        {
            NoticeSleep();
            _events.Pump();
            SetPaused(_events.IsMinimised);
            if (runtime.IsPaused)
            {
                WaitInBackground();
                continue;
            }
            Frame();
            WaitForNextFrame();
        }
    }

    // The first scene only leads to the loading scene, so the window waits for a frame that has drawn that one.
    private void ShowFirstScreen()
    {
        for (var hidden = 0; hidden < MostHiddenFrames; hidden++)
        {
            var isStarting = Game.IsStarting;
            Frame();
            if (!isStarting)
                break;
        }
        window.Show();
    }

    private void Frame()
    {
        var now = SDL_GetTicksNS();
        var seconds = (float)(now - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = now;

        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
        runtime.Frame(seconds, window.Surface.BeginFrame(width, height));
        window.Present();
    }

    private void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        var period = NanosecondsPerSecond / (ulong)Math.Max(1, Clock.TargetFrameRate);

        // A late frame moves the schedule on, or the ones after it would hurry to catch up.
        _nextFrame = Math.Max(_nextFrame + period, now);
        SDL_DelayNS(_nextFrame - now);
    }

    private void WaitInBackground()
    {
        // The first wait lets the sound fade out.
        if (!EventPump.Wait(BackgroundWaitMilliseconds))
            audio?.Pause();
    }

    // A sleep is noticed only after it, so the game hears of going away with the clock set back to when it did.
    private void NoticeSleep()
    {
        var now = clock.GetUtcNow();
        if (now - _lastAwake > s_sleepGap)
        {
            clock.HeldAt = _lastAwake;
            SetPaused(true);
            clock.HeldAt = null;
        }
        _lastAwake = now;
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == runtime.IsPaused)
            return;

        Log.Info(isPaused ? "Going to the background." : "Back from the background.");
        runtime.SetPaused(isPaused);
        if (isPaused)
            return;
        audio?.Resume();
        RestartTiming();
    }

    private void RestartTiming()
    {
        _lastFrame = _nextFrame = SDL_GetTicksNS();
        _lastAwake = clock.GetUtcNow();
    }
}
