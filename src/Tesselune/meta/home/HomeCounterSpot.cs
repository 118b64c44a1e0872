namespace Tesselune.Meta;

/// <summary>
/// Lays a page's counter over the home screen's own while the home screen is on, so that the dimmed one does not show
/// beside it. Over a level the counter stands where the page's layout put it.
/// </summary>
public sealed class HomeCounterSpot(Vector2 atHome) : Component
{
    /// <summary>Where the home screen's lives counter stands from the top of the screen.</summary>
    public static readonly Vector2 Lives = new(-330, -95);

    /// <summary>Where the home screen's coin counter stands from the top of the screen.</summary>
    public static readonly Vector2 Coins = new(-40, -95);

    private readonly Vector2 _atHome = atHome;
    private Vector2 _elsewhere;

    protected override void Awake() => _elsewhere = Node.AnchoredPosition;

    protected override void OnEnable() => Node.AnchoredPosition = Scenes.Find<HomeMainUI>() is null ? _elsewhere : _atHome;
}
