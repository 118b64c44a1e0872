namespace Tesselune.Tests.DevTools;

public class DebugConsoleTests
{
    [Fact]
    public void TheDebugButtonOpensTheConsoleWhosePagesGiveCheats()
    {
        using var game = TestGame.StartOnEmptyScene();
        DebugConsoleControl.CommandOpenDebugConsole(true);
        game.Frame();
        TapGui(game, DebugConsoleControl.OpenButtonText);
        Assert.True(Scenes.Find<DebugConsole>()!.Enabled);

        // Outside a level the first page only tells how far the player has come.
        Assert.Contains("MaxUnlock:1", Gui.ShownTexts);
        Assert.DoesNotContain("SkipToLevel", Gui.ShownTexts);

        TapGui(game, "GoldenKey");
        TapGui(game, "Add 1000 Coin");
        TapGui(game, "Unlock level ++");
        TapGui(game, "Add 1 manual");
        Assert.Equal((1000, 2, 6), (game.Coins, game.Level, game.Lives));
    }

    private static void TapGui(TestGame game, string text)
    {
        var place = Gui.Where(text) ?? throw new Xunit.Sdk.XunitException($"\"{text}\" is not shown.");
        game.Tap(place.Center);

        // What the tap opened is laid out in the next pass.
        game.Frame();
    }
}
