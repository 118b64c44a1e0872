/*
 * GetNeedShowPage decides which single pop-up, if any, greets a player who comes home. It rules
 * out the quiet cases first, then gives the rating prompt precedence, and only then turns to a
 * rotating list of offers. GetCurrentLevel picks the list that applies, and IsAvailable skips
 * offers that are not open yet. The place in the rotation is kept in static state, so a call that
 * reaches the offers moves the rotation on: ask once per return, not as a plain query.
 */
namespace Tesselune.Meta;

/// <summary>Chooses the one pop-up of a return home, by a rotation that depends on what the player has bought.</summary>
public static class PopPageTypeHelper
{
    private const int LastQuietLevel = 10;
    private const int Tries = 4;

    private static readonly PerRun<int> s_currentPopLevelIndex = new(() => -1);
    private static readonly PerRun<int> s_previousLevel = new(() => 0);

    public static int CurrentPopLevelIndex { get => s_currentPopLevelIndex.Value; set => s_currentPopLevelIndex.Value = value; }
    public static int PreviousLevel { get => s_previousLevel.Value; set => s_previousLevel.Value = value; }

    public static PopPageType GetNeedShowPage()
    {
        var app = App.Instance;
        // EnterGameSaveTempValue raises this count at each level entry, so a count of 3 keeps
        // things quiet and a count of 4 may show something.
        if (app.GetSystem<GiftBagSystem>().PopNumberOfTimes % 2 != 0 || app.LevelModel.MaxUnlockLevel.Value <= LastQuietLevel)
            return PopPageType.Null;
        if (app.GetSystem<RatingSystem>().CanShowRatingNow())
            return PopPageType.Rating;

        // Step past the offer returned last time; when purchases have moved the player to another
        // list, that list starts from its top instead.
        CurrentPopLevelIndex += 1;
        var level = GetCurrentLevel();
        if (level != PreviousLevel)
            CurrentPopLevelIndex = 0;
        PreviousLevel = level;
        var list = GetCurrentTypeList(level);
        // The index rests on the offer returned. In list 0 at index 0 with a pot of 200 coins,
        // SavingPot is skipped, GiftBag1 is returned at index 1, and the next call starts at 2
        // with GiftBag2.
        for (var start = CurrentPopLevelIndex; CurrentPopLevelIndex < start + Tries; CurrentPopLevelIndex++)
        {
            var type = list[CurrentPopLevelIndex % list.Count];
            if (IsAvailable(type))
                return type;
        }
        return PopPageType.Null;
    }

    /// <summary>0 for a player who has bought nothing, 1 with purchases, 2 with ads removed alone, 3 with both.</summary>
    public static int GetCurrentLevel()
    {
        var model = App.Instance.Model;
        return (model.GetPurchaseTimeExcludeRemoveAD() > 0, model.IsAdRemoved.Value) switch
        {
            (false, false) => 0,
            (true, false) => 1,
            (false, true) => 2,
            (true, true) => 3,
        };
    }

    public static List<PopPageType> GetCurrentTypeList(int level) => level switch
    {
        1 => [PopPageType.GiftBag1, PopPageType.GiftBag2, PopPageType.SavingPot],
        2 => [PopPageType.SavingPot, PopPageType.GiftBag2, PopPageType.GiftBag1],
        3 => [PopPageType.GiftBag2, PopPageType.GiftBag1, PopPageType.SavingPot],
        _ => [PopPageType.SavingPot, PopPageType.GiftBag1, PopPageType.GiftBag2],
    };

    private static bool IsAvailable(PopPageType type) => type switch
    {
        PopPageType.SavingPot => App.Instance.GetSystem<SavingPotSystem>().IsButtonUnlock(),
        PopPageType.GiftBag1 => true,
        PopPageType.GiftBag2 => App.Instance.GetSystem<MapSystem>().IsFirstMapUnlock(),
        _ => false,
    };
}
