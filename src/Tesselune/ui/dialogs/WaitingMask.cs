namespace Tesselune.UI;

/// <summary>The spinner that blocks the screen while the store is working.</summary>
public sealed class WaitingMask : MonoSingleton<WaitingMask>
{
    private Canvas _rectPage = null!;
    private Image _waitingImage = null!;

    public bool IsShown => _rectPage.Node.ActiveSelf;

    public void Show()
    {
        _rectPage.SetActive(true);
        _waitingImage.Node.KillTweens();
        _waitingImage.TweenRotation(_waitingImage.Node.LocalRotation - 360, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    public void Hide()
    {
        _waitingImage.Node.KillTweens();
        _rectPage.SetActive(false);
    }

    protected override void Build() => Node.Add(
        _rectPage = Kit.Canvas(DrawOrder.WaitingMask).Hidden().With(
            Kit.Dimmer(0.55f),
            Kit.Picture("ui/night_panel", 280, 280),
            _waitingImage = Kit.Picture("ui/spinner", 170)));
}
