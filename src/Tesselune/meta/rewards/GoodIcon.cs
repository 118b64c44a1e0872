namespace Tesselune.Meta;

/// <summary>The icon of a kind of goods with its amount below. It is hidden until it is given one.</summary>
public sealed class GoodIcon(float side = 120) : Component
{
    private Image _icon = null!;
    private Text _numberText = null!;

    public void SetData(int id, int number)
    {
        if (GoodsConfig.Instance.GetConfigByID(id) is not { } goods)
            return;
        this.SetActive(true);
        _icon.Sprite = goods.Icon;
        _numberText.Value = goods.Type == GoodType.Manual_Time ? Loc.Text("goods_minutes", goods.LimitTime) : $"{number}";
    }

    protected override void Build() => Node.Sized(side * 1.15f, side * 1.25f).Hidden().Add(
        _icon = Kit.Icon(side).At(0, side * 0.12f),
        _numberText = Kit.Label(Theme.Outlined(MathF.Max(36, side * 0.34f)), side * 1.3f).At(0, -side * 0.42f));
}
