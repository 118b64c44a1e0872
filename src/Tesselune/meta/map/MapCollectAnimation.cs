/*
 * Slides six home-screen nodes by a fixed offset when enabled and back to their resting places
 * when disabled. Awake records those places and leaves the component off, so toggling Enabled
 * later drives all the movement.
 */
namespace Tesselune.Meta;

/// <summary>Moves the bars and buttons of the home screen out of view while it is enabled, and back when disabled.</summary>
public sealed class MapCollectAnimation(Node topBar, Node bottomBar, Node startButton, Node mapPreviewButtom, Node settingPage, Node mapBoxSlider, float moveDistance) : Component
{
    private const float MoveSeconds = 1;

    private readonly (Node Node, Vector2 Away)[] _moves =
    [
        (topBar, new(0, moveDistance)),
        (bottomBar, new(0, -moveDistance)),
        (startButton, new(moveDistance, 0)),
        (mapPreviewButtom, new(-moveDistance, 0)),
        (settingPage, new(moveDistance, 0)),
        (mapBoxSlider, new(0, moveDistance)),
    ];

    private Vector2[] _origins = [];

    protected override void Awake()
    {
        _origins = Array.ConvertAll(_moves, move => move.Node.AnchoredPosition);
        Enabled = false;
    }

    protected override void OnEnable()
    {
        // Targets are the recorded origin plus the offset, not the current position plus the
        // offset, so toggling in mid-slide cannot make the nodes drift.
        foreach (var (index, (node, away)) in _moves.Index())
            node.TweenAnchored(_origins[index] + away, MoveSeconds);
    }

    protected override void OnDisable()
    {
        foreach (var (index, (node, _)) in _moves.Index())
            node.TweenAnchored(_origins[index], MoveSeconds);
    }
}
