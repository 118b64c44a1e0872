using System.Security.Cryptography;
using System.Text.Json;

namespace Tesselune;

/// <summary>Where every host, the window as well as the test harness, starts the game.</summary>
public static class Game
{
    private const string FirstScene = "Start";

    /// <summary>Whether the scene in place is still one that only leads to the first screen, with nothing to show.</summary>
    public static bool IsStarting => Scenes.ActiveName is "" or FirstScene;

    /// <summary>
    /// Begins on other threads the slow first uses that the start and the loading screen would make on the main thread,
    /// so that they run while the host opens its window: the loading screen's pictures and font, the search for
    /// templates, the JSON readers, and the database and hashing libraries. It only fills caches; without it the start
    /// is slower.
    /// </summary>
    public static void PrepareFirstScreen(IReadOnlyList<string> contentDirectories)
    {
        OnItsOwnThread(() => PrepareFirstPictures(contentDirectories));
        OnItsOwnThread(() => Templates.Scan(typeof(Game).Assembly));
        OnItsOwnThread(PrepareReaders);
        OnItsOwnThread(() =>
        {
            Font.Default.PrepareFaces();
            SaveFile.Prepare();
            SHA256.HashData([]);
        });
    }

    /// <summary>Parses on the calling thread the pictures that the loading screen's first frame draws.</summary>
    public static void PrepareFirstPictures(IReadOnlyList<string> contentDirectories) =>
        Resources.PrepareSprites(contentDirectories, LoadingScene.Pictures);

    /// <summary>
    /// Starts the engine and asks for the first scene, which the host's first frame then loads. Config files are read
    /// when they are first used; <see cref="ReadConfigs"/> reads the others.
    /// </summary>
    /// <exception cref="StartupException">The data folder or the settings cannot be used.</exception>
    public static Runtime Start(EngineOptions options, Action? beforeFirstScene = null)
    {
        var runtime = Runtime.Start(options);
        try
        {
            Templates.RegisterAll(typeof(Game).Assembly);
            Settings.Current = Settings.Read();
            OutsideServices.InviteLinkBase = Settings.Current.InviteLinkBase;
            ConfigAsset.Readers = ContentJson.Packaged;
            OutsideServices.StandIns = new(tag => Loc.Text(tag), () => Loc.FontData.Font);
            OutsideServices.StoreListings = StoreListings.Of;
            beforeFirstScene?.Invoke();
            Scenes.Load(FirstScene);
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads every config file that has not been used yet, so that a broken one stops the start instead of a level. The
    /// window does it once its first frame is shown, as the loading screen needs few of them.
    /// </summary>
    /// <exception cref="ContentException">A file does not hold what its class expects.</exception>
    public static void ReadConfigs() => ConfigAsset.LoadAll(typeof(Game).Assembly);

    // A first record read and written readies the code of the JSON library that every config file and, by reflection,
    // the records of the outside services share.
    private static void PrepareReaders()
    {
        JsonSerializer.Deserialize("""{"Rows": []}""", ContentJson.Packaged.GoodsConfig);
        JsonSerializer.Deserialize("{}", ContentJson.Packaged.GameConfig);
        JsonSerializer.SerializeToUtf8Bytes(new { name = "", value = 0, parameters = new Dictionary<string, object>(), time = DateTimeOffset.UtcNow });
    }

    // What fails here is only a cache left cold; the start itself reports every fault.
    private static void OnItsOwnThread(Action job) => new Thread(() =>
    {
        try
        {
            job();
        }
        catch (Exception)
        {
        }
    })
    { IsBackground = true }.Start();
}
