namespace Tesselune.Meta;

[Template("Dialogs/ValuableBookRewardDialog")]
partial class ValuableBookRewardDialog
{
    // Under the reward, and above the hall's level button and the book's own bar, which the dimmer leaves in sight.
    private const float ClaimY = -260;

    private Button _btnClaim = null!;
    private Node _rectHalo = null!;
    private Node _panelParent = null!;

    private const float HeadlineY = 520;
    private const float HeadlineHeight = 170;

    protected override void Build() => Node.Add(_animator = Kit.HeadlinePopUp(HeadlineY - HeadlineHeight / 2,
        Kit.Label("valuable_book_reward", Theme.Headline, 1000, HeadlineHeight).At(0, HeadlineY),
        _rectHalo = Kit.Group(Kit.Rays(760, 0.5f), Kit.Glow(560, 0.55f), Kit.Twinkles(600, 500, 6)),
        _panelParent = Kit.Layer().Named("Reward"),
        _btnClaim = Kit.Button(Theme.Go, "claim", 520).Named("Claim").At(0, ClaimY)));
}
