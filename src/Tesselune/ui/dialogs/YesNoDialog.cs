/*
 * Stores the callbacks, fills in the texts and activates the dialog; a tap on a button then runs
 * its callback and deactivates it. The titled overloads write title and captions first and end in
 * the three-argument Show, which leaves those as they stand.
 */
namespace Tesselune.UI;

/// <summary>A message with one button, or a question with two.</summary>
public sealed partial class YesNoDialog : Dialog
{
    private Action? _onOk;
    private Action? _onCancel;

    /// <summary>The No button is there only when <paramref name="onCancel"/> is given.</summary>
    public void Show(string info, Action? onOk, Action? onCancel)
    {
        (_onOk, _onCancel) = (onOk, onCancel);
        _btnNo.SetActive(onCancel is not null);
        _text.Value = info;
        Activate();
    }

    /// <summary>
    /// The null onNo hides the No button, and its caption is passed back to itself unchanged.
    /// </summary>
    public void Show(string title, string info, Action? onOk, string okText) => Show(title, info, onOk, okText, null, _noText.Value);

    public void Show(string title, string info, Action? onOk, string okText, Action? onNo, string noText)
    {
        (_titleText.Value, _okText.Value, _noText.Value) = (title, okText, noText);
        Show(info, onOk, onNo);
    }

    protected override void OnEnable()
    {
        Listen(_btnOk.OnClick, ClickOk);
        Listen(_btnNo.OnClick, ClickCancel);
    }

    private void ClickOk()
    {
        // The callback runs while the dialog is still active; with null the tap only closes it.
        _onOk?.Invoke();
        Deactivate();
    }

    private void ClickCancel()
    {
        _onCancel?.Invoke();
        Deactivate();
    }
}
