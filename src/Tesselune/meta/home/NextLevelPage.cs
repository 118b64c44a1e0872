namespace Tesselune.Meta;

/// <summary>
/// A page over the home screen that tells the player something and offers the next level. Its close button slides it
/// out, a tap beside it hides it at once, and its play button plays as the hall's does.
/// </summary>
public abstract class NextLevelPage : ElementUI<Home>
{
    private UIAnim _anim = null!;
    private Button _closeButton = null!;
    private Button _playGameButton = null!;
    private SmartLocalizedText _playGameText = null!;
    private Button _maskButton = null!;

    /// <summary>Builds the page: a sheet of these rows with the play button under them.</summary>
    protected void BuildSheet(string name, string titleTag, params IEnumerable<ISceneObject> rows)
    {
        _playGameButton = Kit.Button(Theme.Go, out _playGameText, 520).Named("Play");
        Node.Named(name).Fill().Hidden().Add(_anim = Kit.Sheet(titleTag, out _closeButton, [.. rows, _playGameButton]));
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
