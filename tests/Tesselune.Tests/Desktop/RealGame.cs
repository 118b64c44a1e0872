/*
 * Runs the built desktop program under dotnet and lets a test watch its log, end it and read its
 * exit code and errors. The constructor starts the process; WaitUntil then polls a condition, Quit
 * or Outcome collects the result, and Dispose kills what still runs. The log is read from the data
 * folder, so it stays readable after the process has ended.
 */
using System.Diagnostics;

namespace Tesselune.Tests.Desktop;

/// <summary>The desktop program as a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logFile;

    public RealGame(string? display, string dataDirectory, params string[] options)
        : this(Path.Combine(Folder, "Tesselune.Desktop.dll"), display, dataDirectory, options)
    {
    }

    private RealGame(string program, string? display, string dataDirectory, string[] options)
    {
        // A null value leaves the variable out of the child's environment, so a null display means
        // no display at all.
        _process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataDirectory, .. options])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        })!;
        // Reading starts at once, because a child that fills the error pipe would block and never
        // exit.
        _errors = _process.StandardError.ReadToEndAsync();
        _logFile = Path.Combine(dataDirectory, LogFile.FileName);
    }

    /// <summary>A copy of the program elsewhere, started from there.</summary>
    public static RealGame At(string program, string? display, string dataDirectory, params string[] options) =>
        new(program, display, dataDirectory, options);

    /// <summary>Where the built program is, with its content.</summary>
    public static string Folder =>
        Path.Combine(Repository.Root, "artifacts/bin/Tesselune.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name);

    public string Log => File.Exists(_logFile) ? File.ReadAllText(_logFile) : "";

    public static void Terminate(Process process)
    {
        // TERM lets the program end by its own path with its own exit code, which Process.Kill
        // would not.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        process.WaitForExit(s_patience);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // The errors are read only after the exit, as Result blocks until the stream closes.
            if (_process.HasExited || waited.Elapsed > s_patience)
                Assert.Fail($"Waited in vain for {what}.\n{(_process.HasExited ? _errors.Result : "")}\n{Log}");
        }
    }

    public (int ExitCode, string Errors) Quit()
    {
        Terminate(_process);
        return Outcome();
    }

    public (int ExitCode, string Errors) Outcome()
    {
        Assert.True(_process.WaitForExit(s_patience), "The program is still running.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        // Kill does nothing to a process that has already exited, so this also works after Quit.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
