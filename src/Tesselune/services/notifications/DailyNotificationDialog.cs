/*
 * Walks the player through two steps: Show stores the reward and resets the view, ClickOpen
 * cross-fades to the open gift, and ClickClaim hands over the stored reward and closes.
 */
namespace Tesselune.Services;

/// <summary>The free-life gift: the player unwraps it, then claims it.</summary>
public sealed partial class DailyNotificationDialog : Dialog
{
    private const float UnwrapDuration = 0.5f;
    private const string RewardPosition = "DailyNotification";

    private RewardData _data = new();

    public void Show(RewardData data)
    {
        _data = data;
        // A goods id without a configuration shows 0 minutes instead of failing.
        _text.Value = Loc.Text("goods_minutes", GoodsConfig.Instance.GetConfigByID(data.GoodsID)?.LimitTime ?? 0);
        Reset();
        Activate();
    }

    protected override void OnEnable()
    {
        Listen(_btnOpen.OnClick, ClickOpen);
        Listen(_btnClaim.OnClick, ClickClaim);
    }

    /// <summary>
    /// Undoes what an earlier ClickOpen left behind, so that a repeated Show starts wrapped again.
    /// </summary>
    private void Reset()
    {
        _btnClaim.SetActive(false);
        _btnOpen.SetActive(true);
        Say("daily_gift_note");
        (_closeGroup.Alpha, _openGroup.Alpha) = (1, 0);
    }

    private void ClickOpen()
    {
        _btnOpen.SetActive(false);
        Say("daily_gift_opened");
        _openGroup.TweenFade(1, UnwrapDuration);
        // Claim appears only when this fade of 0.5 seconds ends.
        _closeGroup.TweenFade(0, UnwrapDuration).OnComplete(() => _btnClaim.SetActive(true));
    }

    private void Say(string tag)
    {
        _note.Tag_Localized = tag;
        _note.SetLocalizedText();
    }

    private void ClickClaim()
    {
        RewardClaimHandle.ClaimReward(_data, RewardPosition);
        Deactivate();
    }
}
