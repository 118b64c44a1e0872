/*
 * One routine walks through the stars and gives each an endless tween of its own, which grows it,
 * shrinks it and then moves it. The random wait before each tween adds to the earlier ones, which
 * sets the stars out of step.
 */
using System.Collections;

namespace Kestro.Effect;

/// <summary>Stars that twinkle one after another, each time at a new place in an area.</summary>
public sealed class UIStarEffect(Node range, IReadOnlyList<Node> stars, float scaleTime = 0.5f) : Component
{
    private const float LongestHeadStart = 0.5f;

    private readonly float _scaleTime = scaleTime;
    private readonly Node _range = range;
    private readonly IReadOnlyList<Node> _stars = stars;

    protected override void Start() => StartRoutine(LightStars());

    private IEnumerator LightStars()
    {
        foreach (var star in _stars)
        {
            star.Scaled(0);
            yield return Wait.Seconds(Chance.Decoration.Range(0, LongestHeadStart));
            // The move comes at scale zero, where the jump can't be seen.
            Tween.Sequence(this)
                .Append(star.TweenScale(1, _scaleTime))
                .Append(star.TweenScale(0, _scaleTime))
                .AppendCallback(() => star.AnchoredPosition = _range.Size * new Vector2(AnyShare(), AnyShare()))
                .SetLoops(Tween.Forever);
        }
    }

    private static float AnyShare() => Chance.Decoration.Range(-0.5f, 0.5f);
}
