using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tesselune.Tests.Desktop;

/// <summary>An X server of the test's own, exactly as large as the game's window, with a scratch folder.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tesselune-");
    private readonly Process _server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset", .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }
    public string Folder => _folder.FullName;

    public void Click(Vector2 share)
    {
        var arguments = $"mousemove {(int)(share.X * Width)} {(int)(share.Y * Height)} click 1";
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        xdotool.WaitForExit();
    }

    /// <summary>The pixels on the screen, which the server keeps at the end of a file.</summary>
    public int[] Picture()
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(bytes.AsSpan(^(Width * Height * sizeof(int)))).ToArray();
    }

    public void Dispose()
    {
        RealGame.Terminate(_server);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
