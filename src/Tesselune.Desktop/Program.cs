using Tesselune.Desktop;

return CommandLine.Run(args, options =>
{
    // Opening the window runs outside .NET, so the threads that prepare the game meanwhile keep out of its way.
    string[] content = [Path.Combine(AppContext.BaseDirectory, "content")];
    Tesselune.Game.PrepareFirstScreen(content);
    using var quit = new QuitSignals();
    using var window = new GameWindow(options);
    using var audio = AudioDevice.TryOpen();
    var clock = new HostClock();
    using var runtime = Tesselune.Game.Start(new()
    {
        Platform = new DesktopPlatform(),
        DataDirectory = options.DataDirectory,
        ContentDirectories = content,
        Time = clock,
        Seed = options.Seed,
        WindowSize = window.PixelSize,
        Mixer = audio?.Mixer,
    });
    Log.Info($"Drawing with {window.Surface.Name}; {(audio is null ? "no sound device" : "sound is on")}.");

    new GameLoop(runtime, window, audio, clock, quit).Run();
    runtime.Quit();
});
