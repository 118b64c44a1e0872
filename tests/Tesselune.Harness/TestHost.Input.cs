namespace Tesselune.Harness;

// Input goes the way a player's does: as events, through the real hit testing.
public partial class TestHost
{
    public void Press(Vector2 screenPoint)
    {
        Input.PostPointerDown(Input.Mouse, screenPoint);
        Frame();
    }

    public void Release(Vector2 screenPoint)
    {
        Input.PostPointerUp(Input.Mouse, screenPoint);
        Frame();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    /// <summary>Waits until the control is live, at rest and under nothing else, and taps it.</summary>
    public void Tap(ISceneObject control) => Tap(Reach(() => control.Node, control.Node.Path));

    /// <summary>Taps the control of that name in a view, as soon as a player could.</summary>
    public void Tap<TView>(string name) where TView : Component => Tap(Reach<TView>(name));

    /// <summary>Waits until a player could tap the control of that name in a view, and tells where.</summary>
    public Vector2 Reach<TView>(string name) where TView : Component => Reach(() => Find<TView>(name), $"{typeof(TView).Name}/{name}");

    /// <summary>The live node of that name in a live view.</summary>
    public Node? Find<TView>(string name) where TView : Component =>
        Scenes.Root.GetAllInChildren<TView>().SelectMany(view => view.Node.SelfAndDescendants()).FirstOrDefault(node => node.Name == name);

    /// <summary>A point at which a press would reach the control right now, or null.</summary>
    public static Vector2? TapPoint(Node? control)
    {
        if (control is not { ActiveInHierarchy: true })
            return null;

        // A backdrop is mostly covered by its panel, so its edges are tried too.
        var rect = control.ScreenRect;
        foreach (var share in (Vector2[])[Anchor.Center, new(0.05f, 0.5f), new(0.95f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f)])
        {
            var point = rect.Min + rect.Size * share;
            if (Raycast.PressHandlerAt(point) is Component handler and not Button { Interactable: false } && handler.Node == control)
                return point;
        }
        return null;
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        var steps = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var step = 1; step <= steps; step++)
        {
            Input.PostPointerMove(Input.Mouse, Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        Release(to);
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Input.PostPointerMove(Input.Mouse, screenPoint);
        Input.PostWheel(notches);
        Frame();
    }

    public void Type(string text)
    {
        Input.PostText(text);
        Frame();
    }

    public void Hit(Key key)
    {
        Input.PostKey(key, isDown: true);
        Input.PostKey(key, isDown: false);
        Frames(2);
    }

    private Vector2 Reach(Func<Node?> find, string what)
    {
        // A control that breathes or bobs counts as at rest.
        const float LongestRestingStep = 2;

        Vector2? point = null;
        WaitUntil(
            () =>
            {
                (var last, point) = (point, TapPoint(find()));
                return (point - last)?.Length() < LongestRestingStep;
            },
            what: $"a tap on {what}");
        return point!.Value;
    }
}
