namespace Tesselune.Meta;

/// <summary>Decides when the rating prompt may appear, shows it, and remembers that the player has rated.</summary>
public sealed class RatingSystem : VelSystem
{
    public const int MaxTimeGapToShow = 300;

    private const int FirstLevel = 15;
    private const int MostPromptsADay = 3;
    private const string HasGotoTheMarketKey = "HasGotoTheMarketKey";
    private const string DailyPassLevelKey = "DailyPassLevelKey_";

    public RatingModel Model { get; private set; } = null!;

    private static Storage Store => Storage.Instance;

    // The date of the moment asked, so that a prompt after midnight counts for the new day.
    private static string TodayKey => $"{DailyPassLevelKey}{Clock.Now:yyyy_MM_dd}";

    public override void Init() => Model = new();

    public override void Destroy() { }

    public bool CanShowRatingNow() =>
        App.Instance.LevelModel.MaxUnlockLevel.Value >= FirstLevel
        && !HasGotoTheMarket()
        && Model.GetToLastShowTime() >= MaxTimeGapToShow
        && GetTodayShowDialogTime() < MostPromptsADay;

    public void CheckAndShowRating()
    {
        if (!CanShowRatingNow())
            return;
        StaticModule.Rating_Popup();
        DialogManager.Instance.GetDialog<RatingStarDialog>().Activate();
        PlusShowRatingDialogTime();
        Model.LastShowTimestamp.Value = DataFormater.ConvertDateTimeToTimeStamp(Clock.Now);
    }

    public void SetHasGotoTheMarket() => Store.SetInt(HasGotoTheMarketKey, 1);

    public bool HasGotoTheMarket() => Store.GetInt(HasGotoTheMarketKey) != 0;

    public void CompletedRating() => SetHasGotoTheMarket();

    public int GetTodayShowDialogTime() => Store.GetInt(TodayKey);

    public void PlusShowRatingDialogTime() => Store.SetInt(TodayKey, GetTodayShowDialogTime() + 1);
}
