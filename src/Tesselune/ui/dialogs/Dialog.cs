namespace Velmora.Dialog;

/// <summary>
/// A modal window, loaded and kept by the <see cref="DialogManager"/>. A subclass registers its template under
/// "Dialogs/" and its class name; the manager gives it its canvas.
/// </summary>
public abstract class Dialog : Component
{
    private const string LogTitle = "Dialog";
    private const float HideDuration = 0.15f;

    /// <summary>Closes the dialog, when the layout sets it.</summary>
    protected Button? _closeButton;

    /// <summary>Plays the triggers "Show" and "Hide", when the layout sets it.</summary>
    protected Animator? _animator;

    private Node? _closingShield;
    private int _activations;

    public Camera? Camera { get; private set; }

    /// <summary>Runs at the end of every activation.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>Runs at the next deactivation only.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Whether the dialog is between its activation and its deactivation.</summary>
    public bool IsOpen => DialogManager.ListActiveDialog.Contains(this);

    private Canvas? FirstCanvas => Node.GetInChildren<Canvas>(includeInactive: true);

    public bool IsActive() => Node.ActiveSelf;

    public string GetDialogName() => Node.Name.Replace("(Clone)", "");

    public void SetCamera(Camera camera)
    {
        if (FirstCanvas is { } canvas)
            canvas.Camera = Camera = camera;
    }

    public virtual void Activate()
    {
        if (IsOpen)
        {
            LDebug.LogError(LogTitle, "Activate too many times.");
            return;
        }

        StaticModule.UIPoint_Dialog_Enter(GetDialogName());
        DialogManager.ListActiveDialog.Add(this);
        var order = DrawOrder.Dialogs + DialogManager.ListActiveDialog.Count;
        FirstCanvas?.Order = order;
        LDebug.Log(LogTitle, $"Show dialog  canvas sorting order {order}");

        _activations++;
        _closingShield?.SetActive(false);
        this.SetActive(true);
        AnimatorHelper.SetTrigger(_animator, "Show");
        SetCamera(UICamera.Instance.Camera);
        AudioClipHelper.Instance.PlayShowDialogClip();
        OnOpen?.Invoke();
    }

    public virtual void Deactivate()
    {
        if (!IsOpen)
        {
            LDebug.LogError(LogTitle, "Deactivate no contain dialog.");
            return;
        }

        StaticModule.UIPoint_Dialog_Exit(GetDialogName());
        DialogManager.ListActiveDialog.Remove(this);
        if (_animator is null)
            this.SetActive(false);
        else
            PlayHide();

        (var onClose, OnClose) = (OnClose, null);
        onClose?.Invoke();
    }

    protected virtual void AwakeHandle() { }

    protected sealed override void Awake()
    {
        _closeButton?.OnClick.Add(Deactivate);
        AwakeHandle();
    }

    private void PlayHide()
    {
        // The buttons of a dialog that is fading away must not answer a second tap.
        _closingShield ??= Kit.Blocker();
        Node.Add(_closingShield);
        _closingShield.SetActive(true);

        AnimatorHelper.SetTrigger(_animator, "Hide");
        var closedAfter = _activations;
        JobUtils.Delay(HideDuration, () =>
        {
            if (closedAfter == _activations)
                this.SetActive(false);
        });
    }
}
