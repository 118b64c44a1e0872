namespace Tesselune.Play;

/// <summary>The playing screen: the level title, a dot per sub-level, the golden-brick counter and the power-up bar.</summary>
public sealed partial class InGamePlayingUI : ElementUI<InGame>
{
    private const float ScaleDuration = 0.1f;
    private const float SlideDuration = 0.5f;

    private bool _isOver;

    /// <summary>Where the power-up bar stands when shown, in screen pixels; the seven slots stand above it.</summary>
    public Vector2 PowerupBarScreenPoint
    {
        get
        {
            var shownAt = _rectPowerupBar.AnchoredY;
            _rectPowerupBar.AnchoredY = ShownPowerupBarY;
            var point = _rectPowerupBar.ScreenPosition;
            _rectPowerupBar.AnchoredY = shownAt;
            return point;
        }
    }

    /// <summary>The lowest screen height of the title, under which the board may lie.</summary>
    public float TitleBottomScreenY => _boardTop.ScreenPosition.Y;

    /// <summary>
    /// The lowest screen height of what stands at the top as shown now: the title, the sub-level dots, the golden counter,
    /// its tip button and the gear.
    /// </summary>
    public float HeadBottomScreenY => _topGroup.Node.Children.Where(node => node != _boardTop && node.ActiveSelf)
        .Select(node => node.ScreenRect.Min.Y).DefaultIfEmpty(Screen.Height).Min();

    public Node GoldenIconRect => _goldenIcon;

    private float ShownPowerupBarY =>
        (ScreenSizeFitter.IsIPad ? _ipadPowerupBarY : _normalPowerupBarY) + ScreenSizeFitter.SafeAreaBottomHeight;

    public void Refresh()
    {
        foreach (var dot in _levelDots)
            dot.LocalScale = Vector2.Zero;
        _rectPowerupBar.AnchoredY = ShownPowerupBarY;
        var app = App.Instance;
        var level = Context.LevelModel.Data;
        _btnShowGoldenTips.SetActive(app.LevelModel.MaxUnlockLevel.Value <= 10
            && Context.LevelModel.HaveShowGoldenBrickTutorial.Value && level.HaveGoldenFrag());
        _topGroup.Alpha = 0;
        _rectPowerupBar.AnchoredY = _hidePowerupBarY;
        _btnSetting.SetActive(InGameSettingUI.IsOffered);

        var subLevels = level.AllSubLevel.Count;
        for (var i = 0; i < _levelDots.Count; i++)
            _levelDots[i].Parent!.SetActive(i < subLevels);
        if (_levelDots.Count > 0)
            _levelDots[0].TweenScale(1, ScaleDuration);
        _goldenBar.SetActive(Context.RewardModel.SumGoldBrickNum > 0);
        _dotLayout.SetActive(subLevels > 1);
        _textLevelTitle.Value = Loc.Text("upper_level", app.LevelModel.EnterLevelID);
        WriteGoldCount();
    }

    public void PlayEnterAnim()
    {
        _rectPowerupBar.TweenAnchoredY(ShownPowerupBarY, SlideDuration).SetEase(Ease.OutBack).OnComplete(OnSetTutorialPowerupBtnPos);
        _topGroup.TweenFade(1, SlideDuration);
    }

    public void PlayExitAnim()
    {
        _rectPowerupBar.TweenAnchoredY(_hidePowerupBarY, SlideDuration).SetEase(Ease.InBack);
        _topGroup.TweenFade(0, SlideDuration);
    }

    public void SetButtonPowerupBarActive(bool isActive) => _rectPowerupBar.SetActive(isActive);

    /// <summary>While a lesson is shown the screen takes no presses, so that nothing but the lesson can end it.</summary>
    public void SetTakesPresses(bool takesPresses) => _pressGate.BlocksRaycasts = takesPresses && !_isOver;

    /// <summary>The level is won: from now on nothing on the playing screen takes a press.</summary>
    public void EndPresses()
    {
        _isOver = true;
        _pressGate.BlocksRaycasts = false;
    }

    public void ShowGoldenTipsButton() => _btnShowGoldenTips.SetActive(true);

    public void OnSetTutorialPowerupBtnPos() => Context.GetView<InGameTutorialView>().SetPowerupButtonPos(_powerupBtns.Select(button => button.Node));

    public PowerupButton GetPowerupButton(PowerupType type) => _powerupBtns.First(button => button.Type == type);

    protected override void OnEnable()
    {
        Listen(Context.MatchModel.OnSubLevelChange, OnSubLevelChange);
        Listen(Context.RewardModel.OnGoldBrickNumAdd, OnGoldBrickNumAdd);
        Listen(_btnSetting.OnClick, OpenSettings);
        Listen(_btnShowGoldenTips.OnClick, ShowGoldenTips);
        foreach (var button in _powerupBtns)
            Listen(button.OnClickPowerup, OnClickPowerup);
    }

    private void OpenSettings() => Context.GetView<InGameSettingUI>().OpenSetting();

    private void ShowGoldenTips() => Context.GetView<InGameGoldenBrickTip>().ShowTips();

    private void OnClickPowerup(PowerupType type) => Context.GetController<InGamePowerupController>().TryUse(type);

    private void OnSubLevelChange(int oldValue, int newValue)
    {
        if (oldValue < _levelDots.Count)
            _levelDots[oldValue].TweenScale(0, ScaleDuration);
        if (newValue < _levelDots.Count)
            _levelDots[newValue].TweenScale(1, ScaleDuration);
    }

    private void OnGoldBrickNumAdd(Vector2 screenPoint) =>
        Context.GetView<InGameBlockAnim>().PlayGoldenBlockMoveAnim(screenPoint, _goldenIcon, _flightLayer, () =>
        {
            WriteGoldCount();
            Tween.Sequence(_goldenBar).Append(_goldenBar.TweenScale(1.1f, 0.15f)).Append(_goldenBar.TweenScale(1, 0.15f));
        });

    private void WriteGoldCount() => _textOwnGoldenFrag.Value = $"{Context.RewardModel.GoldBrickNum.Value}/{Context.RewardModel.SumGoldBrickNum}";
}
