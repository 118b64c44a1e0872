namespace Tesselune.Services;

/// <summary>Sharing the game from the win screen, which offers it at every third showing.</summary>
public static class ShareModule
{
    private const int ShowEvery = 3;

    private static readonly PerRun<int> s_accTime = new();

    /// <summary>The win screens shown in this run.</summary>
    public static int AccTime { get => s_accTime.Value; set => s_accTime.Value = value; }

    public static bool MustShow() => AccTime % ShowEvery == 0;

    public static void ShareGame(Action<bool> callBack) => SDKManager.NativeShare(callBack);
}
