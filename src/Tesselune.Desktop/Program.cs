using Tesselune.Desktop;

return CommandLine.Run(args, options =>
{
    // Connecting to the display and opening the window take a while outside .NET: meanwhile other threads prepare the
    // game, and one starts it.
    string[] content = [Path.Combine(AppContext.BaseDirectory, "content")];
    Tesselune.Game.PrepareFirstScreen(content);
    try
    {
        using var quit = new QuitSignals();
        GameWindow.SetHints();
        using var audio = AudioDevice.TryOpen();
        var clock = new HostClock();
        var platform = new DesktopPlatform();

        // The first frames draw nothing, so until the window is open the size asked for, or a portrait one, will do.
        var planned = options.Size ?? GameWindow.PortraitSize;
        var start = new EngineStart(() => Tesselune.Game.Start(new()
        {
            Platform = platform,
            DataDirectory = options.DataDirectory,
            ContentDirectories = content,
            Time = clock,
            Seed = options.Seed,
            WindowSize = planned,
            Mixer = audio?.Mixer,
        }), planned);
        using var window = start.Meanwhile(() => new GameWindow(options, GameWindow.StartVideo(options)));
        using var runtime = start.TakeOver();
        Log.Info($"Drawing with {window.Surface.Name}; {(audio is null ? "no sound device" : "sound is on")}.");

        new GameLoop(runtime, window, audio, clock, quit).Run();
        runtime.Quit();
    }
    finally
    {
        // Last, after the window and the sound device have gone.
        SDL_Quit();
    }
});
