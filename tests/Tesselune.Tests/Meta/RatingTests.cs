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
}
