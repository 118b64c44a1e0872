/*
 * Builds the iris from two full-screen covers with round holes, plus a solid image for the plain
 * fade. Scaling the mask alone drives both holes, because the rim's edge is its child.
 */
namespace Tesselune;

partial class TransitionManager
{
    // Seven times this clears the corners of the longest screen.
    private const float MaskDiameter = 400;
    /// <summary>
    /// The outer hole is 400 * 1.02 = 408 wide, which leaves a gold ring 4 units thick at scale 1.
    /// </summary>
    private const float RimShare = 0.02f;

    protected override void Build()
    {
        var rimEdge = new Node("RimEdge").Sized(MaskDiameter * (1 + RimShare));
        _maskTransform = new Node("Mask").Sized(MaskDiameter).With(rimEdge);
        _specialObject = new Node("Iris").Fill().Hidden().With(
            Create(new Cutout { Hole = _maskTransform, Color = Theme.Gold }).Fill(),
            Create(new Cutout { Hole = rimEdge, Color = Theme.Night }).Fill(),
            _inputBlock = Create<HitArea>().Fill(),
            _maskTransform);
        // Starts hidden, since it takes raycasts and would otherwise block input; Transition shows
        // it only for the length of a fade.
        _transitionImage = Create(new Image { IsSolid = true, RaycastTarget = true }).Fill().Hidden();
        Node.Add(Create(new Canvas { Order = DrawOrder.Iris }).With(_transitionImage, _specialObject));
    }
}
