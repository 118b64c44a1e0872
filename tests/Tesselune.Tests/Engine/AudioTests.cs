/*
 * Checks sound playback without an audio device: one test follows a source by the engine's clock
 * alone, the others pull samples out of a Mixer and look at their loudest value. Each read moves
 * the mixer forward, so Peak both measures a stretch of sound and skips over it.
 */
namespace Tesselune.Tests.Engine;

public class AudioTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void WithoutADeviceASourceStillPlaysForAsLongAsItsClip()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["no sound \"../art\""] });
        Assert.Null(Resources.LoadClip("../art"));

        var source = Play("sfx/win_game");
        Assert.InRange(source.Clip!.Length, 0.5, 10);
        // Stops 0.1 seconds before the end of the clip; the next run goes 0.1 seconds past it.
        host.Run(source.Clip.Length - 0.1f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ManyEffectsAtOnceNeverClipAndEndInSilence()
    {
        using var host = TestHost.StartEngine(new() { Mixer = _mixer });
        var sources = Enumerable.Range(0, 40).Select(_ => Play("sfx/win_game")).ToList();
        WaitForSound();

        // Forty equal effects added up would far exceed 1, so the mixer has to hold the sum down
        // while staying loud.
        Assert.InRange(Peak(sources[0].Clip!.Length), 0.9, 1);
        sources.ForEach(source => source.Enabled = false);
        // This result is dropped on purpose: it lets the sound already on its way fade before
        // silence is demanded.
        Peak(0.05f);
        Assert.Equal(0, Peak(0.1f));
    }

    [Theory]
    [InlineData("sfx/win_game")]
    [InlineData("music/home")]
    public void ALoopGoesRoundRestsInTheBackgroundAndStops(string clip)
    {
        using var host = TestHost.StartEngine(new() { Mixer = _mixer });
        var source = Play(clip, loop: true);
        WaitForSound();
        // Reads past the whole clip, so that what is heard next comes from the second round.
        Peak(source.Clip!.Length);
        Assert.InRange(Peak(1), 0.01, 1);

        host.Runtime.SetPaused(true);
        Peak(0.05f);
        Assert.Equal(0, Peak(1));
        host.Runtime.SetPaused(false);
        Assert.InRange(Peak(3), 0.01, 1);

        source.Stop();
        Peak(0.05f);
        Assert.Equal(0, Peak(1));
    }

    private static AudioSource Play(string clip, bool loop = false) =>
        Scenes.Add(Component.Create(new AudioSource { Clip = Resources.LoadClip(clip), Loop = loop, PlayOnEnable = true }));

    private void WaitForSound() => Assert.True(SpinWait.SpinUntil(() => Peak(0.001f) > 0, TimeSpan.FromSeconds(30)));

    private float Peak(float seconds)
    {
        // One value per channel for each sample step, hence the multiplication.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Read(samples);
        return samples.Max(MathF.Abs);
    }
}
