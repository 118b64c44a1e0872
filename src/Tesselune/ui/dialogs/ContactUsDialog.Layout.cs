/*
 * Builds the dialog's tree and fills the fields it needs before OnEnable: the two buttons to
 * listen to, and the _animator through which Dialog plays its triggers.
 */
namespace Tesselune.UI;

[Template("Dialogs/ContactUsDialog")]
partial class ContactUsDialog
{
    private Button _btnYes = null!;
    private Button _btnNotNow = null!;

    protected override void Build() => Node.Add(_animator = Kit.PopUp(
        Kit.Panel("contact_us", out _,
            Kit.Picture("props/owl", 240),
            Kit.Label("contact_us_info", Theme.Body, 760, 200),
            Kit.Row(32,
                _btnNotNow = Kit.Button(Theme.Ad, "not_now", 370).Named("NotNow"),
                _btnYes = Kit.Button(Theme.Go, "send_mail", 370).Named("Yes")))));
}
