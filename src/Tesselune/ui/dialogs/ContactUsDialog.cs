namespace Tesselune.UI;

/// <summary>Asks the player whether to write to the makers of the game.</summary>
public sealed partial class ContactUsDialog : Dialog
{
    protected override void OnEnable()
    {
        Listen(_btnYes.OnClick, ClickYes);
        Listen(_btnNotNow.OnClick, Deactivate);
    }

    private void ClickYes()
    {
        LDebug.Log("Send feedback email!");
        EmailHelpler.SendFeedbackEmail();
        Deactivate();
    }
}
