/*
 * Draws a frame by walking the node tree of each sorting group from back to front, then the Gui on
 * top. StateOf works out where a group starts, and the recursion hands each child its own copy of
 * the state with the child's matrix applied before its parent's. Prepare makes a similar walk
 * without drawing, and takes in inactive nodes too.
 */
using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>Draws every sorting group onto a canvas, whichever host it came from.</summary>
internal static class Renderer
{
    private static readonly SKColor s_barColor = new(0x12, 0x10, 0x2E);

    public static void Draw(SKCanvas canvas)
    {
        var viewport = Screen.Viewport;
        // Clearing comes before the clip, so that the bars around the viewport are filled as well.
        canvas.Clear(s_barColor);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height));

        // Each group is guarded by itself, so one that throws is logged and the next still draws.
        foreach (var group in SortingGroup.InDrawingOrder())
            Log.Guard((group.Node, canvas), static job => DrawGroup(job.Node, job.canvas));
        Gui.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Rasterises the pictures under the node, shown or not, as drawing the node as it stands would. Under no sorting group
    /// nothing is drawn, and so nothing is prepared.
    /// </summary>
    public static void Prepare(Node node)
    {
        // There is no canvas here, so a graphic's Prepare must not touch it.
        if (IsInGroup(node))
            Prepare(node, StateOf(node, canvas: null!));
    }

    private static bool IsInGroup(Node? node) => node is not null && (node.Group is not null || IsInGroup(node.Parent));

    private static void Prepare(Node node, in DrawState state)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic graphic)
                graphic.Prepare(state);
        }
        foreach (var child in node.Children)
        {
            // A nested group may have another camera, so its state is worked out afresh.
            if (child.Group is null)
                Prepare(child, state with { Matrix = child.LocalMatrix(state.Rect) * state.Matrix, Rect = child.RectWithin(state.Rect) });
            else
                Prepare(child);
        }
    }

    private static void DrawGroup(Node node, SKCanvas canvas) => Draw(node, StateOf(node, canvas));

    private static DrawState StateOf(Node node, SKCanvas canvas)
    {
        // The resting scale below leaves out scaling between canvas and node: a canvas at 0.5 in a
        // window scale of 2 rests at 1.
        var worldToWindow = node.Camera.WorldToScreenMatrix * Screen.ToWindow;
        return new DrawState
        {
            Canvas = canvas,
            Matrix = node.LocalToWorld * worldToWindow,
            Rect = node.Rect,
            Alpha = FadeGroup.AlphaAt(node.Parent),
            RestingScale = worldToWindow.M11 * (node.GetInParents<Canvas>()?.LocalToWorld.M11 ?? 1),
        };
    }

    private static void Draw(Node node, DrawState state)
    {
        var (components, children) = (node.Components, node.Children);
        var clip = node.GetComponent<ClipMask>() is { IsActiveAndEnabled: true } mask ? mask : null;
        for (var i = 0; i < components.Count; i++)
        {
            // Effects run first, as their changes decide the test below and reach the graphics and
            // children.
            if (components[i] is IDrawEffect effect and Component { IsActiveAndEnabled: true })
                effect.Apply(ref state);
        }
        // Returning before the clip begins keeps its Restore paired.
        if (state.Alpha <= FadeGroup.Invisible || state.Matrix.GetDeterminant() == 0)
            return;

        clip?.Begin(state);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true, Alpha: > FadeGroup.Invisible } graphic)
                graphic.Draw(state);
        }
        for (var i = 0; i < children.Count; i++)
        {
            // Nested groups are skipped, since they draw at their own place in the order.
            if (children[i] is { ActiveSelf: true, Group: null } child)
                Draw(child, state with { Matrix = child.LocalMatrix(state.Rect) * state.Matrix, Rect = child.RectWithin(state.Rect) });
        }
        if (clip is not null)
            state.Canvas.Restore();
    }
}
