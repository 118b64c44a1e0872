using System.Runtime.ExceptionServices;

namespace Tesselune.Desktop;

/// <summary>
/// Starts the engine on a thread of its own and runs there the first frames, which only lead to the loading screen and
/// draw nothing, while the main thread opens the window, which takes a while in the graphics driver. The main thread then
/// takes the runtime over and runs every later frame.
/// </summary>
internal sealed class EngineStart
{
    private const int MostFrames = 10;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    // As much as the main thread has, since the engine's work is the same on either.
    private const int StackBytes = 8 << 20;

    private readonly Thread _thread;
    private Runtime? _runtime;
    private ExceptionDispatchInfo? _failure;

    public EngineStart(Func<Runtime> start, (int Width, int Height) size)
    {
        _thread = new(() => Run(start, size), StackBytes) { Name = "Engine start" };
        _thread.Start();
    }

    /// <summary>Does the host's part meanwhile. When that fails, the engine is stopped before the failure goes on.</summary>
    public T Meanwhile<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch
        {
            _thread.Join();
            _runtime?.Dispose();
            throw;
        }
    }

    /// <summary>Waits for the engine, and makes the calling thread the one that runs its frames.</summary>
    /// <exception cref="StartupException">The data folder or the settings cannot be used.</exception>
    public Runtime TakeOver()
    {
        _thread.Join();
        if (_failure is not null)
        {
            _runtime?.Dispose();
            _failure.Throw();
        }
        _runtime!.RunFramesHere();
        return _runtime;
    }

    private void Run(Func<Runtime> start, (int Width, int Height) size)
    {
        try
        {
            var runtime = _runtime = start();
            var last = SDL_GetTicksNS();
            for (var frame = 0; frame < MostFrames && Game.IsStarting; frame++)
            {
                var now = SDL_GetTicksNS();
                Screen.Resize(size.Width, size.Height);
                runtime.Frame((float)(now - last) / NanosecondsPerSecond);
                last = now;
            }
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }
    }
}
