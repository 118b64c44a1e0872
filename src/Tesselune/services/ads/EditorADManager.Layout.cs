/*
 * Builds the banner strip and the two full-screen sample ads under one canvas, all hidden, so that
 * each appears only once the matching show method activates it. The buttons kept here are the ones
 * OnEnable listens to.
 */
namespace Tesselune.Services;

partial class EditorADManager
{
    /// <summary>
    /// Keeps the sample ads 50 orders above the waiting mask, so the mask does not cover the
    /// buttons that end them.
    /// </summary>
    private const int PanelOrder = DrawOrder.WaitingMask + 50;

    private Button _btnCloseInterstitial = null!;
    private Button _btnCloseRewarded = null!;
    /// <summary>
    /// Ends the rewarded panel with true, while its neighbour ends the same panel with false.
    /// </summary>
    private Button _btnCloseAndGetRewarded = null!;
    private Node _bannerPanel = null!;
    private Node _interstitialPanel = null!;
    private Node _rewardedPanel = null!;

    protected override void Build() => Node.Add(Kit.Canvas(PanelOrder).With(
        _bannerPanel = Kit.Picture("ui/night_panel", 1060, 130).At(Anchor.Bottom, 0, 70)
            .With(Kit.Label("sample_ad_banner", Theme.NightBody, 960)).Node.Hidden(),
        _interstitialPanel = Kit.Layer(Kit.Dimmer(0.9f), Kit.Panel("sample_ad", out _,
            Kit.Picture("ads/sample_1", 600),
            _btnCloseInterstitial = Kit.Button(Theme.Ad, "sample_store_cancel", 480).Named("CloseInterstitial"))).Hidden(),
        _rewardedPanel = Kit.Layer(Kit.Dimmer(0.9f), Kit.Panel("sample_ad", out _,
            Kit.Picture("ads/sample_2", 600),
            Kit.Row(24,
                _btnCloseRewarded = Kit.Button(Theme.Ad, "sample_store_cancel", 380).Named("CloseRewarded"),
                _btnCloseAndGetRewarded = Kit.Button(Theme.Go, "sample_ad_collect", 380).Named("CloseAndGet")))).Hidden()));
}
