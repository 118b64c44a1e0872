/*
 * Animates the streak badge by keeping a separate subtree for each mood and showing one at a time.
 * Build gives each subtree a holder with its own Animator and a single "Play" state, and the Play
 * methods switch between them through Show. No clip is started by name here: activating the holder
 * is the only trigger.
 */
namespace Tesselune.Meta;

/// <summary>The streak badge, in six moods: at rest, swelling, shrinking, breaking in two, flipping, and flipping in big.</summary>
public sealed class WinningStreakAnimObj(float side = 400) : Component
{
    /// <summary>
    /// The width shrinks from 1 to 0 at 0.18 and is back at 1 at 0.36.
    /// </summary>
    private const float FlipDuration = 0.36f;

    private Node _idleObj = null!;
    private Node _scaleBigObj = null!;
    private Node _scaleSmallObj = null!;
    private Node _splitObj = null!;
    private Node _flipObj = null!;
    private Node _bigFlipShowObj = null!;

    /// <summary>
    /// Reads the fields anew on each call, so it is usable only once Build has set them. A mood
    /// missing from this list would stay visible when another is shown.
    /// </summary>
    private Node[] States => [_idleObj, _scaleBigObj, _scaleSmallObj, _splitObj, _flipObj, _bigFlipShowObj];

    public void PlayIdle() => Show(_idleObj);

    public void PlayScaleBig() => Show(_scaleBigObj);

    public void PlayScaleSmall() => Show(_scaleSmallObj);

    public void PlaySplit() => Show(_splitObj);

    public void PlayFlip() => Show(_flipObj);

    public void PlayBigFlipShow() => Show(_bigFlipShowObj);

    protected override void Build()
    {
        // In the last clip the width is the scale times |cos(9 × scale)|. As the scale falls from
        // 2.4 to 1, the angle falls from 21.6 to 9 radians and passes four zeros of the cosine, so
        // the badge turns edge-on four times.
        Node.Sized(side, side * 1.1f).Add(
            _idleObj = Badge(badge => new AnimationClip { Loops = true }
                .Scale(badge, (0, 1), (1.2f, 1.04f), (2.4f, 1))
                .Rotate(badge, (0, -2), (1.2f, 2), (2.4f, -2))),
            _scaleBigObj = Badge(badge => new AnimationClip().Scale(badge, (0, 0), (0.35f, 1.22f), (0.6f, 0.95f), (0.8f, 1))),
            _scaleSmallObj = Badge(badge => new AnimationClip().Scale(badge, (0, 1), (0.3f, 0.78f))),
            _splitObj = Split(),
            _flipObj = Badge(badge => new AnimationClip()
                .Track(x => badge.LocalScale = new(x, 1), (0, 1), (FlipDuration / 2, 0), (FlipDuration, 1))),
            _bigFlipShowObj = Badge(badge => new AnimationClip()
                .Fade(badge, (0, 0), (0.12f, 1))
                .Track(scale => badge.LocalScale = new(scale * MathF.Abs(MathF.Cos(scale * 9)), scale),
                    (0, 2.4f), (0.35f, 1), (0.45f, 1.08f), (0.6f, 1))));
        HideAll();
    }

    /// <summary>
    /// Clears the mood left from the last showing. A Play method called before the component is
    /// enabled is therefore undone, and must come after.
    /// </summary>
    protected override void OnEnable() => HideAll();

    /// <summary>
    /// The clip moves the inner picture while Show toggles the holder, so the holder's own size and
    /// scale stay untouched by the motion.
    /// </summary>
    private Node Badge(Func<Node, AnimationClip> motion)
    {
        var badge = Kit.Picture("props/streak_badge", side, side * 1.1f).Node;
        var holder = Kit.Group(badge).Sized(side, side * 1.1f);
        holder.AddComponent<Animator>().AddState("Play", motion(badge));
        return holder;
    }

    /// <summary>
    /// With a side of 400, each half twitches 12 outwards, then drifts 180 to its side while the
    /// left drops 120 and the right 100. The fade is on the holder, so both halves vanish together.
    /// </summary>
    private Node Split()
    {
        var left = Kit.Picture("props/streak_badge_left", side, side * 1.1f).Node;
        var right = Kit.Picture("props/streak_badge_right", side, side * 1.1f).Node;
        var holder = Kit.Group(left, right).Sized(side, side * 1.1f);
        holder.AddComponent<Animator>().AddState("Play", new AnimationClip()
            .MoveX(left, (0, 0), (0.12f, -12), (0.5f, -side * 0.45f))
            .MoveX(right, (0, 0), (0.12f, 12), (0.5f, side * 0.45f))
            .MoveY(left, (0, 0), (0.5f, -side * 0.3f))
            .MoveY(right, (0, 0), (0.5f, -side * 0.25f))
            .Rotate(left, (0, 0), (0.5f, 24))
            .Rotate(right, (0, 0), (0.5f, -20))
            .Fade(holder, (0, 1), (0.3f, 1), (0.6f, 0)));
        return holder;
    }

    /// <summary>
    /// Hiding comes first even for the mood already shown, so asking for it again switches its node
    /// off and on.
    /// </summary>
    private void Show(Node state)
    {
        HideAll();
        state.SetActive(true);
    }

    private void HideAll() => Array.ForEach(States, state => state.SetActive(false));
}
