namespace Tesselune.Meta;

[Template("Dialogs/ValuableBookRewardDialog")]
partial class ValuableBookRewardDialog
{
    // Under the reward, and above the hall's level button and the book's own bar, which the dimmer leaves in sight.
    private const float ClaimY = -260;

    private Button _btnClaim = null!;
    private Node _rectHalo = null!;
    private Node _panelParent = null!;

    protected override void Build() => Node.Add(_animator = Kit.PopUp(
        Kit.Label("valuable_book_reward", Theme.Headline, 1000, 170).At(0, 520),
        _rectHalo = Kit.Group(Kit.Rays(760, 0.5f), Kit.Glow(560, 0.55f), Kit.Twinkles(600, 500, 6)),
        _panelParent = Kit.Layer().Named("Reward"),
        _btnClaim = Kit.Button(Theme.Go, "claim", 520).Named("Claim").At(0, ClaimY)));
}
