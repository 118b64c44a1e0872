/*
 * Builds tweens for common properties out of a getter, a setter and an end value. Plain values go
 * through Tween.To, while jumps and paths make a ValueTween that applies its progress in its own
 * way. A tween returned from here is already registered to play, so the call alone starts it, and
 * eases, loops or a callback can be chained on afterwards. The start value is read when the tween
 * first shows, then kept through its loops.
 */
namespace Tesselune.Engine;

/// <summary>
/// The tweens that come ready-made. Those of place, size, scale and rotation have the node as their target; fades and
/// values have the component.
/// </summary>
public static class Tweens
{
    /// <summary>
    /// The receiver may be a component, but moves take its Node as their target. KillTweens on the
    /// component therefore leaves them playing, and target.Node.KillTweens() stops them. Tweens
    /// nested in a sequence are passed over either way.
    /// </summary>
    extension(ISceneObject target)
    {
        /// <summary>Kills the tweens whose target is exactly this node or component.</summary>
        public void KillTweens() => Tween.KillAllOf(target);

        /// <summary>Moves to a world position.</summary>
        public Tween TweenPosition(Vector2 end, float duration) =>
            Of(target.Node, node => node.Position, (node, value) => node.Position = value, end, duration);

        // Writes both coordinates at each step. Beside a TweenLocalX on the same node, the one
        // made later wins on X, because tweens advance in the order they were made.
        public Tween TweenLocalPosition(Vector2 end, float duration) =>
            Of(target.Node, node => node.LocalPosition, (node, value) => node.LocalPosition = value, end, duration);

        // Reads the position afresh at each step and replaces only X, so a TweenLocalY or other
        // code can move Y at the same time.
        public Tween TweenLocalX(float end, float duration) =>
            Of(target.Node, node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x }, end, duration);

        public Tween TweenLocalY(float end, float duration) =>
            Of(target.Node, node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration);

        public Tween TweenAnchored(Vector2 end, float duration) =>
            Of(target.Node, node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, end, duration);

        public Tween TweenAnchoredX(float end, float duration) =>
            Of(target.Node, node => node.AnchoredX, (node, x) => node.AnchoredX = x, end, duration);

        public Tween TweenAnchoredY(float end, float duration) =>
            Of(target.Node, node => node.AnchoredY, (node, y) => node.AnchoredY = y, end, duration);

        public Tween TweenScale(Vector2 end, float duration) =>
            Of(target.Node, node => node.LocalScale, (node, value) => node.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector2(end), duration);

        // Y is read afresh at each step, so a change made to it meanwhile is kept.
        public Tween TweenScaleX(float end, float duration) =>
            Of(target.Node, node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x }, end, duration);

        /// <summary>Turns to an angle in degrees, through as many full turns as lie between.</summary>
        public Tween TweenRotation(float end, float duration) =>
            Of(target.Node, node => node.LocalRotation, (node, angle) => node.LocalRotation = angle, end, duration);

        public Tween TweenWidth(float end, float duration) =>
            Of(target.Node, node => node.Width, (node, width) => node.Width = width, end, duration);

        /// <summary>Hops to a local position in arcs of the given height.</summary>
        public Tween TweenLocalJump(Vector2 end, float height, int jumps, float duration) =>
            new ValueTween<Vector2>(target.Node, duration, () => target.Node.LocalPosition, (start, t) =>
            {
                // Runs from 0 to 1 once per jump. With 2 jumps, t = 0.25 gives phase 0.5, the top
                // of the first arc.
                var phase = t * jumps % 1;
                // The parabola 4 * phase * (1 - phase) is 1 at phase 0.5 and 0 at both ends. At t
                // = 1 a whole count of jumps gives phase 0, so the node lands on the end. The
                // linear ease keeps the hops equally long, where the default would slow the later
                // ones.
                target.Node.LocalPosition = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * phase * (1 - phase));
            }).SetEase(Ease.Linear);

        /// <summary>Travels from where the object is through world points.</summary>
        public Tween TweenPath(Vector2[] waypoints, float duration, PathType type = PathType.Linear) =>
            Along(target.Node, () => target.Node.Position, point => target.Node.Position = point, waypoints, type, duration);

        public Tween TweenLocalPath(Vector2[] waypoints, float duration, PathType type = PathType.Linear) =>
            Along(target.Node, () => target.Node.LocalPosition, point => target.Node.LocalPosition = point, waypoints, type, duration);
    }

    public static Tween TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween TweenFade(this FadeGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, duration);

    public static Tween TweenVerticalPosition(this ScrollView view, float end, float duration) =>
        Tween.To(view, () => view.VerticalNormalizedPosition, value => view.VerticalNormalizedPosition = value, end, duration);

    /// <summary>
    /// Passing the node as the tween's target makes the tween end when the node is destroyed.
    /// </summary>
    private static Tween Of(Node node, Func<Node, float> get, Action<Node, float> set, float end, float duration) =>
        Tween.To(node, () => get(node), value => set(node, value), end, duration);

    private static Tween Of(Node node, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 end, float duration) =>
        Tween.To(node, () => get(node), value => set(node, value), end, duration);

    private static ValueTween<Vector2> Along(
        Node node, Func<Vector2> get, Action<Vector2> set, Vector2[] waypoints, PathType type, float duration)
    {
        // The path needs the start value, which is known only at the first step, so it is built
        // then and reused for later steps and loops. Changes to the waypoints array count until
        // that moment and are ignored after it.
        TweenPath? path = null;
        return new(node, duration, get, (start, t) => set((path ??= new(start, waypoints, type)).At(t)));
    }
}
