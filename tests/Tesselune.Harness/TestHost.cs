using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tesselune.Harness;

/// <summary>
/// The engine without a window, on a virtual clock and in a data folder of its own. Any logged error or exception that
/// was not expected is thrown from the frame that logged it. Tests on it are synchronous, and run one at a time.
/// </summary>
public partial class TestHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const int LongestLog = 5000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tesselune-");
    private readonly Dictionary<string, bool> _expectedErrors = [];
    private readonly List<LogEntry> _unexpected = [];
    private readonly Setup _setup;
    private (int Width, int Height) _windowSize;
    private Runtime? _runtime;
    private bool _hasFailed;

    protected TestHost(Setup setup)
    {
        _setup = setup;
        _windowSize = setup.WindowSize;
        Time = new(setup.Now, setup.Zone);
        Platform = new() { Language = setup.Language, IsNetworkReachable = setup.IsNetworkReachable };
        WriteFiles(OverlayDirectory, setup.Content);
        WriteFiles(DataDirectory, setup.Files);
        foreach (var error in setup.ExpectedErrors)
            ExpectError(error);
    }

    public VirtualClock Time { get; }
    public TestPlatform Platform { get; }
    public string DataDirectory => Path.Combine(_folder.FullName, "data");

    /// <summary>The newest entries of the log, over all runs of this host.</summary>
    public List<LogEntry> Logged { get; } = [];

    public Runtime Runtime => _runtime ?? throw new HarnessException("The game is not running.");

    /// <summary>Raised before every frame.</summary>
    public Signal BeforeFrame { get; } = new();

    /// <summary>Raised after every frame, for checks that have to hold throughout.</summary>
    public Signal AfterFrame { get; } = new();

    private string OverlayDirectory => Path.Combine(_folder.FullName, "content");

    /// <summary>The bare engine with an empty scene.</summary>
    public static TestHost StartEngine(Setup? setup = null) => Launched(new TestHost(setup ?? new()));

    public void Frame()
    {
        BeforeFrame.Raise();
        Time.Advance(TimeSpan.FromSeconds(1.0 / 60));
        Runtime.Frame(FrameSeconds);
        AfterFrame.Raise();
        ThrowIfFaulted();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails after so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                Fail($"Waited {seconds} s in vain for {what}. The scene is \"{Scenes.ActiveName}\".");
            Frame();
        }
    }

    /// <summary>Runs frames at the pace of the real clock until work on another thread, such as a web request, has ended.</summary>
    public void WaitInRealTime(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)), seconds, what);

    /// <summary>Waits until a component of the type is on a live node.</summary>
    public T WaitFor<T>(float seconds = 30) where T : Component
    {
        WaitUntil(IsShown<T>, seconds, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    public bool IsShown<T>() where T : Component => Scenes.Find<T>() is not null;

    /// <summary>The texts that are drawn at the moment, covered or not.</summary>
    public IEnumerable<Text> ShownTexts() => Scenes.Root.GetAllInChildren<Text>().Where(text =>
        text is { IsActiveAndEnabled: true, Value.Length: > 0 }
        && text.Alpha * FadeGroup.AlphaAt(text.Node) > 0.1f
        && text.Node.ScreenRect is { Width: > 1 } rect && rect.Overlaps(Screen.SafeArea));

    public bool Shows(string text) => ShownTexts().Any(shown => shown.Value.Contains(text));

    /// <summary>Lets errors that contain the text pass. The test fails if none has been logged by its end.</summary>
    public void ExpectError(string part) => _expectedErrors.TryAdd(part, false);

    /// <summary>Sends the game to the background for a while.</summary>
    public void Pause(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Time.Advance(away);
        Runtime.SetPaused(false);
        Frame();
    }

    /// <summary>The player gives the window another shape, as the host reports it before a frame.</summary>
    public void Reshape(int width, int height)
    {
        _windowSize = (width, height);
        Screen.Resize(width, height);
        Frame();
    }

    /// <summary>
    /// Quits, or dies without warning when killed, and starts again on the same save after a while. What is to happen to
    /// the data folder while the game is down, such as a damaged save, happens in <paramref name="whileDown"/>.
    /// </summary>
    public virtual void Restart(TimeSpan away = default, bool killed = false, Action? whileDown = null)
    {
        if (killed)
            Runtime.Dispose();
        else
            Runtime.Quit();
        _runtime = null;
        ThrowIfFaulted();
        Time.Advance(away);
        whileDown?.Invoke();
        Launch();
    }

    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap(_windowSize.Width, _windowSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas);
        ThrowIfFaulted();
        return bitmap;
    }

    public void SaveScreenshot(string file)
    {
        using var bitmap = Screenshot();
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _runtime?.Quit();
        _runtime = null;
        _folder.Delete(recursive: true);
        if (_hasFailed)
            return;

        ThrowIfFaulted();
        if (_expectedErrors.FirstOrDefault(error => !error.Value).Key is { } missing)
            Fail($"The expected error \"{missing}\" was never logged.");
    }

    protected static T Launched<T>(T host) where T : TestHost
    {
        try
        {
            host.Launch();
            return host;
        }
        catch
        {
            host._hasFailed = true;
            host.Dispose();
            throw;
        }
    }

    protected virtual Runtime Boot(EngineOptions options, Action? beforeFirstScene)
    {
        var runtime = Runtime.Start(options);
        beforeFirstScene?.Invoke();
        return runtime;
    }

    [DoesNotReturn]
    protected void Fail(string message)
    {
        _hasFailed = true;
        throw new HarnessException(message);
    }

    private static void WriteFiles(string folder, Dictionary<string, string> files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    private void Launch() => _runtime = Boot(
        new()
        {
            Platform = Platform,
            DataDirectory = DataDirectory,
            ContentDirectories = _setup.Content.Count > 0 ? [OverlayDirectory, Repository.Content] : [Repository.Content],
            Time = Time,
            Seed = _setup.Seed,
            WindowSize = _windowSize,
            Mixer = _setup.Mixer,
            OnLog = Hear,
        },
        _setup.BeforeFirstScene);

    private void Hear(LogEntry entry)
    {
        if (Logged.Count >= LongestLog)
            Logged.RemoveRange(0, LongestLog / 2);
        Logged.Add(entry);
        if (entry.Kind is not (LogKind.Error or LogKind.Exception))
            return;

        var expected = _expectedErrors.Keys.Where(entry.Message.Contains).ToList();
        expected.ForEach(part => _expectedErrors[part] = true);
        if (expected.Count == 0)
            _unexpected.Add(entry);
    }

    private void ThrowIfFaulted()
    {
        if (_unexpected.Count == 0)
            return;
        var report = string.Join("\n", _unexpected.Take(3).Select(entry => $"{entry.Kind}: {entry.Message}\n{entry.StackTrace}"));
        _unexpected.Clear();
        Fail(report);
    }
}
