namespace Tesselune.Engine;

/// <summary>Finds the graphics that stop the pointer at a point of the screen.</summary>
public static class Raycast
{
    public static Graphic? Top(Vector2 screenPoint) => All(screenPoint).FirstOrDefault();

    /// <summary>The handler that a press at the point would reach, or null; null too while a press would be spent.</summary>
    public static IPressHandler? PressHandlerAt(Vector2 screenPoint) => Input.WouldSpendPressAt(screenPoint) ? null : PointerRouter.HandlerAt<IPressHandler>(screenPoint);

    /// <summary>Every raycast target at the point, from front to back.</summary>
    public static List<Graphic> All(Vector2 screenPoint)
    {
        List<Graphic> hits = [];
        if (!Screen.SafeArea.Contains(screenPoint))
            return hits;

        foreach (var group in SortingGroup.InDrawingOrder())
        {
            if (FadeGroup.AlphaAt(group.Node.Parent) > FadeGroup.Invisible)
                Collect(group.Node, group.Node.Camera.ScreenToWorld(screenPoint), hits);
        }
        hits.Reverse();
        return hits;
    }

    private static void Collect(Node node, Vector2 point, List<Graphic> hits)
    {
        if (node.GetComponent<FadeGroup>() is { BlocksRaycasts: false } or { Alpha: <= FadeGroup.Invisible })
            return;
        if (node.GetComponent<ClipMask>() is { IsActiveAndEnabled: true } && !node.ContainsWorldPoint(point))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic && node.ContainsWorldPoint(point))
                hits.Add(graphic);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true, Group: null } child)
                Collect(child, point, hits);
        }
    }
}
