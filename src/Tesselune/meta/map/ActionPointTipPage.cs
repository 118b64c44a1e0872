namespace Tesselune.Meta;

/// <summary>Tells a player who is short of action points that winning levels brings them, and offers the next level.</summary>
public sealed class ActionPointTipPage : ElementUI<Home>
{
    private UIAnim _anim = null!;
    private Button _closeButton = null!;
    private Button _playGameButton = null!;
    private SmartLocalizedText _playGameText = null!;
    private Button _maskButton = null!;

    protected override void Build()
    {
        Node.Named("ActionPointTipPage").Fill().Hidden().Add(_anim = Kit.Sheet("action_point_title", out _closeButton,
            Kit.Rays(380).With(Kit.Picture("icons/moonstone", 220)),
            Kit.Label("action_point_tip", Theme.Body, 780, 200),
            _playGameButton = Kit.Button(Theme.Go, out _playGameText, 520).Named("Play")));
        _maskButton = _anim.Mask!.AsBackdropButton();
    }

    protected override void OnEnable()
    {
        _anim.SetActive(true);
        Listen(_closeButton.OnClick, Close);
        Listen(_maskButton.OnClick, () => this.SetActive(false));
        Listen(_playGameButton.OnClick, () => Context.GetView<HomeHallUI>().PlayGame());
        _playGameText.Value = Loc.Text("upper_level", App.Instance.LevelModel.MaxUnlockLevel.Value);
    }

    private void Close() => _anim.UpSliderDownClose(() => this.SetActive(false));
}
