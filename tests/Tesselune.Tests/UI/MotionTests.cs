/*
 * Builds small scenes in an engine of each test's own, runs them for a set time and checks what
 * the components leave on their nodes: angle, scale, fill, activity and position. Disposing the
 * host ends a test.
 */
namespace Tesselune.Tests.UI;

public class MotionTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void RockingAndBreathingStayBetweenTheirLimits(float degreesPerSecond)
    {
        using var host = TestHost.StartEngine();
        var node = Scenes.Add(new Node().Having(new ObjectRotatorBreath(0, 10, degreesPerSecond)).Having(new ObjectScaleBreath(1)));
        List<(float Angle, float Scale)> seen = [];
        // Every frame's pose is kept because the limits are reached in mid-motion, and the last
        // pose alone would not show them.
        host.AfterFrame.Add(() => seen.Add((node.LocalRotation, node.LocalScale.X)));

        host.Run(8);

        Assert.Equal(0, seen.Min(pose => pose.Angle), 1.01);
        Assert.Equal(10, seen.Max(pose => pose.Angle), 1.01);
        Assert.Equal(1, seen.Min(pose => pose.Scale), 0.01);
        Assert.Equal(1.3, seen.Max(pose => pose.Scale), 0.01);
    }

    [Fact]
    public void TimersStartAfreshEachTimeTheyAreShown()
    {
        using var host = TestHost.StartEngine();
        var (ring, late) = (Component.Create<Image>(), new Node());
        var sparks = new ParticleSystem(new("fx/sparkle") { Burst = 1, Life = (9, 9) }) { PlayOnEnable = false };
        Scenes.Add(ring.Having(new CountDownHide(ring)).Having(new DelayShowObject(late))
            .With(late, Component.Create(sparks).Having(new LoopEmitter(3))));

        host.Run(2.5f);
        // Half the fill after 2.5 s means an even countdown of 5 s.
        Assert.Equal(0.5, ring.FillAmount, 0.01);
        Assert.True(late.ActiveSelf);

        ring.SetActive(false);
        ring.SetActive(true);
        host.Run(1.9f);
        // The delay had run out within the first 2.5 s, so a hidden node 1.9 s after the ring
        // returns proves that the delay began again.
        Assert.Equal((false, false), (late.ActiveSelf, sparks.IsPlaying));

        host.Run(1.2f);
        Assert.True(sparks.IsPlaying);
        host.Run(2);
        // By now 1.9 + 1.2 + 2 = 5.1 s have passed since the ring was shown again, just over its 5
        // s.
        Assert.False(ring.Node.ActiveSelf);
    }

    [Fact]
    public void ARadialLayoutPutsASingleChildAtTheStartAngle()
    {
        using var host = TestHost.StartEngine();
        var layout = new RadialLayout { fDistance = 100, MaxAngle = 180, StartAngle = 90 };
        Scenes.Add(Component.Create(layout).With(new Node().As(out var child)));
        host.Frame();

        // A distance of 100 at 90 degrees is (100 cos 90°, 100 sin 90°) = (0, 100).
        Assert.Equal(0, Vector2.Distance(new(0, 100), child.LocalPosition), 0.01);
    }
}
