using Microsoft.Data.Sqlite;

namespace Tesselune.Engine;

/// <summary>The folder of the save and the log, which one run has to itself.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // What opening a file that another process has locked fails with.
    private static readonly int s_lockedError =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream _lock;
    private readonly LogFile _log;
    private readonly SaveFile _save;

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            CreatePrivate(path);
            _lock = new(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            _log = new(Path.Combine(path, LogFile.FileName));
            Log.Written.Add(_log.Write);
            _save = SaveFile.Open(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            _log?.Dispose();
            _lock?.Dispose();
            throw new StartupException(
                failure.HResult == s_lockedError
                    ? $"{Application.ProductName} is already running on the data folder {path}."
                    : $"The data folder {path} cannot be written: {failure.Message}",
                failure);
        }
        Preferences.Load(_save);
    }

    public void Commit(bool isLastChance = false) => Preferences.Commit(_save, isLastChance);

    public void Dispose()
    {
        _save.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }

    private static void CreatePrivate(string path)
    {
        var folder = Directory.CreateDirectory(path);

        // The sticky bit marks a folder that all users share, such as /tmp; that is not ours to close.
        if (!OperatingSystem.IsWindows() && (folder.UnixFileMode & ~OwnerOnly) != 0
            && !folder.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            folder.UnixFileMode &= OwnerOnly;
    }
}
