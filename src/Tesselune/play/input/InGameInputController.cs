/*
 * Polls the primary pointer each frame and turns a press and release on the same tile into a
 * click. TouchDown remembers the pressed tile, and TouchUp raises that tile's OnClick only if it
 * is still the front one under the pointer. InGameEventController passes the click to the event
 * model, where InGameTouchController decides what it does.
 */
namespace Tesselune.Play;

/// <summary>Turns the primary pointer into presses and releases on the pickable tile drawn on top.</summary>
public sealed class InGameInputController : ElementBehavior<InGame>
{
    /// <summary>
    /// The tile held down at the moment, or null when no press is pending.
    /// </summary>
    private TileBlock? _touchBlock;

    /// <summary>
    /// The press is handled before the release, so a tap that begins and ends within one frame
    /// still clicks.
    /// </summary>
    protected override void Update()
    {
        var camera = Context.GameCamera;
        if (Input.PointerPressed)
            TouchDown(camera.ScreenToWorld(Input.PointerPosition));
        if (Input.PointerReleased)
            TouchUp(camera.ScreenToWorld(Input.PointerPosition));
    }

    /// <summary>
    /// Lets a held tile go without a click, so it does not stay pressed while input is off.
    /// </summary>
    protected override void OnDisable()
    {
        _touchBlock?.OnPointerUp();
        _touchBlock = null;
    }

    public void TouchDown(Vector2 point)
    {
        var colliders = Collider.AllAt(point);
        var target = SelectTargetBlock(colliders);
        var overInterface = IsTouchUI();
        // Touching a collider or the interface counts as activity and restarts the thinking time,
        // even when the press is then refused.
        if (colliders.Count > 0 || overInterface)
            Context.LevelModel.ThinkDuration = 0;
        if (target is null || !CanTouchNow() || overInterface)
            return;
        target.OnPointerDown();
        _touchBlock = target;
    }

    public void TouchUp(Vector2 point)
    {
        if (_touchBlock is not { } pressed)
            return;
        // Cleared before the handlers run, so if the click disables this behaviour, OnDisable does
        // not release the tile a second time.
        _touchBlock = null;
        pressed.OnPointerUp();
        if (SelectTargetBlock(Collider.AllAt(point)) == pressed)
            pressed.Model.OnClick.Raise(pressed);
    }

    /// <summary>Of the pickable tiles of the current board among the colliders, the one drawn in front.</summary>
    public TileBlock? SelectTargetBlock(List<Collider> colliders)
    {
        var inTutorial = Context.GetView<InGameTutorialView>().IsInTutorial;
        var map = Context.MatchModel.TileInMap;
        TileBlock? best = null;
        // Walks from the end and replaces only on a strictly higher order, so among equals the
        // later collider wins: orders 5, 5, 3 pick the second.
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].Node.GetComponent<TileBlock>() is not { CanTouch: true } tile || !map.Contains(tile))
                continue;
            // During a tutorial only tiles lifted to its sorting layer can be picked.
            if (inTutorial && tile.LayerControl.SortingLayerID != TileLayerControl.TutorialLayer)
                continue;
            if (best is null || tile.SortingOrder > best.SortingOrder)
                best = tile;
        }
        return best;
    }

    /// <summary>
    /// Graphics with the lesson tag do not count, so tiles can be pressed through the tutorial's
    /// own pictures.
    /// </summary>
    public bool IsTouchUI() =>
        Raycast.All(Input.PointerPosition).Exists(graphic => graphic.RaycastTarget && graphic.Node.Tag != InGameTutorialView.LessonTag);

    public bool CanTouchNow() => !DialogManager.Instance.HaveActiveDialog();
}
