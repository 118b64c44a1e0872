using Orlimar;

namespace Tesselune.DevTools;

/// <summary>Opens the terminal, with the list of commands, after ten quick presses of which the last is held for 2 s.</summary>
public sealed class TerminalOpenChecker : Component
{
    private readonly PressAndHoldGesture _gesture = new(presses: 10, interval: 0.5f, hold: 2);

    /// <summary>Editor data: the terminal to open.</summary>
    public Terminal? Terminal { get; set; }

    protected override void Update()
    {
        if (!_gesture.Update() || Terminal is null)
            return;
        Terminal.Enabled = true;
        Orlimar.Terminal.Shell.RunCommand("clear");
        Orlimar.Terminal.Shell.RunCommand("help");
    }
}
