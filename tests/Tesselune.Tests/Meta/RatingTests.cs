/*
 * Checks when the rating prompt may appear and what an answer does, on an empty scene with a clock
 * that the tests move on. RatingSystem decides whether to ask, and DialogManager tells whether a
 * dialog is open. The helper opens a dialog directly, past those conditions, to measure its way in
 * and out.
 */
namespace Tesselune.Tests.Meta;

public class RatingTests
{
    private static RatingSystem Rating => App.Instance.GetSystem<RatingSystem>();

    [Fact]
    public void ThePromptComesFromLevelFifteenAtMostThreeTimesADayFiveMinutesApart()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(14));
        Assert.False(Rating.CanShowRatingNow());

        App.Instance.LevelModel.MaxUnlockLevel.Value = 15;
        List<bool> shown = [];
        // Each pass records the permission before the prompt and again a second after it. The
        // fourth pass reads false twice although five minutes have gone by, because three prompts
        // were already shown that day.
        for (var prompt = 0; prompt < 4; prompt++)
        {
            shown.Add(Rating.CanShowRatingNow());
            Rating.CheckAndShowRating();
            if (DialogManager.Instance.IsActive<RatingStarDialog>())
                game.Tap<RatingStarDialog>("Close");
            game.Run(1);
            shown.Add(Rating.CanShowRatingNow());
            game.Time.Advance(TimeSpan.FromMinutes(5));
        }

        Assert.Equal([true, false, true, false, true, false, false, false], shown);
        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(Rating.CanShowRatingNow());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AnyRatingEndsThePromptsAndFourStarsOpenTheStore(int stars, bool opensStore)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(20), new() { Files = { ["settings.json"] = """{"GooglePlayURL": "https://example.org/tesselune"}""" } });
        Rating.CheckAndShowRating();

        // Sending without a star leaves the dialog open and records nothing, so the refusal two
        // days later comes from the real answer.
        game.Tap<RatingStarDialog>("rating_rate");
        Assert.True(DialogManager.Instance.IsActive<RatingStarDialog>());
        Assert.False(Rating.HasGotoTheMarket());

        game.Tap<RatingStarDialog>($"Star{stars}");
        game.Tap<RatingStarDialog>("rating_rate");
        game.Run(1);

        Assert.False(DialogManager.Instance.IsActive<RatingStarDialog>());
        Assert.Equal(opensStore, game.Platform.OpenedUrls.Count > 0);
        game.Restart(TimeSpan.FromDays(2));
        Assert.False(Rating.CanShowRatingNow());
    }

    [Fact]
    public void BothPromptsDropInFromAboveAndFallOutBelowLikeEveryPage()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(20));
        SlidesInAndOut<RatingStarDialog>(game);
        SlidesInAndOut<RatingSimpleDialog>(game);
    }

    private static void SlidesInAndOut<T>(TestGame game) where T : RatingDialog
    {
        var dialog = DialogManager.Instance.GetDialog<T>();
        dialog.Activate();
        game.Frame();
        // Screen points count upwards, as the layout does.
        Rect Panel() => game.Find<T>("Panel")!.ScreenRect;
        Assert.True(Panel().Min.Y > 1920, $"{typeof(T).Name} opens at {Panel()}, not above the screen");

        game.Run(1);
        var rest = Panel();
        Assert.InRange(rest.Center.Y, 0, 1920);
        game.Tap<T>("Close");
        // After 0.2 seconds the panel must have dropped by more than 200 while the dialog is still
        // open; it closes only within the next 0.5 seconds, so the fall can be seen.
        game.Run(0.2f);
        Assert.True(Panel().Max.Y < rest.Max.Y - 200, $"{typeof(T).Name} at {Panel()} does not fall from {rest}");
        Assert.True(dialog.IsOpen);

        game.Run(0.5f);
        Assert.False(DialogManager.Instance.IsActive<T>());
    }
}
