/*
 * Pictures the developer tools: the terminal, the debug console, the log window and the demo
 * scene. The consoles are drawn as immediate text, so they are found by asking Gui where a text
 * was drawn, and a frame has to pass between opening one and tapping in it. Asking for a text that
 * is not on screen fails at once, which stops the run instead of giving a wrong picture.
 */
using Orlimar;

namespace Tesselune.Tools.Gallery;

internal static class ToolShots
{
    [Shots]
    public static void Terminal(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond")));

        // The services have told their start by then, and the terminal shows only what follows.
        game.Run(2);
        var terminal = Scenes.Find<Orlimar.Terminal>()!;
        terminal.Enabled = true;
        Orlimar.Terminal.Shell.RunCommand("clear");
        Orlimar.Terminal.Shell.RunCommand("help");
        terminal.ExecuteCommand("addcoin 50");
        // Not a number on purpose, so the picture also holds the answer to a bad argument.
        terminal.ExecuteCommand("addcoin abc");
        game.Frame();
        // Typed but not entered, so that the input line is pictured with text in it.
        game.Type("help addcoin");
        album.Take(game, "terminal", after: 0.3f);
    }

    [Shots]
    public static void Consoles(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard")));
        DebugConsoleControl.CommandOpenDebugConsole(true);
        FpsHud.CommandOpenFPS(true);
        game.Frame();
        game.Tap(Gui.Where(DebugConsoleControl.OpenButtonText)!.Value.Center);
        album.Take(game, "debug-console-level");
        game.Tap(Gui.Where("GoldenKey")!.Value.Center);
        album.Take(game, "debug-console-cheats");
        // The same button closes the console again, which clears the screen for the log window.
        game.Tap(Gui.Where(DebugConsoleControl.OpenButtonText)!.Value.Center);

        Scenes.Find<OpenChanker>()!.IsOpen = true;
        // Fills the log with twelve plain entries, from 87 tiles at level 1 to 120 at level 12,
        // before the warning and the error.
        for (var i = 1; i <= 12; i++)
            LDebug.Log($"Level {i} loaded with {84 + 3 * i} tiles");
        Log.Warning("No instance of MusicConfig found, using default values");
        // The error has to be announced before it is logged, so that the test game takes it as
        // intended.
        game.ExpectError("There is no scene");
        Log.Error("There is no scene \"Shop\".");
        game.Frame();
        game.Tap(Gui.Where("Log")!.Value.Center);

        // The window opens in the next pass, on its newest entries.
        game.Frames(3);
        game.Tap(Gui.Where("There is no scene \"Shop\".")!.Value.Center);
        album.Take(game, "log-console");
    }

    [Shots]
    public static void ConsoleInALevel(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), album.Setup);
        App.Instance.EnterGame();
        game.WaitForPlay();
        DebugConsoleControl.CommandOpenDebugConsole(true);
        // Enabled directly, without tapping the open button as Consoles does.
        Scenes.Find<DebugConsole>()!.Enabled = true;
        album.Take(game, "debug-console-in-level");
        game.Tap(Gui.Where("AD")!.Value.Center);
        album.Take(game, "debug-console-ads");
    }

    [Shots]
    public static void TestScene(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Load(DemoScene.SceneName);
        game.Frames(2);
        game.Tap<DemoScene>("demo_add");
        album.Take(game, "test-scene", after: 2);
    }
}
