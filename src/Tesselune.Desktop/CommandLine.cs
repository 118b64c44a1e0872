/*
 * Declares the options, parses the arguments and hands the result to the play callback as a
 * LaunchOptions. A parse error returns 2 before play is called, and a StartupException thrown out
 * of play returns 1. Other exceptions pass through Run to its caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tesselune.Desktop;

/// <summary>What the player asked for when starting the game. Without a size, the window is fitted to the screen.</summary>
internal sealed record LaunchOptions(string DataDirectory, (int Width, int Height)? Size, int? Seed, bool Software);

/// <summary>Reads the options, and turns whatever keeps the game from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int LongestSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        Option<string> dataDirectory = new("--data-dir")
        {
            Description = "The folder of the save, the log and the settings. By default it is in your application data.",
            HelpName = "DIR",
        };
        // The value type is nullable so that a missing option reads as null, which later means
        // fitting the window to the screen.
        Option<(int, int)?> size = new("--size")
        {
            Description = "The size of the window, such as 540x960. By default it fits the screen.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        Option<int?> seed = new("--seed") { Description = "Makes the same taps give the same game.", HelpName = "N" };
        Option<bool> software = new("--software") { Description = "Draws without OpenGL." };
        RootCommand root = new($"{Application.ProductName}, a tile-matching puzzle game.")
        {
            dataDirectory, size, seed, software,
        };
        root.SetAction(given => play(new(
            given.GetValue(dataDirectory) ?? DefaultDataDirectory(),
            given.GetValue(size),
            given.GetValue(seed),
            given.GetValue(software))));

        // Without a replacer, an argument that begins with @ is taken as it stands and not as the
        // name of a file with more arguments.
        var parsed = root.Parse(args, new() { ResponseFileTokenReplacer = null });
        // Reports the first error alone, to keep the output to one line.
        if (parsed.Errors.Count > 0)
            return Fail($"{parsed.Errors[0].Message} See --help.", BadUsage);
        try
        {
            // The library's own exception handler would swallow the StartupException caught below.
            // Its termination handling is off as well, since QuitSignals listens for the same
            // signals and lets the loop finish its frame.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default would give
    /// an empty string and so a relative path.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The first token can be read unchecked because the option's arity demands exactly one.
        var text = argument.Tokens[0].Value;
        // "540x960" gives (540, 960). "540x" fails on its empty second part, "540x960x2" on having
        // three parts, and "100x960" on a side below the shortest.
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return (width, height);

        argument.AddError($"--size takes sides from {GameWindow.ShortestSide} to {LongestSide}, as in 540x960, not '{text}'.");
        // This null looks like a missing option, but the error added above stops Run before anyone
        // reads it.
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= GameWindow.ShortestSide and <= LongestSide;

    /// <summary>
    /// Line breaks within the message become spaces. The exit code is handed back so that callers
    /// can report and return in one statement.
    /// </summary>
    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
