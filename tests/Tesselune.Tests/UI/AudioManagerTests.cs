/*
 * Checks how the music and sound switches act on playback, how long an effect occupies its pooled
 * SoundPoint, and what is kept and reported. The model's switches are set directly, and the
 * "Music" source and the active pool members show the outcome. The journal is read after a
 * restart.
 */
namespace Tesselune.Tests.UI;

public class AudioManagerTests
{
    [Fact]
    public void MusicWaitsForItsSwitchAndEffectsAreSkippedWhileSoundIsOff()
    {
        using var game = TestGame.StartOnEmptyScene();
        var audio = AudioManager.Instance;
        var music = audio.Node.Find("Music")!.GetComponent<AudioSource>()!;
        var home = Resources.LoadClip("music/home");

        audio.Model.IsBgmOpen = false;
        // Switching off what is already off must add no second report to the journal.
        audio.Model.IsBgmOpen = false;
        audio.PlayBGM(home, 1);
        game.Frame();
        // The clip is taken over even while music is off, so the switch alone can start it later.
        Assert.Equal((home, false, false), (music.Clip, music.Enabled, music.IsPlaying));

        audio.Model.IsBgmOpen = true;
        game.Frame();
        audio.PlayBGM(home, 0.3f);
        // Asking for the clip that is already playing leaves its volume at 1 instead of 0.3.
        Assert.Equal((true, 1f), (music.IsPlaying, music.Volume));

        audio.Model.IsSoundOpen = false;
        AudioClipHelper.Instance.PlayButtonTap();
        Assert.Equal(0, SoundsPlaying());
        audio.Model.IsSoundOpen = true;
        AudioClipHelper.Instance.PlayOpenChest();
        Assert.Equal(1, SoundsPlaying());
        game.Run(2.6f);
        Assert.Equal(0, SoundsPlaying());

        game.Restart();
        Assert.True(AudioManager.Instance.Model is { IsBgmOpen: true, IsSoundOpen: true });
        var reports = File.ReadLines(Path.Combine(game.DataDirectory, AnalyticsJournal.FileName)).Where(line => line.Contains("Off\"")).ToList();
        // Once each, to each of the two back-ends.
        Assert.Equal(2, reports.Count(line => line.Contains("\"MusicOff\"")));
        Assert.Equal(2, reports.Count(line => line.Contains("\"SoundOff\"")));
    }

    private static int SoundsPlaying() =>
        PoolManager.Instance.GetRootTransform(nameof(SoundPoint))!.Children.Count(point => point.ActiveSelf);
}
