/*
 * Lays out the wallet offer and holds the values of the flight that opens it. Dimmer, panel and
 * flying icon are separate siblings, so the flight can fade each by itself.
 */
namespace Tesselune.Play;

partial class InGameMoneyClaimUI
{
    /// <summary>
    /// How far the middle of the arc rises above the midpoint between start and end, in the
    /// interface's units.
    /// </summary>
    private readonly float _flyUp = 500;
    private readonly float _endScale = 1.6f;
    private readonly float _scaleDuration = 0.5f;

    /// <summary>
    /// An empty mark within the wallet picture's group; the flight reads its position as its end.
    /// </summary>
    private Node _iconEndRect = null!;
    private Node _rectIconInMap = null!;
    private Image _iconInMap = null!;
    private Image _mask = null!;
    private FadeGroup _panelGroup = null!;
    private Image _imageWallet = null!;
    private Button _btnClaim = null!;
    private Button _btnLostIt = null!;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 3 });
        // The flying icon stays outside the fading panel, so it is visible while the panel's alpha
        // is still 0.
        Node.Add(
            _mask = Kit.Dimmer(0),
            Kit.Panel("money_wallet_title", out _,
                Kit.Group(
                    Kit.Rays(560, 0.45f),
                    _imageWallet = Kit.Picture("props/chest_wallet_closed", 320).Named("Wallet"),
                    _iconEndRect = Kit.Group().Sized(10)).Sized(420),
                Kit.Label("money_wallet_tip", Theme.Body, 800, 130),
                _btnClaim = Kit.Button(Theme.Ad, "money_wallet_claim", 560, "icons/video").Named("Claim"),
                _btnLostIt = Kit.Button(Theme.Quiet, "money_wallet_lose", 400).Named("LoseIt"))
                .Fading(out _panelGroup),
            _rectIconInMap = (_iconInMap = Kit.Picture("icons/wallet", 150)).Named("FlyingWallet").Node);
    }
}
