namespace Tesselune.Meta;

/// <summary>Presents a valuable-book stage's reward, brought in by the bar, until the player takes it.</summary>
public sealed partial class ValuableBookRewardDialog : Dialog
{
    private const float HaloRise = 50;

    private Action? _onClaim;

    /// <summary>Takes the reward's panel in where it stands, and calls back once when the player claims it.</summary>
    public void Show(Node rewardPanel, Action? onClaim)
    {
        _onClaim = onClaim;
        var (scale, position) = (rewardPanel.LocalScale, rewardPanel.AnchoredPosition);
        rewardPanel.SetParent(_panelParent);
        (rewardPanel.LocalScale, rewardPanel.AnchoredPosition) = (scale, position);
        _rectHalo.AnchoredPosition = position + new Vector2(0, HaloRise);
        Activate();
    }

    protected override void OnEnable() => Listen(_btnClaim.OnClick, ClickClaim);

    private void ClickClaim()
    {
        if (!IsOpen)
            return;
        (var onClaim, _onClaim) = (_onClaim, null);
        onClaim?.Invoke();
        Deactivate();
    }
}
