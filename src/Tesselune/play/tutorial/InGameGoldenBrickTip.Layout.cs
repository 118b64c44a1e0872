/*
 * Builds the golden brick sheet: a row with a tile, an arrow and a brick above the text. Build
 * fills the fields that OnEnable and the open and close steps rely on.
 */
namespace Tesselune.Play;

partial class InGameGoldenBrickTip
{
    private Button _btnClose = null!;
    private UIAnim _uiAnim = null!;
    private Node _page = null!;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 8 });
        Node.Add(_uiAnim = Kit.Sheet("golden_tip_title", out _btnClose,
            Kit.Row(30, Kit.Tile(170, out var face), Kit.Picture("glyphs/arrow_right", 80), Kit.Picture("icons/gold_brick", 150)),
            Kit.Label("golden_tip_text", Theme.Body, 800, 200)));
        _page = _uiAnim.Node;
        face.Sprite = Resources.LoadSprite("faces/pear");
        // Added to the face's parent, not to the face, so the golden cover lies with the pear on
        // the same tile.
        face.Node.Parent!.Add(Kit.Picture("tile/gold_4", 170, 187));
    }
}
