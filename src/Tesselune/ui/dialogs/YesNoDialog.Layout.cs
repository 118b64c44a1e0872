/*
 * Builds the dialog's node tree: a pop-up panel with a picture, the message and a row of two
 * buttons, whose title and captions start with texts from Loc.
 */
namespace Tesselune.UI;

[Template("Dialogs/YesNoDialog")]
partial class YesNoDialog
{
    private Button _btnOk = null!;
    private Button _btnNo = null!;
    private SmartLocalizedText _text = null!;
    private SmartLocalizedText _okText = null!;
    private SmartLocalizedText _noText = null!;
    private SmartLocalizedText _titleText = null!;

    protected override void Build()
    {
        // The out parameters set the caption fields while the tree is built, so the texts can only
        // be written after it.
        Node.Add(_animator = Kit.PopUp(
            Kit.Panel("", out _titleText,
                Kit.Picture("props/moon_sleep", 240),
                _text = Kit.Label(Theme.Body, 760, 200),
                Kit.Row(32,
                    _btnNo = Kit.Button(Theme.Ad, out _noText, 370).Named("No"),
                    _btnOk = Kit.Button(Theme.Go, out _okText, 370).Named("Ok")))));

        (_titleText.Value, _okText.Value, _noText.Value) = (Loc.Text("notice"), Loc.Text("yes"), Loc.Text("no"));
    }
}
