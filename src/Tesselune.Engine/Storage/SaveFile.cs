using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Tesselune.Engine;

/// <summary>The database behind <see cref="Preferences"/>: one table of keys with integer, real or text values.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";

    private const int WritesPerCheckpoint = 200;

    private static readonly string[] s_fileEndings = ["-wal", "-shm", ""];

    private readonly string _path;
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, byte[]> _keys = [];
    private readonly sqlite3_stmt _begin, _commit, _replace, _delete;
    private Task _checkpoint = Task.CompletedTask;
    private int _writes;

    private SaveFile(string path)
    {
        _path = path;
        _connection = Connect(path);
        try
        {
            Execute("""
                PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0;
                BEGIN IMMEDIATE; CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); COMMIT;
                """);
            ReadValues();
            _begin = Prepare("BEGIN IMMEDIATE");
            _commit = Prepare("COMMIT");
            _replace = Prepare("REPLACE INTO prefs(key, value) VALUES(?1, ?2)");
            _delete = Prepare("DELETE FROM prefs WHERE key = ?1");
        }
        catch
        {
            DisposeStatements();
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>What the file held when it was opened.</summary>
    internal Dictionary<string, SavedValue> Values { get; } = [];

    public void Dispose()
    {
        _checkpoint.Wait();
        DisposeStatements();
        _connection.Dispose();
    }

    /// <summary>Loads the database library on the calling thread, so that opening a save later finds it loaded.</summary>
    public static void Prepare()
    {
        using var memory = Connect(":memory:");
    }

    /// <summary>Opens the save of a data folder. A damaged one is kept under another name, and a new one begun.</summary>
    internal static SaveFile Open(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            return new(path);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR)
        {
            var notice = $"The save was damaged, so the game starts afresh. The old one is kept as {SetAside(path)}.";
            Log.Warning(notice);
            Console.Error.WriteLine(notice);
            return new(path);
        }
    }

    /// <summary>Writes the values of the keys, all or none; a key without a value is deleted.</summary>
    internal bool TryWrite(HashSet<string> keys, Dictionary<string, SavedValue> values, [NotNullWhen(false)] out string? failure)
    {
        try
        {
            Run(_begin);
            foreach (var key in keys)
                WriteValue(key, values.GetValueOrDefault(key));
            Run(_commit);
        }
        catch (SqliteException exception)
        {
            // The failure may have ended the transaction already, so the outcome of this is of no interest.
            sqlite3_exec(_connection.Handle, "ROLLBACK");
            failure = exception.Message;
            return false;
        }

        if (++_writes % WritesPerCheckpoint == 0 && _checkpoint.IsCompleted)
            _checkpoint = Task.Run(Checkpoint);
        failure = null;
        return true;
    }

    private static SqliteConnection Connect(string path)
    {
        var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        foreach (var ending in s_fileEndings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending);
        return aside;
    }

    // A SqliteCommand waits for a locked database for a second or more, which a frame cannot afford.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(sqlite3_exec(_connection.Handle, sql), _connection.Handle);

    private void ReadValues()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        if (command.ExecuteScalar() is not "ok")
            throw new SqliteException("The database failed its check.", SQLITE_CORRUPT);

        command.CommandText = "SELECT key, value FROM prefs WHERE typeof(key) = 'text' AND value IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (SavedValue.From(rows.GetValue(1)) is { } value)
                Values[rows.GetString(0)] = value;
        }
    }

    // The statements are made once and the keys encoded once, so that writing a number allocates nothing.
    private void WriteValue(string key, SavedValue? value)
    {
        if (!_keys.TryGetValue(key, out var encoded))
            _keys[key] = encoded = System.Text.Encoding.UTF8.GetBytes(key);

        var statement = value is null ? _delete : _replace;
        Check(sqlite3_bind_text(statement, 1, encoded));
        switch (value?.Kind)
        {
            case SavedKind.Integer:
                Check(sqlite3_bind_int64(statement, 2, value.Integer));
                break;
            case SavedKind.Real:
                Check(sqlite3_bind_double(statement, 2, value.Real));
                break;
            case SavedKind.Text:
                Check(sqlite3_bind_text(statement, 2, value.Text));
                break;
        }
        Run(statement);
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(sqlite3_prepare_v2(_connection.Handle, sql, out var statement));
        return statement;
    }

    private void Run(sqlite3_stmt statement)
    {
        var result = sqlite3_step(statement);
        sqlite3_reset(statement);
        if (result != SQLITE_DONE)
            Check(result);
    }

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, _connection.Handle);

    private void DisposeStatements()
    {
        foreach (var statement in (sqlite3_stmt?[])[_begin, _commit, _replace, _delete])
            statement?.Dispose();
    }

    // Folding the journal into the database waits for the disk, so it has a thread and a connection of its own.
    private void Checkpoint()
    {
        try
        {
            using var connection = Connect(_path);
            sqlite3_exec(connection.Handle, "PRAGMA journal_mode; PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException)
        {
            // The journal still holds everything, and the next checkpoint takes it along.
        }
    }
}
