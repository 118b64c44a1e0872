/*
 * Builds the saving pot screen's node tree and keeps the heights and times its animations use.
 * Build fills the null! fields, so nothing may read them earlier. The pot waits at
 * _hideSavingPotY, stands at _showSavingPotY and leaves for _outSavingPotY.
 */
namespace Tesselune.Play;

partial class InGameSavingPotUI
{
    private const float PotSide = 440;

    private readonly float _showDuration = 0.5f;
    private readonly float _hideSavingPotY = -1500;
    private readonly float _showSavingPotY = -160;
    private readonly float _outSavingPotY = -1700;
    /// <summary>
    /// Shortest and longest pause in seconds before each coin, so fifteen coins start within 0.15
    /// to 3 seconds.
    /// </summary>
    private readonly Vector2 _rangeDropCoin = new(0.01f, 0.2f);
    private readonly float _scaleBigDuration = 0.1f;
    private readonly float _scaleSmallDuration = 0.3f;
    private readonly int _generateCoinCount = 15;
    private readonly float _generateRadius = 100;
    /// <summary>
    /// Height at which coins strike a full pot; coins that go in fall 300 further, to -280.
    /// </summary>
    private readonly float _colliderBoxY = 20;
    private readonly float _dropDownDuration = 0.3f;

    private Image _blackMask = null!;
    private Node _title = null!;
    private Node _rectSavingPot = null!;
    private SmartLocalizedText _textCurrentSavingPot = null!;
    private Node _fullTextObj = null!;
    private Node _numberObj = null!;
    private Node _coinBar = null!;
    private Node _coinParent = null!;
    /// <summary>
    /// Stays hidden and is not cloned: Awake only reads its position as the centre of the scattered
    /// coins.
    /// </summary>
    private Node _coinPrefab = null!;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 3 });
        // The number and the full sign share one place in the coin bar, at -440 / 2 - 40 = -260
        // from the pot's centre.
        Node.Add(
            _blackMask = Kit.Dimmer(0),
            _title = Kit.Label("saving_pot_title", Theme.Headline, 1000, 170).At(0, 660).Node,
            _coinParent = Kit.Layer(_coinPrefab = Kit.Picture("icons/coin", 110).At(0, 400).Node.Hidden()).Named("Coins"),
            _rectSavingPot = Kit.Group(
                Kit.Rays(760, 0.35f),
                Kit.Picture("props/pot", PotSide),
                _coinBar = Kit.Group(
                    _numberObj = Kit.Counter("icons/coin", out _textCurrentSavingPot, 300),
                    _fullTextObj = Kit.Picture("ui/button_red", 300, 110)
                        .With(Kit.Label("saving_pot_full", Theme.Warning.Lettering(52), 260).At(0, 6)).Node)
                    .Sized(300, 110).At(0, -PotSide / 2 - 40))
                .Sized(PotSide).At(0, _hideSavingPotY));
    }
}
