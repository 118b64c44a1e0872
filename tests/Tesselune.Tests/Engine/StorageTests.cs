/*
 * Checks what Preferences and the log leave on disk after a kill, a quit, a refused write or a
 * damaged save, and how stored numbers are read back. The tests write through Preferences, let
 * frames pass, restart the host and read again. Some also open a second SQLite connection to the
 * same save file, to obstruct the engine's writes, plant odd values or count rows.
 */
using Microsoft.Data.Sqlite;

namespace Tesselune.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void AKillKeepsWholeFramesAndAQuitKeepsEverything()
    {
        using var host = TestHost.StartEngine();
        Buy(coins: 100, hints: 0);
        Preferences.SetFloat("volume", 2);
        Preferences.SetString("name", "007");
        // This frame is what saves the values above. The purchase after it gets no frame before
        // the kill, so 100 coins and 0 hints come back, not 40 and 1.
        host.Frame();
        Buy(coins: 40, hints: 1);
        host.Restart(killed: true);
        Assert.Equal((100, 0, 2f, "007"), (Coins, Hints, Preferences.GetFloat("volume"), Preferences.GetString("name")));

        Buy(coins: 40, hints: 1);
        Preferences.DeleteKey("name");
        // A restart without a kill saves what no frame has saved yet, the deleted key included.
        host.Restart();
        Assert.Equal((40, 1, false), (Coins, Hints, Preferences.HasKey("name")));
    }

    /// <summary>
    /// BEGIN IMMEDIATE takes SQLite's write lock, so nothing can be written at all. The trigger
    /// refuses only the hints row, and RAISE(FAIL) does not undo earlier changes, so the coins
    /// would stay behind alone if the writer did not roll back.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData("CREATE TRIGGER t INSERT ON prefs WHEN new.key = 'hints' BEGIN SELECT RAISE(FAIL, 'no'); END", "DROP TRIGGER t")]
    public void AWriteThatFailsLeavesNoHalfAndIsTriedAgain(string obstruct, string clear)
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["could not be written"] });
        using var save = Connect(host);
        Query(save, obstruct);
        Buy(coins: 40, hints: 1);
        host.Run(3);
        Assert.Equal(0L, Query(save, "SELECT count(*) FROM prefs"));

        Query(save, clear);
        host.Run(2);
        // 40 coins and 1 hint make 41. No value was set again after the obstacle went, so the
        // write must have been repeated by itself.
        Assert.Equal(41L, Query(save, "SELECT sum(value) FROM prefs"));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh()
    {
        // An older damaged copy already has the first number, so the new one must take another
        // name and not overwrite it.
        using var host = TestHost.StartEngine(new() { Files = { ["save.db"] = "scribble", ["save.db.damaged-1"] = "older" } });
        Buy(coins: 5, hints: 5);
        Assert.Contains(File.ReadLines(PathIn(host, "player.log")), line => line.StartsWith("WARN") && line.Contains("damaged"));
        host.Restart();

        Assert.Equal(5, Coins);
        Assert.Equal(["older", "scribble"], Directory.GetFiles(host.DataDirectory, "*damaged*").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// A text, a real and an integer too large for an int (the limit is 2147483647), a blob and a
    /// null. The integer would fit a float, yet GetFloat is expected to refuse it too.
    /// </summary>
    [Theory]
    [InlineData("'12'")]
    [InlineData("1e300")]
    [InlineData("4000000000")]
    [InlineData("x'00'")]
    [InlineData("NULL")]
    public void ANumberOfTheWrongKindOrSizeReadsAsTheDefault(string value)
    {
        using var host = TestHost.StartEngine();
        using var save = Connect(host);
        Query(save, $"INSERT INTO prefs VALUES('odd', {value})");
        host.Restart();
        Assert.Equal((7, 7f), (Preferences.GetInt("odd", 7), Preferences.GetFloat("odd", 7)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SavingANumberUnderAKnownKeyAllocatesNothing(bool changes)
    {
        using var host = TestHost.StartEngine();
        long allocated = 0;
        // The total is set anew in each round, so only the third counts; the first two let keys
        // and buffers come into being.
        for (var round = 1; round <= 3; round++)
        {
            // Starting from the negative count and adding the later one leaves the difference:
            // -5000 + 5000 is 0 when nothing was allocated on this thread.
            allocated = -GC.GetAllocatedBytesForCurrentThread();
            Buy(coins: changes ? round : 1, hints: 1);
            Preferences.SetFloat("volume", changes ? round / 2f : 1);
            host.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }
        Assert.Equal(0, allocated);
        // Reading the values back after a kill shows that the frames did save them, so the zero
        // does not come from skipped work.
        host.Restart(killed: true);
        Assert.Equal((changes ? 3 : 1, 1, changes ? 1.5f : 1), (Coins, Hints, Preferences.GetFloat("volume")));
    }

    [Fact]
    public void AFullLogKeepsItsNewestEntriesWhole()
    {
        using var host = TestHost.StartEngine();
        // Some three million characters in all, which has to exceed LogFile.MaxBytes for the log
        // to be cut. Each entry has two lines, so a cut at any line break could leave half of one.
        for (var i = 1; i <= 3000; i++)
            Log.Info($"{new string('x', 1000)}\nentry {i}");

        var log = File.ReadAllText(PathIn(host, "player.log"));
        Assert.InRange(log.Length, LogFile.MaxBytes / 3, LogFile.MaxBytes);
        // Only the first line of an entry starts with its level; a log cut inside an entry would
        // begin with x's or "entry".
        Assert.StartsWith("INFO", log);
        Assert.EndsWith("entry 3000\n", log);
    }

    private static int Coins => Preferences.GetInt("coins");
    private static int Hints => Preferences.GetInt("hints");

    private static void Buy(int coins, int hints)
    {
        Preferences.SetInt("coins", coins);
        Preferences.SetInt("hints", hints);
    }

    private static string PathIn(TestHost host, string file) => Path.Combine(host.DataDirectory, file);

    private static SqliteConnection Connect(TestHost host)
    {
        // Without pooling, disposing the connection closes the file at once, so no idle handle
        // lingers on the save.
        var connection = new SqliteConnection($"Data Source={PathIn(host, SaveFile.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    private static object? Query(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
