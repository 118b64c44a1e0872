/*
 * Maps the events of a level to clips and hands them to AudioManager, which does the playing.
 * Callers name the event and never touch a clip or path. Effects go through the private Play,
 * while the level music goes to PlayBGM with its own volume.
 */
namespace Tesselune.Play;

/// <summary>The one place that knows the sounds of a level.</summary>
public sealed class InGameAudio : MonoSingleton<InGameAudio>
{
    /// <summary>
    /// Replaces AudioManager.EffectDuration as the life passed along with the last-step win sound.
    /// </summary>
    private const float LongEffect = 5;
    private const float MusicVolume = 0.6f;

    /// <summary>
    /// The clips load when the instance is constructed, so playing one needs no load by path. Each
    /// is nullable, since a load may yield nothing.
    /// </summary>
    private readonly AudioClip? _clipTapTile = Resources.LoadClip("sfx/tap_tile");
    private readonly AudioClip? _clipMergeTile = Resources.LoadClip("sfx/merge_tile");
    private readonly AudioClip? _clipWinGame = Resources.LoadClip("sfx/win_game");
    private readonly AudioClip? _clipLoseGame = Resources.LoadClip("sfx/lose_game");
    private readonly AudioClip? _clipRunningHouse = Resources.LoadClip("sfx/running_house");
    private readonly AudioClip? _clipLoseSureSecond = Resources.LoadClip("sfx/lose_sure_second");
    private readonly AudioClip? _clipLoseSureExit = Resources.LoadClip("sfx/lose_sure_exit");
    private readonly AudioClip? _clipGameWinLastStep = Resources.LoadClip("sfx/win_last_step");
    private readonly AudioClip? _clipRewardGet = Resources.LoadClip("sfx/reward_get");
    private readonly AudioClip? _clipWinningStreak = Resources.LoadClip("sfx/winning_streak");
    private readonly AudioClip? _clipGetCoin = Resources.LoadClip("sfx/get_coin");
    private readonly AudioClip? _clipSavingPotOut = Resources.LoadClip("sfx/saving_pot_out");
    /// <summary>
    /// Indexed by (level + 1) % length: level 1 gives 2 % 2 = 0, the first loop, level 2 gives 3 %
    /// 2 = 1, the second, and level 3 is back at 0. Another loop added here joins the rotation, but
    /// shifts which one level 1 starts with.
    /// </summary>
    private readonly AudioClip?[] _levelMusic = [Resources.LoadClip("music/level_1"), Resources.LoadClip("music/level_2")];

    public void PlayTapTile() => Play(_clipTapTile);

    public void PlayMergeTile() => Play(_clipMergeTile);

    public void PlayWinGame() => Play(_clipWinGame);

    public void PlayLoseGame() => Play(_clipLoseGame);

    public void PlayRunningHouse() => Play(_clipRunningHouse);

    public void PlayLoseSureSecond() => Play(_clipLoseSureSecond);

    public void PlayLoseSureExit() => Play(_clipLoseSureExit);

    public void PlayGameWinLastStep() => Play(_clipGameWinLastStep, LongEffect);

    public void PlayRewardChest() { }

    public void PlayRewardGet() => Play(_clipRewardGet);

    public void PlayWinningStreak() => Play(_clipWinningStreak);

    public void PlayGetCoin() => Play(_clipGetCoin);

    public void PlaySavingPotOut() => Play(_clipSavingPotOut);

    /// <summary>The two level loops take turns from one level to the next.</summary>
    public void PlayLevelMusic(int level) => AudioManager.Instance.PlayBGM(_levelMusic[(level + 1) % _levelMusic.Length], MusicVolume);

    /// <summary>
    /// Passes a null clip on unchecked; life falls back to the manager's usual duration unless the
    /// caller gives one.
    /// </summary>
    private static void Play(AudioClip? clip, float life = AudioManager.EffectDuration) => AudioManager.Instance.PlaySoundEffect(clip, life);
}
