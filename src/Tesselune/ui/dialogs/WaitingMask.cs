namespace Tesselune.UI;

/// <summary>
/// The spinner that blocks the screen while the store is working. When it is shown with a way to stop waiting, a close
/// button appears after a while, so that a store which never answers cannot hold the game.
/// </summary>
public sealed class WaitingMask : MonoSingleton<WaitingMask>
{
    /// <summary>How long the spinner turns before the player may stop waiting.</summary>
    public const float OfferCloseAfterSeconds = 10;

    private const float CloseFadeSeconds = 0.3f;

    private Canvas _rectPage = null!;
    private Image _waitingImage = null!;
    private Button _close = null!;
    private Action? _onClose;
    private int _showing;

    public bool IsShown => _rectPage.Node.ActiveSelf;

    /// <param name="onClose">What stopping the wait does; without it the mask stays until it is hidden.</param>
    public void Show(Action? onClose = null)
    {
        _rectPage.SetActive(true);
        _waitingImage.Node.KillTweens();
        _waitingImage.TweenRotation(_waitingImage.Node.LocalRotation - 360, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever);
        _onClose = onClose;
        _close.SetActive(false);
        var showing = ++_showing;
        if (onClose is not null)
            Scheduler.InRealTime(this, OfferCloseAfterSeconds, () => OfferClose(showing));
    }

    public void Hide()
    {
        _showing++;
        _onClose = null;
        _waitingImage.Node.KillTweens();
        _close.Node.KillTweens();
        _rectPage.SetActive(false);
    }

    protected override void Build() => Node.Add(
        _rectPage = Kit.Canvas(DrawOrder.WaitingMask).Hidden().With(
            Kit.Dimmer(0.55f),
            Kit.Picture("ui/night_panel", 280, 280),
            _waitingImage = Kit.Picture("ui/spinner", 170),
            _close = Kit.CloseButton().At(Anchor.TopRight, -110, -110)));

    protected override void OnEnable() => Listen(_close.OnClick, Close);

    private void OfferClose(int showing)
    {
        if (showing != _showing || !IsShown)
            return;
        var picture = _close.Node.GetComponent<Image>()!;
        picture.Alpha = 0;
        _close.SetActive(true);
        picture.TweenFade(1, CloseFadeSeconds);
    }

    private void Close()
    {
        (var onClose, _onClose) = (_onClose, null);
        onClose?.Invoke();
    }
}
