namespace Tesselune.Meta;

[Template("Dialogs/StoreChestRewardDialog")]
partial class StoreChestRewardDialog
{
    private const int Rows = 5;
    private const float ChestSide = 420;
    private const float ShakeStep = 0.08f;
    private const float ShakeAngle = 7;

    /// <summary>The chest of each type, as named in "props/chest_kind_closed".</summary>
    private static readonly string[] s_chestKinds = ["store", "gift", "level", "collect", "map", "streak", "wallet"];

    private readonly List<ChestRewardStrip> _strips = [];
    private readonly List<Node> _listChestTypes = [];
    private Button _btnClaim = null!;
    private AnimationCompletedHelper _completedHelper = null!;
    private FadeGroup _group = null!;
    private ParticleSystem _chestEffect = null!;

    protected override void Build()
    {
        _strips.AddRange(Enumerable.Range(0, Rows).Select(_ => Component.Create<ChestRewardStrip>()));
        _listChestTypes.AddRange(s_chestKinds.Select(kind => Kit.Group(
            Kit.Picture($"props/chest_{kind}_closed", ChestSide).Named("Closed"),
            Kit.Picture($"props/chest_{kind}_open", ChestSide).Named("Open").Hidden()).Named(kind)));
        Node.Add(Kit.Layer(
            Kit.Dimmer(0.8f),
            Kit.Rays(1100, 0.4f).At(0, 330),
            Kit.Ribbon("chest_rewards", out _).At(0, 720),
            Kit.Group(_listChestTypes).At(0, 330),
            _chestEffect = Kit.StarBurst(260, playOnEnable: false).At(0, 360),
            Kit.Row(0, _strips).At(0, -120).Scaled(0.88f).Fading(out _group, 0),
            _btnClaim = Kit.Button(Theme.Go, "claim", 480).Named("Claim").At(0, -460)).Having(_completedHelper = new()));
    }

    private void PlayOpening(Node chest)
    {
        var (closed, open) = (chest.Find("Closed")!, chest.Find("Open")!);
        closed.SetActive(true);
        open.SetActive(false);
        chest.KillTweens();
        (chest.LocalRotation, chest.LocalScale) = (0, Vector2.One);

        var shake = Tween.Sequence(chest).Append(chest.TweenScale(1.08f, ShakeStep * 2));
        for (var step = 0; step < 6; step++)
            shake.Append(chest.TweenRotation(step % 2 == 0 ? ShakeAngle : -ShakeAngle, ShakeStep));
        shake.Append(chest.TweenRotation(0, ShakeStep)).AppendCallback(() =>
        {
            closed.SetActive(false);
            open.SetActive(true);
            _completedHelper.PlayCompleted();
        }).Append(chest.TweenScale(1, 0.2f).SetEase(Ease.OutBack));
    }
}
