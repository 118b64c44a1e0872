/*
 * Starts two star effects and two rising texts, then steps through time and counts the copies
 * still in use, to see that each goes back to its pool. The counts fall at different moments
 * because the effects last differently long and the second text starts half a second late.
 */
namespace Tesselune.Tests.UI;

public class EffectTests
{
    [Fact]
    public void StarsAndRisingGainsGoBackToTheirPoolsWhenTheyAreDone()
    {
        using var game = TestGame.StartOnEmptyScene();
        GlobalEffect.Instance.PlayGoldStarPointEffect(Vector2.Zero);
        GlobalEffect.Instance.PlayTipClickStarInEffect(Vector2.Zero);
        UIUpingText.Show("+50");
        game.Run(0.5f);
        UIUpingText.Show("+20");
        Assert.Equal((1, 1, 2), (InUse("Gold_Point"), InUse("TipClick_in"), InUse(nameof(UIUpingText))));
        Assert.True(game.Shows("+20"));

        game.Run(0.6f);
        Assert.Equal((0, 1, 2), (InUse("Gold_Point"), InUse("TipClick_in"), InUse(nameof(UIUpingText))));
        // At 2.1 seconds the first text is done, while the second, 1.6 seconds old, is still
        // rising.
        game.Run(1);
        Assert.Equal((0, 1), (InUse("TipClick_in"), InUse(nameof(UIUpingText))));
        game.Run(0.6f);
        Assert.Equal((0, 0), (InUse("TipClick_in"), InUse(nameof(UIUpingText))));
    }

    // Stars stay under their pool's holder; a rising gain is lent to the layer of the coin flights.
    private static int InUse(string pool) => pool == nameof(UIUpingText)
        ? Scenes.Root.GetAllInChildren<UIUpingText>().Count()
        : PoolManager.Instance.GetRootTransform(pool)!.Children.Count(copy => copy.ActiveSelf);
}
