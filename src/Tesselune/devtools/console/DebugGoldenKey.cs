namespace Tesselune.DevTools;

/// <summary>The page "GoldenKey": cheats that give, unlock or wipe.</summary>
public sealed class DebugGoldenKey : IDebugPage
{
    public const string DeleteAllCaption = "Delete all saved data";

    private const float ButtonHeight = 36;
    private const string DeletedNotice = "All saved data deleted: restart the game";
    private const string FloatingTest = "Test show floating window";

    private readonly (string Caption, Action Act)[] _cheats =
    [
        (DeleteAllCaption, DeleteAllSavedData),
        ("Add 1000 Coin", () => App.Instance.CurrencyModel.Coin.AddClamped(1000)),
        ("Unlock level ++", () => App.Instance.LevelModel.MaxUnlockLevel.AddClamped(1)),
        ("Add 10 action point", () => App.Instance.CurrencyModel.AddActionPoints(10)),
        (FloatingTest, () => FloatingWindow.Instance.Show(FloatingTest)),
        ("Add 1 manual", () => App.Instance.CurrencyModel.ManualValue.AddClamped(1)),
        ("Unlock all background", () => UnlockAll(App.Instance.GetSystem<CollectionSystem>().Model.BackgroundItemList)),
        ("Unlock all tile", () => UnlockAll(App.Instance.GetSystem<CollectionSystem>().Model.BackgroundIDToTileList.Values.SelectMany(tiles => tiles))),
    ];

    public string Title => "GoldenKey";

    public IEnumerable<string> Captions => _cheats.Select(cheat => cheat.Caption);

    public void Draw()
    {
        foreach (var (caption, act) in _cheats)
        {
            if (Gui.Button(caption, height: ButtonHeight))
                act();
        }
    }

    private static void DeleteAllSavedData()
    {
        Preferences.DeleteAll();
        FloatingWindow.Instance.Show(DeletedNotice);
    }

    private static void UnlockAll(IEnumerable<CollectionGoodItem> items)
    {
        foreach (var item in items)
            item.IsUnlock.Value = true;
    }
}
