/*
 * The two Build methods lay out the rating prompts and fill the fields that RatingDialog's
 * OnEnable listens to, so both must assign the sheet, the close button and the rate button.
 */
namespace Tesselune.Meta;

[Template("Dialogs/RatingStarDialog")]
partial class RatingStarDialog
{
    /// <summary>
    /// Star 5 is kept by name because Rate makes it blink when no star has been chosen.
    /// </summary>
    private RatingClickableStar _lastStar = null!;

    protected override void Build() => Node.Add(_anim = Kit.Sheet("rating_title", out _btnClose,
        Kit.Picture("props/moon_happy", 260),
        Kit.Label("rating_text", Theme.Body, 780, 140),
        Kit.Row(8, [.. Enumerable.Range(1, 4).Select(star => Create(new RatingClickableStar(star))), _lastStar = Create(new RatingClickableStar(5))]),
        _rateButton = Kit.Button(Theme.Go, "rating_rate")));
}

[Template("Dialogs/RatingSimpleDialog")]
partial class RatingSimpleDialog
{
    protected override void Build() => Node.Add(_anim = Kit.Sheet("rating_title", out _btnClose,
        Kit.Picture("props/moon_happy", 260),
        Kit.Label("rating_simple_text", Theme.Body, 780, 140),
        _rateButton = Kit.Button(Theme.Go, "rating_rate")));
}
