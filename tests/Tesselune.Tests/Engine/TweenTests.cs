/*
 * Checks tweens against simulated time: each test sets them up on one node, runs the host for some
 * seconds and compares the node's state. xUnit creates the class anew for each test, so host and
 * node are never shared, and the field order starts the host before the node joins the scene.
 */
namespace Tesselune.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = TestHost.StartEngine();
    private readonly Node _node = Scenes.Add(new Node());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASequenceKeepsItsTimelineAndEachPartStartsFromWhereTheLastEnded()
    {
        List<int> frames = [];
        // X goes to 100 from 0 to 1 s with the scale beside it until 0.5, the callback comes at 1,
        // the pause lasts until 1.5, and X returns by 2.5. Y is inserted at 2, rises until 2.5 and
        // falls until 3, which ends the sequence. At 60 frames a second the callbacks land on
        // frames 60 and 180.
        Tween.Sequence(_node)
            .Append(_node.TweenAnchoredX(100, 1))
            .Join(_node.TweenScale(3, 0.5f))
            .AppendCallback(() => frames.Add(Clock.FrameCount))
            .AppendInterval(0.5f)
            .Append(_node.TweenAnchoredX(0, 1).SetEase(Ease.Linear))
            .Insert(2, _node.TweenAnchoredY(10, 0.5f).SetLoops(2, yoyo: true))
            .OnComplete(() => frames.Add(Clock.FrameCount));

        _host.Run(0.5f);
        // Halfway through, the default ease has covered 1 - 0.5² = 0.75 of the way.
        Assert.Equal(75, _node.AnchoredX, 0.01);
        Assert.Equal(new(3), _node.LocalScale);
        _host.Run(1.5f);
        // At 2 s the linear return is half done. 50 shows that it set out from 100, where the
        // first part ended, and not from the 0 at which it was created.
        Assert.Equal(50, _node.AnchoredX, 0.01);
        _host.Run(0.5f);
        Assert.Equal(10, _node.AnchoredY, 0.01);
        _host.Run(1);
        Assert.Equal(Vector2.Zero, _node.AnchoredPosition);
        Assert.Equal([60, 180], frames);
    }

    [Fact]
    public void AnEndlessSequenceRepeatsItsCallbacksUntilItsTargetIsKilled()
    {
        var rounds = 0;
        Tween.Sequence(_node).Append(_node.TweenScale(2, 0.5f)).AppendCallback(() => rounds++).SetLoops(Tween.Forever);
        _host.Run(1.7f);
        _node.KillTweens();
        var scale = _node.LocalScale;
        _host.Run(1);
        // Rounds end at 0.5, 1 and 1.5 s, so 1.7 s gives three callbacks. The kill comes within
        // the fourth round, and the scale must stay where it was then.
        Assert.Equal((3, scale), (rounds, _node.LocalScale));
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void APathPassesThroughItsPoints(PathType type)
    {
        // Both legs are equally long, so at linear speed the middle point is reached at half time.
        _node.TweenPath([Vector2.Zero, new(5, 5), new(10, 0)], 1, type).SetEase(Ease.Linear);
        _host.Run(0.5f);
        Assert.Equal(0, Vector2.Distance(new(5, 5), _node.Position), 0.01);
        _host.Run(0.5f);
        Assert.Equal(new(10, 0), _node.Position);
    }
}
