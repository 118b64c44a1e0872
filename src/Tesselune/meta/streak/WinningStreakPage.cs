namespace Tesselune.Meta;

/// <summary>
/// The streak before a level: the round reached, the three rounds around it with the chest at the third, and the next
/// level, so that a player sees what a give-up would cost before playing on.
/// </summary>
public sealed partial class WinningStreakPage : NextLevelPage
{
    protected override void OnEnable()
    {
        base.OnEnable();
        var round = App.Instance.GetSystem<WinningStreakSystem>().WinningRound.Value;
        _roundText.Value = $"{round}";
        WinningStreakIcon.ShowRound(_winningStreakIcons, round, _slider);
    }
}
