namespace Tesselune;

/// <summary>Where every host, the window as well as the test harness, starts the game.</summary>
public static class Game
{
    private const string FirstScene = "Start";

    /// <summary>Whether the scene in place is still one that only leads to the first screen, with nothing to show.</summary>
    public static bool IsStarting => Scenes.ActiveName is "" or FirstScene;

    /// <summary>Starts the engine and asks for the first scene, which the host's first frame then loads.</summary>
    /// <exception cref="StartupException">The data folder, the settings or a config file cannot be used.</exception>
    public static Runtime Start(EngineOptions options, Action? beforeFirstScene = null)
    {
        var runtime = Runtime.Start(options);
        try
        {
            Templates.RegisterAll(typeof(Game).Assembly);
            Settings.Current = Settings.Read();
            OutsideServices.InviteLinkBase = Settings.Current.InviteLinkBase;
            ConfigAsset.Readers = ContentJson.Packaged;
            ConfigAsset.LoadAll(typeof(Game).Assembly);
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
}
