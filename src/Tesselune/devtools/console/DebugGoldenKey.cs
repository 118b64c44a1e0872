/*
 * Offers a table of captions and actions, which Draw turns into a column of buttons and runs on a
 * press. The actions change the live models and systems directly, so they skip the play that would
 * normally earn the result. Adding a cheat takes one more row in the table.
 */
namespace Tesselune.DevTools;

/// <summary>The page "GoldenKey": cheats that give, unlock or wipe.</summary>
public sealed class DebugGoldenKey : IDebugPage
{
    public const string DeleteAllCaption = "Delete all saved data";

    private const float ButtonHeight = 36;
    private const string DeletedNotice = "All saved data deleted: restart the game";
    private const string FloatingTest = "Test show floating window";

    /// <summary>
    /// The row order is the button order. The lambdas look up App.Instance and the systems only
    /// when pressed, so building this page does not need those systems to exist yet. Amounts are
    /// fixed per press: three presses of "Add 1000 Coin" ask for 3000 in total.
    /// </summary>
    private readonly (string Caption, Action Act)[] _cheats =
    [
        (DeleteAllCaption, DeleteAllSavedData),
        ("Add 1000 Coin", () => App.Instance.CurrencyModel.Coin.AddClamped(1000)),
        ("Add saving pot 30", () => System<SavingPotSystem>().AddCoin(30)),
        ("cut saving pot 30", () => System<SavingPotSystem>().TotalCoin.Value -= 30),
        ("Unlock level ++", () => App.Instance.LevelModel.MaxUnlockLevel.AddClamped(1)),
        ("Add Winning Streak num", () => System<WinningStreakSystem>().PassLevel()),
        ("Add level Chest num", () => System<ChestSystem>().Model.LevelChestItem.PlusPoint()),
        ("Add collect Chest num", () => System<ChestSystem>().Model.CollectChestItem.PlusPoint()),
        ("Add 10 powerup", () => System<PowerupSystem>().Items.ForEach(item => item.OwnNum.AddClamped(10))),
        ("Add 10 action point", () => App.Instance.CurrencyModel.AddActionPoints(10)),
        ("Add 20 golden Brick", () => System<ValuableBookSystem>().AddBrick(20)),
        (FloatingTest, () => FloatingWindow.Instance.Show(FloatingTest)),
        ("Show Saving pot", () => DialogManager.Instance.GetDialog<SavingPotPage>().Show(() => { })),
        ("Add 1 manual", () => App.Instance.CurrencyModel.ManualValue.AddClamped(1)),
        ("Consume All manual", () => System<ManualValueSystem>().DeductManual(100)),
        ("Unlock all background", () => UnlockAll(System<CollectionSystem>().Model.BackgroundItemList)),
        ("Unlock all powerup", () => System<PowerupSystem>().Items.ForEach(item => item.IsUnlock.Value = true)),
        ("Unlock all tile", () => UnlockAll(System<CollectionSystem>().Model.BackgroundIDToTileList.Values.SelectMany(tiles => tiles))),
        ("Test set Active habit Hour 1", () => GameHabitTimeHelper.SaveActiveHour(1)),
        ("Test set Active habit Hour 5", () => GameHabitTimeHelper.SaveActiveHour(5)),
        ("Test next gift", () => { }),
    ];

    public string Title => "GoldenKey";

    /// <summary>
    /// Reads the captions from the same table that Draw uses, without running any action.
    /// </summary>
    public IEnumerable<string> Captions => _cheats.Select(cheat => cheat.Caption);

    public void Draw()
    {
        foreach (var (caption, act) in _cheats)
        {
            // The action runs in the middle of the loop, so the buttons below it are drawn after
            // its changes, and an exception from it would leave them undrawn.
            if (Gui.Button(caption, height: ButtonHeight))
                act();
        }
    }

    /// <summary>
    /// Shortens the rows above; the type argument alone selects the system.
    /// </summary>
    private static T System<T>() where T : VelSystem => App.Instance.GetSystem<T>();

    private static void DeleteAllSavedData()
    {
        // Clears the stored preferences but resets no object already in memory, so the running
        // game can still hold old values. That is why the notice asks for a restart.
        Preferences.DeleteAll();
        FloatingWindow.Instance.Show(DeletedNotice);
    }

    /// <summary>
    /// Sets the flag on each item separately, so anything that reacts to IsUnlock is triggered per
    /// item. Items already unlocked are set again, and an empty sequence does nothing. For tiles,
    /// the caller first flattens the lists of all backgrounds into one sequence.
    /// </summary>
    private static void UnlockAll(IEnumerable<CollectionGoodItem> items)
    {
        foreach (var item in items)
            item.IsUnlock.Value = true;
    }
}
