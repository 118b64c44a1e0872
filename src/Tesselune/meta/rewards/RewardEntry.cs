/*
 * Shows a reward as an icon followed by its count; Build creates both parts and SetData fills
 * them, so SetData needs a built component.
 */
namespace Tesselune.Meta;

/// <summary>One reward on a line: its icon, then its count.</summary>
public sealed class RewardEntry : Component
{
    private Image _icon = null!;
    private Text _plusNum = null!;

    public RewardData? Data { get; private set; }

    public void SetData(RewardData data)
    {
        Data = data;
        // When the lookup returns null, the sprite becomes null and the count is still written.
        _icon.Sprite = GoodsConfig.Instance.GetConfigByID(data.GoodsID)?.Icon;
        _icon.SetNativeProportion(fixedWidth: true);
        _plusNum.Value = $"x{data.Count}";
    }

    protected override void Build() => Node.Sized(280, 110).Add(
        _icon = Kit.Icon(100).At(Anchor.Left, 50, 0),
        _plusNum = Kit.Label(Theme.Number with { Alignment = Anchor.Left }, 0).Fill(left: 112));
}
