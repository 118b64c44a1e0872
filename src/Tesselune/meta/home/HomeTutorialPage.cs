namespace Tesselune.Meta;

/// <summary>Where a step's tip and hand stand, so that neither hides the button, its label or what the player should see.</summary>
/// <param name="TipDistance">How far above or below the button the tip's middle stands.</param>
/// <param name="TipBelow">Whether the tip stands below the button; left out, it goes below wherever it fits above the level button and the tabs.</param>
/// <param name="Hand">Where the hand stands from the button's middle; it points up and to the left.</param>
/// <param name="HandFromAbove">Whether the hand hangs above the button and points down, for a button with a label beneath.</param>
public sealed record TutorialPlacement(float TipDistance, bool? TipBelow, Vector2 Hand, bool HandFromAbove = false)
{
    public static TutorialPlacement Default { get; } = new(400, null, new(60, -90));
}

/// <summary>One step of the home tutorial: a circle and a hand over a button, which only a press near it gets through to.</summary>
public sealed class HomeTutorialPage(string clickButtonPath, float delay, string tipTag, TutorialPlacement? placement = null) : Component
{
    /// <summary>About 120 pixels from the button's centre, squared.</summary>
    private const float NearestSquared = 14500;

    /// <summary>How far from the middle the tip may stand and still keep clear of the screen's edges.</summary>
    private const float TipRoom = 140;

    /// <summary>The bubble goes below the button wherever it fits above the level button and the tabs, which take this much.</summary>
    private const float BottomRoom = 400;

    private const float TipHeight = 200;

    /// <summary>The steps in which the tip moves nearer its button or farther from it, to keep clear of what the player reads.</summary>
    private const float DistanceStep = 10;

    /// <summary>How far from the bubble's middle its tail may lean.</summary>
    private const float TailRoom = 300;

    private readonly TutorialPlacement _placement = placement ?? TutorialPlacement.Default;
    private Node _circleRect = null!;
    private Node _handRect = null!;
    private Node _tip = null!;
    private Button? _targetButton;
    private Vector3 _buttonScreenPoint;

    public Signal OnClickTargetButton { get; } = new();

    /// <summary>Where the step's button is found by a scene-wide search.</summary>
    public string ClickButtonPath { get; } = clickButtonPath;

    /// <summary>The pause after this step before the next.</summary>
    public float StepDelay { get; } = delay;

    /// <summary>
    /// Shows the step at its button. The tip keeps clear of <paramref name="keepClear"/> (with what they hold) where it
    /// can: of the placement's distances on its side, the nearest to the one it asks for that hides none of them.
    /// </summary>
    public void Play(Vector2 buttonScreenPoint, IReadOnlyList<Node>? keepClear = null)
    {
        _buttonScreenPoint = new(buttonScreenPoint, 0);
        var local = _circleRect.Parent!.ScreenToLocal(buttonScreenPoint);
        _circleRect.LocalPosition = _handRect.LocalPosition = local;
        var tipX = Math.Clamp(local.X, -TipRoom, TipRoom);
        var floor = -_tip.Parent!.Rect.Height / 2 + BottomRoom;
        var below = _placement.TipBelow ?? local.Y - _placement.TipDistance - TipHeight / 2 > floor;
        Kit.TurnTail(_tip, top: below, Math.Clamp(local.X - tipX, -TailRoom, TailRoom));
        PlaceTip(_placement.TipDistance);

        var hidden = (keepClear ?? []).SelectMany(node => node.SelfAndDescendants()).Where(node => node.Size != Vector2.Zero).ToList();
        if (hidden.Count > 0 && Hides(hidden))
        {
            var clear = Enumerable.Range(1, (int)(2 * _placement.TipDistance / DistanceStep))
                .Select(step => step * DistanceStep)
                .Where(distance => !below || local.Y - distance - TipHeight / 2 > floor)
                .OrderBy(distance => MathF.Abs(distance - _placement.TipDistance))
                .FirstOrDefault(distance => { PlaceTip(distance); return !Hides(hidden); });
            PlaceTip(clear > 0 ? clear : _placement.TipDistance);
        }
        this.SetActive(true);
        _targetButton = Scenes.Find(ClickButtonPath)?.GetComponent<Button>();

        void PlaceTip(float distance)
        {
            _tip.LocalPosition = new(tipX, local.Y + (below ? -distance : distance));

            // A tip that stands farther off keeps its tail in, which would point at what lies between.
            _tip.Children[0].SetActive(distance <= TutorialPlacement.Default.TipDistance);
        }
    }

    // Whether the tip, or its tail, lies over any of the nodes or the step's circle.
    private bool Hides(List<Node> nodes)
    {
        var tail = _tip.Children[0];
        return nodes.Append(_circleRect).Any(node => _tip.ScreenRect.Overlaps(node.ScreenRect) || (tail.ActiveSelf && tail.ScreenRect.Overlaps(node.ScreenRect)));
    }

    public void Stop() => this.SetActive(false);

    public bool CheckClickPos()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        return Vector3.DistanceSquared(_buttonScreenPoint, pointer) < NearestSquared;
    }

    protected override void Build() => Node.Named("HomeTutorialPage").Fill().Hidden().Add(
        _circleRect = Kit.Picture("ui/focus_ring", 300).Having(new ObjectScaleBreath(0.92f, 1.08f, 0.3f)).Node,
        _handRect = Kit.Group(Hand()),
        _tip = Kit.Bubble(760, TipHeight).Named("Tip").With(Kit.Label(tipTag, Theme.Body, 700, 170)));

    private Image Hand()
    {
        var away = _placement.HandFromAbove ? -1 : 1;
        var hand = Kit.Picture("ui/hand", 170).At(_placement.Hand.X, _placement.Hand.Y)
            .Having(new ObjectFloater { Curve = new((0, 0), (0.6f, 1)), Speed = new(0, -30 * away) });
        hand.Node.LocalScale = new(1, away);
        return hand;
    }

    protected override void Update()
    {
        if (!Input.PointerPressed || !CheckClickPos())
            return;
        _targetButton?.OnClick.Raise();
        OnClickTargetButton.Raise();
        Stop();
    }
}
