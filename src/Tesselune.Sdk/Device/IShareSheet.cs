namespace Tesselune.Sdk;

/// <summary>The system's sheet for sharing a text with another app.</summary>
public interface IShareSheet
{
    /// <param name="onResult">Called in a later frame with the outcome and the app that was chosen, if any.</param>
    void Share(string text, string title, Action<ShareResult, string> onResult);
}

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

/// <summary>Stands in for the share sheet on a computer: the text goes to the clipboard, and a short note says so.</summary>
public sealed class LocalShareSheet(StandInKit kit) : IShareSheet
{
    public const string Target = "clipboard";

    public void Share(string text, string title, Action<ShareResult, string> onResult)
    {
        var copied = Application.Platform.CopyText(text);
        StandInKit.Present(new ShareToast(kit, copied ? "sample_share_copied" : "sample_share_failed"));
        Scheduler.NextFrame(() => onResult(copied ? ShareResult.Shared : ShareResult.NotShared, copied ? Target : ""));
    }
}
