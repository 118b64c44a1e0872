namespace Tesselune.Meta;

partial class ChestOpening
{
    private const string OpeningState = "Open";
    /// <summary>The most rewards a chest can show; its data holds no more.</summary>
    public const int Rows = 4;
    private const float RibbonY = 660;

    /// <summary>Where the chest stands and how large, and where its Claim stands, from the middle of the screen.</summary>
    public readonly record struct Placement(float ChestY, float ChestSide, float ClaimY);

    /// <summary>Over the win screen: the Claim low, under the double claim, both off the win screen's Next.</summary>
    public static readonly Placement OverTheWin = new(-30, 520, -590);

    private ChestRewardStrip[] _strips = null!;
    private Button _btnClaim = null!;
    private Button _btnDoubleClaim = null!;
    private AnimationCompletedHelper _completedHelper = null!;
    private Animator _animator = null!;
    private FadeGroup _group = null!;
    private ParticleSystem _chestEffect = null!;
    private Image _closed = null!;
    private Image _open = null!;

    /// <summary>The chest's place, which the owner sets as it creates the opening.</summary>
    public Placement Place { get; init; } = OverTheWin;

    protected override void Build()
    {
        var (chestY, chestSide, claimY) = Place;
        _strips = [.. Enumerable.Range(0, Rows).Select(_ => Create<ChestRewardStrip>())];
        Node.Fill().Add(
            Kit.Dimmer(Kit.RewardDim),
            Kit.HeadlineShade(RibbonY - 220),
            Kit.Group(Kit.Rays(1100), Kit.Glow(800), Kit.Twinkles(800, 700, 8)).At(0, chestY).As(out var light),
            Kit.Group(_closed = Kit.Icon(chestSide), _open = Kit.Icon(chestSide).Named("Open")).At(0, chestY).As(out var chest),
            _chestEffect = Kit.StarBurst(420, playOnEnable: false).At(0, chestY + 60),
            Kit.Layer(
                Kit.Ribbon("chest_rewards", out _).At(0, RibbonY),
                Kit.Row(24, _strips).At(0, 400),
                _btnClaim = Kit.Button(Theme.Go, "claim", 560).Named("Claim").At(0, claimY)).Fading(out _group),

            // The ad's button stands above, off the spot where the win screen's Next was, so a hurried tap claims for free.
            _btnDoubleClaim = Kit.Button(Theme.Ad, "claim_double", 560, "icons/video").Named("Double").At(0, -420));

        _completedHelper = Node.AddComponent<AnimationCompletedHelper>();
        _animator = Node.AddComponent<Animator>()
            .AddState(OpeningState, next: "Opened", clip: new AnimationClip { OnEnd = _completedHelper.PlayCompleted }
                .Switch(_closed, (0, true))
                .Switch(_open, (0, false))
                .Switch(light, (0, false))
                .Scale(chest, (0, 0.3f), (0.22f, 1.06f), (0.34f, 1), (0.85f, 1.08f), (1, 0.88f))
                .Rotate(chest, (0.34f, 0), (0.42f, 7), (0.52f, -8), (0.62f, 9), (0.72f, -10), (0.82f, 8), (0.92f, 0)))
            .AddState("Opened", new AnimationClip()
                .Switch(_closed, (0, false))
                .Switch(_open, (0, true))
                .Switch(light, (0, true))
                .Fade(light, (0, 0), (0.3f, 1))
                .Scale(chest, (0, 0.88f), (0.12f, 1.16f), (0.34f, 1)));
    }
}
