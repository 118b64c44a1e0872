/*
 * Checks a counting text animation and a weighted random picker on an engine host that each test
 * starts for itself.
 */
namespace Tesselune.Tests.Framework;

public class HelperTests
{
    [Theory]
    [InlineData(13, "11")]
    [InlineData(110, "43")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(5, "")]
    public void ACountTakesAboutAThirdOfASecondWhateverTheDistance(int target, string afterATenth)
    {
        using var host = TestHost.StartEngine();
        var text = Scenes.Add(Component.Create<Text>());

        text.DoTextValue(10, target);
        host.Run(0.1f);
        Assert.Equal(afterATenth, text.Value);
        host.Run(0.25f);
        // The count starts at 10, so a target of 5 leaves the text empty.
        Assert.Equal(target > 10 ? $"{target}" : "", text.Value);
    }

    [Fact]
    public void AWeightedPickFollowsItsWeights()
    {
        using var host = TestHost.StartEngine();
        var picker = new Randomizer<char>(['a', 'b', 'c'], [1, 0, 3]);
        var picks = Enumerable.Range(0, 1000).Select(_ => picker.Get()).ToList();

        // Running sums over the total weight of 4: 1/4, 1/4, 4/4. The second adds nothing, so 'b'
        // cannot come up.
        Assert.Equal([0.25f, 0.25f, 1], picker.Probabilities);
        Assert.DoesNotContain('b', picks);
        Assert.InRange(picks.Count(pick => pick == 'a'), 200, 300);
    }
}
