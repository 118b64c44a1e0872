/*
 * Turns one MapPoint into a tappable purchase on the map. OnInit puts the nodes in the bought or
 * the waiting state; a tap on the pin then shows the faint decoration and the confirm box, where
 * cancel leads back to the pin and confirm runs Select. Select leaves the purchase itself to
 * MapSystem, plays the reveal and hands over to the parent map. OnInit and SetData must both have
 * run before that, since Select uses the context and the parent map.
 */
namespace Tesselune.Meta;

/// <summary>
/// One collect point of a map: a pin with its price while it waits, a confirm box when tapped, and the decoration
/// once it is bought. The confirm box hangs in a layer of the map above all its decorations.
/// </summary>
public sealed class MapCollectIcon(MapPoint point, Node confirmLayer) : ElementSubUI<Home>
{
    private const float RevealSeconds = 0.5f;
    private const string SparkleName = "BGKO-2";

    /// <summary>Pins above this height of the map open their confirm box below them, clear of the title ribbon.</summary>
    private const float ConfirmBelowPinY = 800;

    private bool IsConfirmBelow => point.PinY < ConfirmBelowPinY;

    /// <summary>
    /// Counted on through all maps, since MapSystem uses it as the index of the saved bit: if the
    /// first map has 10 points, the third point of the second map is number 12.
    /// </summary>
    private int _labelNumber;
    private Map _parentMap = null!;
    private Home _context = null!;
    private SmartLocalizedText _actionPoint = null!;
    private Button _collectPoint = null!;
    private Button _sureButton = null!;
    private Button _cancelButton = null!;
    private Node _buttonParnets = null!;
    private Button _animButton = null!;
    private MapCollectSprite _selectIcon = null!;
    private Node _mask = null!;
    private Animator _pinAnimator = null!;

    public bool IsCollect { get; private set; }
    /// <summary>
    /// Shown on the pin, while MapSystem.Collect charges the map row's ActionPoint, so the two
    /// agree only when OnInit is given that value.
    /// </summary>
    public int ExpendActionPoint { get; private set; }
    public int LabelNumber => _labelNumber;

    /// <summary>The pin with its price, shown while the point waits to be bought.</summary>
    public Node PinWithPrice => _collectPoint.Node;

    /// <summary>The box that asks whether to buy the point.</summary>
    public Node ConfirmBox => _buttonParnets;

    /// <summary>Fires "Show" or "Hide" on the pin, as the map page comes and goes.</summary>
    public Animator Animator => _pinAnimator;

    public void OnInit(int numberLabel, bool isCollect, Home context, int expendActionPoint)
    {
        (_labelNumber, IsCollect, _context, ExpendActionPoint) = (numberLabel, isCollect, context, expendActionPoint);
        _selectIcon.SetActive(isCollect);
        if (isCollect)
            _selectIcon.SetOpaque();
        _collectPoint.SetActive(!isCollect);
        _animButton.SetActive(isCollect);
        _buttonParnets.SetActive(false);
        _mask.SetActive(isCollect);
        _actionPoint.Value = $"{expendActionPoint}";
    }

    public void SetData(Map parentMap) => _parentMap = parentMap;

    public void OpenSelectPopBox()
    {
        _selectIcon.SetTransparency();
        _buttonParnets.SetActive(true);
        _collectPoint.SetActive(false);
        App.Instance.GetSystem<PopPageOrAnimSystem>().Select(this, _sureButton.Node);
    }

    public void CloseSelf()
    {
        _selectIcon.SetActive(false);
        _buttonParnets.SetActive(false);
        _collectPoint.SetActive(true);
    }

    public void Select()
    {
        var maps = App.Instance.GetSystem<MapSystem>();
        // Collect changes the saved progress and the balance before the reveal plays, so the
        // animation only shows what has already happened. With too few points it changes nothing,
        // and the confirm box stays open.
        var result = maps.Collect(_parentMap.Index, _labelNumber);
        if (result == CollectResult.TooFewPoints)
        {
            _context.GetView<ActionPointTipPage>().Activate();
            return;
        }

        VibrationManager.Instance.SelectedBlockImpact();
        _selectIcon.SetOpaque();
        // The resting scale is read before the node shrinks to zero; read afterwards, the tween
        // would run from zero to zero and reveal nothing.
        var scale = _mask.LocalScale;
        _mask.LocalScale = Vector2.Zero;
        _mask.SetActive(true);
        var effect = _mask.Find(SparkleName)!;
        _mask.TweenScale(scale, RevealSeconds);
        _buttonParnets.SetActive(false);
        _animButton.SetActive(true);
        IsCollect = true;
        App.Instance.GetSystem<PopPageOrAnimSystem>().Forget();
        _parentMap.CollectFinish(_mask, effect, result == CollectResult.FinishedMap);
    }

    public void PlayAnim() => _selectIcon.PlayAnimation("Click");

    protected override void Build()
    {
        // Layout y counts down from the top while node y counts up, so the y difference is
        // swapped. A decoration at (500, 900) with its pin at (540, 780) gives (40, 120): 40 to
        // the right and 120 up.
        var pin = new Vector2(point.PinX - point.X, point.Y - point.PinY);
        // Created before the rest because its size also sets that of this node, the glow and the
        // star burst.
        _selectIcon = Create(new MapCollectSprite(point.Sprite, point.Motion));
        var size = _selectIcon.Node.Size;
        Node.Sized(size.X, size.Y).Add(
            _mask = Kit.Group(
                Kit.Glow(MathF.Max(size.X, size.Y) * 1.1f, 0.35f),
                Kit.StarBurst(MathF.Max(120, size.X * 0.45f)).Named(SparkleName).Hidden()).Named("Reveal"),
            _selectIcon.Hidden(),
            _animButton = Kit.Blocker().Named("Decoration").AsBackdropButton(),
            Kit.Group(_collectPoint = Pin(out _actionPoint)).At(pin.X, pin.Y).As(out var pinGroup));
        // The box hangs in confirmLayer, not under this node, so it needs the full map position. A
        // pin at PinY 780 is under 800 and gets its box 210 below it; one at 900 gets it 170
        // above.
        var confirmAt = Map.OnMap(point.X, point.Y) + pin + new Vector2(0, IsConfirmBelow ? -210 : 170);
        confirmLayer.Add(_buttonParnets = BuildConfirmBox(out _sureButton, out _cancelButton).At(confirmAt.X, confirmAt.Y).Hidden());
        if (IsConfirmBelow)
            Kit.TurnTail(_buttonParnets, top: true);
        _pinAnimator = pinGroup.AddComponent<Animator>()
            .AddState("Idle", new AnimationClip().Scale(pinGroup, (0, 1)))
            .AddState("Show", new AnimationClip().Scale(pinGroup, (0, 0), (0.25f, 1.1f), (0.35f, 1)))
            .AddState("Hide", new AnimationClip().Scale(pinGroup, (0, 1), (0.2f, 0)));
        // Bobs the button inside the group while the animator scales the group itself, so the two
        // do not write to the same node.
        pinGroup.Looping(clip => clip.MoveY(_collectPoint, (0, 0), (0.7f, 14), (1.4f, 0)));
    }

    protected override void OnEnable()
    {
        Listen(_collectPoint.OnClick, OpenSelectPopBox);
        Listen(_sureButton.OnClick, Select);
        Listen(_cancelButton.OnClick, CloseSelf);
        Listen(_animButton.OnClick, PlayAnim);
    }

    private static Button Pin(out SmartLocalizedText price) => Kit.Picture("icons/pin", 130).Named("CollectPoint")
        .With(Kit.Counter("icons/moonstone", out price, 150).Scaled(0.8f).At(0, -92)).AsButton();

    private static Node BuildConfirmBox(out Button sure, out Button cancel) =>
        Kit.Bubble(330, 150).Named("Confirm").With(Kit.Row(36,
            cancel = Kit.RoundButton(Theme.Warning, "glyphs/cross", 104).Named("Cancel"),
            sure = Kit.RoundButton(Theme.Go, "glyphs/check", 104).Named("Sure")).At(0, 10));
}
