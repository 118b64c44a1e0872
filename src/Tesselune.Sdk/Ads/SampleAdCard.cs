/*
 * Builds a full-screen card and reports once, through onClosed, whether it earned a reward.
 * OnEnable starts the timer for the close button and, on a rewarded card, the countdown; these run
 * independently, and the later of the two reveals the collect button. Close and EndEarly both
 * disable the card before they report.
 */
using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>A full-screen sample ad. A rewarded one counts down; closed before the end, it earns nothing.</summary>
public sealed class SampleAdCard(StandInKit kit, bool isRewarded, int turn, Action<bool> onClosed) : Component
{
    public const int RewardSeconds = 5;

    private const int Posters = 2;

    private Button _close = null!;
    private Button _collect = null!;
    private Image _countdown = null!;
    private Text _seconds = null!;
    /// <summary>
    /// Zero means that the reward is earned. On a card without a reward it stays at its first
    /// value.
    /// </summary>
    private int _secondsLeft = RewardSeconds;

    public bool IsRewarded => isRewarded;

    /// <summary>Seconds on show before the close button appears; the countdown of a rewarded ad runs meanwhile.</summary>
    public float ClosableAfter { get; init; }

    protected override void Build()
    {
        // The two kinds start on different posters: turn 0 gives poster 1, or 2 when rewarded, and
        // each further turn swaps them.
        var poster = (turn + (isRewarded ? 1 : 0)) % Posters + 1;
        Node.Add(
            Curtain(Night),
            Picture("ui/pill", 340, 84).At(Anchor.TopLeft, 220, -110).With(kit.Label("sample_ad", Outlined(42), 290)),
            _close = Picture("ui/close", 120, 120).Named("Close").At(Anchor.TopRight, -110, -110).Node.AddComponent<Button>(),
            Picture("ui/panel", 940, 1160).At(0, 60).With(
                Picture($"ads/sample_{poster}", 820, 820).At(0, 110),
                kit.Label($"sample_ad_poster_{poster}", Ink, 820).At(0, -375),
                kit.Label("sample_ad_note", SmallPrint, 820, 60).At(0, -465)),
            _countdown = Picture("ui/night_panel", 820, 150).At(0, -670).With(
                kit.Label("sample_ad_wait", Outlined(44), 560).At(60, 0),
                _seconds = kit.Words("", Outlined(84) with { Color = Color.Hex(0xFFC83D) }, 120).At(-310, 0)),
            _collect = kit.Pill("sample_ad_collect", "ui/button_green", Color.Hex(0x1F7049), 620).Named("Collect").At(0, -670).Hidden());
        _countdown.SetActive(isRewarded);
    }

    protected override void OnEnable()
    {
        Listen(_close.OnClick, Close);
        Listen(_collect.OnClick, Close);
        if (ClosableAfter > 0)
        {
            _close.SetActive(false);
            Scheduler.InRealTime(this, ClosableAfter, () =>
            {
                _close.SetActive(true);
                // With ClosableAfter at 40 the countdown is over long before, so collect appears
                // here. With 3 there are still 2 seconds left, and CountDown reveals it later.
                _collect.SetActive(isRewarded && _secondsLeft == 0);
            });
        }
        if (isRewarded)
            CountDown().Forget();
    }

    private async Task CountDown()
    {
        for (; _secondsLeft > 0; _secondsLeft--)
        {
            _seconds.Value = $"{_secondsLeft}";
            await Delay(1000);
        }

        _countdown.SetActive(false);
        // While the close button is still held back, collect waits too; the timer in OnEnable then
        // shows both.
        _collect.SetActive(_close.Node.ActiveSelf);
    }

    /// <summary>Ends the ad before its countdown, as one that breaks off: it earns nothing.</summary>
    internal void EndEarly()
    {
        // A card that was closed already is disabled, and one that has counted down has earned its
        // reward; neither may be reported as broken off.
        if (Enabled && _secondsLeft > 0)
        {
            Enabled = false;
            onClosed(false);
        }
    }

    private void Close()
    {
        Enabled = false;
        onClosed(isRewarded && _secondsLeft == 0);
    }
}
