using Orlimar;

namespace Tesselune.DevTools;

/// <summary>
/// The testers' tools on the lasting services: the terminal, the debug console, the frame-rate display and the log
/// console, each hidden until its gesture, key chord or command.
/// </summary>
public sealed class DevToolsRoot : Component
{
    private static readonly TextStyle s_fpsStyle = Theme.Outlined(40) with { Alignment = Anchor.Right };

    protected override void Build()
    {
        var terminal = new Terminal { Enabled = false };
        var console = new DebugConsole { Enabled = false };
        var logConsole = new LogConsole { Enabled = false };
        var fpsText = new Text { Style = s_fpsStyle, Value = "0 FPS" };
        Node.Add(
            Create(terminal),
            Create(new TerminalOpenChecker { Terminal = terminal }),
            Create(console),
            Create(new DebugConsoleControl { Console = console, Enabled = false }),
            Kit.Canvas(DrawOrder.DevTools).Named("FpsCanvas").With(
                new Node("FpsText").AddComponent(fpsText).Sized(300, 60).At(Anchor.TopRight, -24, -24).Pivoted(Anchor.TopRight).Hidden()),
            Create(new FpsHud { Text = fpsText, Enabled = false }),
            new Node("LogConsole").Having(logConsole).Having(new OpenChanker { Console = logConsole }).Having(new LogConsoleDriver { Console = logConsole }));
    }
}
