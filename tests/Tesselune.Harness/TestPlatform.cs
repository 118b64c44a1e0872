/*
 * Answers the engine's platform calls in memory: link and clipboard requests report success
 * without reaching the real system, and OpenedUrls keeps the links in order while Clipboard holds
 * just the last text.
 */
namespace Tesselune.Harness;

/// <summary>A machine that remembers what the game asked of it.</summary>
public sealed class TestPlatform : IPlatform
{
    public SystemLanguage Language { get; init; }
    public string DeviceModel => "Test bench";
    public string DeviceId => "test-device";
    public bool IsNetworkReachable { get; set; } = true;
    public List<Uri> OpenedUrls { get; } = [];
    public string Clipboard { get; private set; } = "";

    public bool OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public bool CopyText(string text)
    {
        Clipboard = text;
        return true;
    }
}
