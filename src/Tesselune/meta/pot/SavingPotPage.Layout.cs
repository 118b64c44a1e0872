/*
 * Build puts together the controls of the saving pot's page and leaves them in fields, which
 * OnEnable then fills with texts and listeners. The owl is made first, because its animation clips
 * need the picture they move, and is then placed in the sheet hidden. It stays out of sight until
 * ShowOwlLater finds the pot full.
 */
namespace Tesselune.Meta;

[Template("Dialogs/SavingPotPage")]
partial class SavingPotPage
{
    /// <summary>
    /// Sizes the pot and, with 60 added, the group around it, so the two grow together.
    /// </summary>
    private const float PotSide = 380;

    private UIAnim _anim = null!;
    private ProgressBarFilled _savePotSlider = null!;
    private Button _shopButton = null!;
    private Button _closeSpecialBtn = null!;
    private SmartLocalizedText _coinText = null!;
    private SmartLocalizedText _saveCoinText = null!;
    private SmartLocalizedText _info = null!;
    private SmartLocalizedText _textPrice = null!;
    /// <summary>
    /// The tick at the right end of the bar, which OnEnable shows once the pot can be broken.
    /// </summary>
    private Node _is300Icon = null!;
    private Animator _nightOwl = null!;
    private Image _nightOwlImage = null!;

    protected override void Build()
    {
        _nightOwlImage = Kit.Picture("props/owl", 230);
        // Pop grows the owl from nothing to 1.15 at 0.25 seconds and settles at 1 by 0.4, the size
        // at which the looping Idle begins, so the change of state shows no jump.
        _nightOwl = _nightOwlImage.Node.AddComponent<Animator>()
            .AddState(IdleState, new AnimationClip { Loops = true }
                .Rotate(_nightOwlImage, (0, -4), (0.9f, 4), (1.8f, -4))
                .Scale(_nightOwlImage, (0, 1), (0.9f, 1.04f), (1.8f, 1)))
            .AddState(PopState, next: IdleState, clip: new AnimationClip()
                .Scale(_nightOwlImage, (0, 0), (0.25f, 1.15f), (0.4f, 1)));

        Node.Add(_anim = Kit.Sheet("saving_pot_title", out _closeSpecialBtn,
            Kit.Group(
                Kit.Rays(620, 0.4f),
                Kit.Picture("props/pot", PotSide),
                _nightOwlImage.At(300, -50).Hidden()).Sized(PotSide + 60),
            Kit.Group(
                _savePotSlider = Kit.Bar(640, 72, "ui/bar_fill_gold"),
                _saveCoinText = Kit.Label(Theme.Outlined(48), 400).At(20, 2),
                Kit.Picture("icons/coin", 96).At(-350, 0),
                _is300Icon = Kit.Picture("icons/check", 72).At(350, 0).Node).Sized(760, 100),
            _info = Kit.Label(Theme.Body, 860, 140),
            _shopButton = Kit.Button(Theme.Go, out _textPrice, 560, "icons/pot").Named("Break"))
            .WithCounters(Kit.Counter("icons/coin", out _coinText, 280).Named("Coins").At(Anchor.Top, 0, -130).Having(new HomeCounterSpot(HomeCounterSpot.Coins))));
    }
}
