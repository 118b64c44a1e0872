namespace Tesselune.Meta;

/// <summary>
/// The streak before a level: the round reached, the three rounds around it with the chest at the third, and the next
/// level, so that a player sees what a give-up would cost before playing on.
/// </summary>
public sealed partial class WinningStreakPage : ElementUI<Home>
{
    private static int Round => App.Instance.GetSystem<WinningStreakSystem>().WinningRound.Value;

    protected override void OnEnable()
    {
        _anim.SetActive(true);
        Listen(_closeButton.OnClick, Close);
        Listen(_maskButton.OnClick, () => this.SetActive(false));
        Listen(_playGameButton.OnClick, () => Context.GetView<HomeHallUI>().PlayGame());
        _playGameText.Value = Loc.Text("upper_level", App.Instance.LevelModel.MaxUnlockLevel.Value);
        _roundText.Value = $"{Round}";
        WinningStreakIcon.ShowRound(_winningStreakIcons, Round, _slider);
    }

    private void Close() => _anim.UpSliderDownClose(() => this.SetActive(false));
}
