/*
 * Plays the terminal gesture in the real program on a virtual X display, with clicks and keys sent
 * by xdotool. The test watches the display's pixels to know when the game has drawn and when the
 * terminal is open, then types a command, quits the game and reads the coins from its save
 * database.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tesselune.Tests.Desktop;

namespace Tesselune.Tests.DevTools;

public class TerminalWindowTests
{
    /// <summary>
    /// The key under which the game saves its coins; it must match the saved name exactly.
    /// </summary>
    private const string CoinKey = "PersistenceData_System.Int32_AppCurrencyModel_Coin";

    [LinuxTheory]
    [InlineData("software")]
    public void InTheRealWindowTheGestureOpensTheTerminalAndATypedCommandAddsCoins(string drawing)
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        var data = Path.Combine(display.Folder, "data");
        using var game = new RealGame(display.Name, data, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}", "--software=true");
        // More than a hundred different colours mean that a scene is drawn and not a blank window.
        game.WaitUntil(() => display.Picture().Distinct().Count() > 100, "a picture");
        var before = display.Picture();

        // Nine quick clicks, then a press held for longer than two seconds.
        Xdotool(display, $"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height * 3 / 4} click --repeat 9 --delay 120 1 mousedown 1 sleep 2.6 mouseup 1");
        game.WaitUntil(() => Changed(before, display.Picture()) > 0.3, "the terminal to open");
        Xdotool(display, "type --delay 40 \"addcoin 50\"");
        Xdotool(display, "key Return");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // The save is read after the process has ended, so it shows what was really written to
        // disk.
        Assert.Equal(0, game.Quit().ExitCode);
        Assert.Contains($"Drawing with {drawing}", game.Log);
        Assert.Equal(50L, SavedCoins(data));
    }

    private static void Xdotool(VirtualDisplay display, string arguments)
    {
        // The arguments go through a shell, which resolves the quotes around typed text.
        using var xdotool = Process.Start(new ProcessStartInfo("sh", ["-c", $"xdotool {arguments}"]) { Environment = { ["DISPLAY"] = display.Name } })!;
        xdotool.WaitForExit();
    }

    /// <summary>
    /// The share of pixels that differ, from 0 to 1: one changed pixel in four gives 0.25.
    /// </summary>
    private static double Changed(int[] before, int[] after) => before.Zip(after).Average(pair => pair.First == pair.Second ? 0 : 1);

    private static long? SavedCoins(string data)
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(data, "save.db")};Pooling=false");
        save.Open();
        using var query = save.CreateCommand();
        query.CommandText = "SELECT value FROM prefs WHERE key = $key";
        query.Parameters.AddWithValue("$key", CoinKey);
        // SQLite returns integers as long. A missing row gives null, which fails the comparison
        // with 50.
        return query.ExecuteScalar() as long?;
    }
}
