/*
 * Copies the current map's box progress into a small bar and text each time OnInitBoxSlider is
 * called; it does not follow later changes by itself.
 */
namespace Tesselune.Meta;

/// <summary>A small box-progress tip outside the map page that invites the player to spend action points there.</summary>
public sealed class HallBoxSliderTip : Component
{
    private Slider _boxSlider = null!;
    private Text _boxText = null!;

    public void OnInitBoxSlider(HomeMapUI context)
    {
        var maps = App.Instance.GetSystem<MapSystem>();
        var max = context.GetCurrentUnlockMapCollectNumber();
        var value = maps.CurrentMapUnlockStripNumber.Value;
        // With 3 of 12 the bar stands at 0.25; the cast avoids whole-number division, and a zero
        // maximum gives an empty bar.
        _boxSlider.Value = max == 0 ? 0 : (float)value / max;
        _boxText.Value = $"{value}/{max}";
        this.SetActive(!maps.AllMapsFinished);
    }

    protected override void Build() => Node.Named("CanCollectTip").Sized(300, 150).Add(
        Kit.Bubble(300, 150, -80),
        Kit.Picture("props/chest_map_closed", 90).At(-96, 14),
        _boxSlider = Kit.Slider(170, 34, "ui/bar_fill_purple").At(40, 14),
        _boxText = Kit.Label(Theme.Outlined(36), 170).At(40, 14));
}
