namespace Tesselune.Meta;

/// <summary>Tells a player who is short of action points that winning levels brings them, and offers the next level.</summary>
public sealed class ActionPointTipPage : NextLevelPage
{
    protected override void Build() => BuildSheet("ActionPointTipPage", "action_point_title",
        Kit.Group(Kit.Rays(380), Kit.Picture("icons/moonstone", 220)).Sized(380),
        Kit.Label("action_point_tip", Theme.Body, 780, 200));
}
