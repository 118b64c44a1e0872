namespace Tesselune.Services;

/// <summary>
/// The store's free coins: a rewarded ad pays ten coins, as many times a day as the daily count allows. While an ad or
/// its coins are under way the button rests, so that no tap can be paid twice.
/// </summary>
public sealed partial class StoreAdsStrip(Node coinTo) : Component
{
    public const int CoinsPerAd = 10;

    private readonly Node _coinTo = coinTo;
    private bool _isWatching;

    private static PersistenceData<int>? TimesLeft => OfflineTimeManager.IsInited ? OfflineTimeManager.Instance.AdsGetCoinTimes : null;

    public void Refresh()
    {
        var left = TimesLeft?.Value ?? 0;
        _label.Value = $"{left}";
        _adsButton.Interactable = left > 0 && !_isWatching;
    }

    public void LookAds()
    {
        if (_isWatching || TimesLeft is not { Value: > 0 })
            return;
        _isWatching = true;
        Refresh();
        ADMudule.ShowRewardedAd(ADPosConst.StoreGetGold, ok =>
        {
            if (ok)
            {
                PlayCoinFlyAnim(CoinsPerAd, AdsSucceed);
                return;
            }
            _isWatching = false;
            Refresh();
        });
    }

    public void PlayCoinFlyAnim(int addCount, Action onCompleted)
    {
        CoinFlyAnim.Instance.Play(addCount, _coinForm.ScreenPosition, _coinTo.ScreenPosition, onCompleted);
        UIUpingText.Show($"+{addCount}");
    }

    /// <summary>Pays for the ad, unless the day's count ran out meanwhile.</summary>
    public void AdsSucceed()
    {
        _isWatching = false;
        if (TimesLeft is { Value: > 0 } left)
        {
            left.Value--;
            Refresh();
            App.Instance.CurrencyModel.Coin.AddClamped(CoinsPerAd);
        }
        Refresh();
    }

    protected override void OnEnable()
    {
        // Each opening starts with the button free: an ad still under way from the last one pays by itself.
        _isWatching = false;
        Listen(_adsButton.OnClick, LookAds);
        Refresh();
    }
}
