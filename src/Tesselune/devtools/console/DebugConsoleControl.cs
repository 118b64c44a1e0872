using Orlimar;

namespace Tesselune.DevTools;

/// <summary>
/// The "debug" button that opens and closes the debug console, pausing the game when the left Alt key is held. Holding
/// three fingers on the screen for 5 s hides or shows the button.
/// </summary>
public sealed class DebugConsoleControl : MonoSingleton<DebugConsoleControl>, IGuiDrawer
{
    public const string OpenButtonText = "                debug";

    private const float ButtonWidth = 250;
    private const float ButtonHeight = 50;
    private const int FingersToToggle = 3;
    private const float SecondsToToggle = 5;

    private float _timeScaleBeforePause;
    private bool _needToPause;
    private bool _openButton = true;
    private float _openTimer;

    /// <summary>Editor data: the look of the button and of the console's window.</summary>
    public GuiSkin Skin { get; set; } = GuiSkin.Default with { FontSize = 24 };

    /// <summary>Editor data: the console, disabled while it is closed.</summary>
    public DebugConsole? Console { get; set; }

    public bool IsButtonShown => _openButton;

    [RegisterCommand("opendebug", Help = "打开Debug窗口")]
    public static void CommandOpenDebugConsole(bool isOpen) => Instance.Enabled = isOpen;

    public void OnGUI()
    {
        Gui.Skin = Skin;
        if (_openButton && Gui.Button(OpenButtonText, ButtonWidth, ButtonHeight))
            SwitchDebug();
    }

    /// <summary>Opens the console, or closes it and puts the game's time scale back.</summary>
    public void SwitchDebug()
    {
        if (Console is null)
            return;
        if (Console.Enabled)
        {
            Clock.TimeScale = _timeScaleBeforePause > 0 ? _timeScaleBeforePause : 1;
        }
        else if (_needToPause)
        {
            Pause();
        }
        Console.Enabled = !Console.Enabled;
    }

    public void OnDebugClick()
    {
        _needToPause = true;
        SwitchDebug();
    }

    public void Pause()
    {
        _timeScaleBeforePause = Clock.TimeScale;
        Clock.TimeScale = 0;
    }

    public void Unpause() => Clock.TimeScale = _timeScaleBeforePause > 0 ? _timeScaleBeforePause : 1;

    protected override void Update()
    {
        _needToPause = Input.IsKeyHeld(Key.LeftAlt);
        if (Input.TouchCount != FingersToToggle)
        {
            _openTimer = 0;
            return;
        }
        _openTimer += Clock.DeltaTime;
        if (_openTimer >= SecondsToToggle)
            (_openButton, _openTimer) = (!_openButton, 0);
    }
}
