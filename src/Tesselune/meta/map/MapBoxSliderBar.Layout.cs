/*
 * Builds the progress bar with its count, lamps and swaying box, all of which the other methods
 * move, light or reset.
 */
namespace Tesselune.Meta;

partial class MapBoxSliderBar
{
    private const float BarWidth = 560;

    private readonly List<Node> _lightOnIcon = [];
    private Node _boxTrsTransform = null!;
    private Slider _boxSlider = null!;
    private Text _numberTipText = null!;

    protected override void Build()
    {
        Node.Named("MapBoxSliderBar").Sized(760, 150).Add(
            Kit.Picture("ui/night_panel", 740, 130),
            _boxSlider = Kit.Slider(BarWidth, 52, "ui/bar_fill_purple").At(-40, 0),
            _numberTipText = Kit.Label(Theme.Number, 240).At(-40, 0));
        for (var lamp = 1; lamp <= 3; lamp++)
        {
            // Lamps stand at the quarters where SetLights lights them: -180, -40 and 100.
            var x = -40 - BarWidth / 2 + BarWidth * lamp / 4;
            Node.Add(Kit.Picture("icons/lamp_off", 64).At(x, 52).With(Kit.Picture("icons/lamp_on", 64).Hidden().As(out var on)));
            _lightOnIcon.Add(on.Node);
        }
        // UnlockBoxAnim moves BoxFlight, and RefreshSliderBar returns it to zero, so the resting
        // offset must stay on BoxHome.
        Node.Add(Kit.Group(Kit.Group(Kit.Picture("props/chest_map_closed", 170).As(out var box)).Named("BoxFlight")).At(310, 6).Named("BoxHome"));
        _boxTrsTransform = box.Node;
        _boxTrsTransform.Looping(clip => clip.Rotate(box, (0, -4), (0.9f, 4), (1.8f, -4)));
    }
}
