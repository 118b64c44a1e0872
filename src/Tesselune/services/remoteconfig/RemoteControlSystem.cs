namespace Tesselune.Services;

/// <summary>
/// The nine tuning values that remote configuration may change, kept in the save so that the game always plays with
/// the last values it received, or with the defaults before the first success. Game code reads them only here.
/// </summary>
public sealed class RemoteControlSystem : VelSystem
{
    public const int DailySlowLevel_Default = 0;
    public const int InsertAdShowTime_Default = 120;
    public const int EndReviveType_Default = 0;
    public const int DifficultMode_Default = 0;
    public const bool IOSDisplayPackageInStore_Default = false;
    public const int BannerOpenLevel_Default = 10;
    public const int IntersistalEffectLevel_Default = 10;
    public const int DynamicDiffEffectLevel_Default = 20;
    public const int UseDiffType_Default = 0;

    public PersistenceData<int> DailySlowLevel { get; private set; } = null!;
    public PersistenceData<int> InsertAdShowTime { get; private set; } = null!;
    public PersistenceData<int> EndReviveType { get; private set; } = null!;
    public PersistenceData<int> DifficultMode { get; private set; } = null!;
    public PersistenceData<int> UseDiffType { get; private set; } = null!;
    public PersistenceData<int> DynamicDiffEffectLevel { get; private set; } = null!;
    public PersistenceData<int> IntersistalEffectLevel { get; private set; } = null!;
    public PersistenceData<int> BannerOpenLevel { get; private set; } = null!;

    /// <summary>Stored for the store's package display, which nothing reads.</summary>
    public PersistenceData<bool> IOSDisplayPackageInStore { get; private set; } = null!;

    public override void Init()
    {
        DailySlowLevel = new(Key(nameof(DailySlowLevel)), DailySlowLevel_Default);
        InsertAdShowTime = new(Key(nameof(InsertAdShowTime)), InsertAdShowTime_Default);
        // Saves of every earlier version keep this one under its own name.
        EndReviveType = new("EndReviveType_DifficultMode", EndReviveType_Default);
        DifficultMode = new(Key(nameof(DifficultMode)), DifficultMode_Default);
        UseDiffType = new(Key(nameof(UseDiffType)), UseDiffType_Default);
        DynamicDiffEffectLevel = new(Key(nameof(DynamicDiffEffectLevel)), DynamicDiffEffectLevel_Default);
        IntersistalEffectLevel = new(Key(nameof(IntersistalEffectLevel)), IntersistalEffectLevel_Default);
        BannerOpenLevel = new(Key(nameof(BannerOpenLevel)), BannerOpenLevel_Default);
        IOSDisplayPackageInStore = new(Key(nameof(IOSDisplayPackageInStore)), IOSDisplayPackageInStore_Default);
    }

    public override void Destroy() { }

    /// <summary>Whether levels use the adaptive difficulty, whose hidden faces are chosen when they are uncovered.</summary>
    public bool IsDynamicDiffType() => UseDiffType.Value == 0;

    /// <summary>Prints the saved values in the testers' terminal.</summary>
    [Orlimar.RegisterCommand("disrc", Help = "显示RemoteControl")]
    public static void TermaialDisRC() => Orlimar.Terminal.Log("{0}", App.Instance.GetSystem<RemoteControlSystem>().GetDebugString());

    public string GetDebugString() =>
        $"DailySlowLevel:{DailySlowLevel.Value}\n" +
        $"InsertAdShowTime:{InsertAdShowTime.Value}\n" +
        $"EndReviveType:{EndReviveType.Value}\n" +
        $"DifficultMode:{DifficultMode.Value}\n" +
        $"UseDiffType:{UseDiffType.Value}\n" +
        $"DynamicDiffEffectLevel:{DynamicDiffEffectLevel.Value}\n" +
        $"BannerOpenLevel:{BannerOpenLevel.Value}\n" +
        $"IntersistalEffectLevel:{IntersistalEffectLevel.Value}\n" +
        $"IOSDisplayPackageInStore:{IOSDisplayPackageInStore.Value}\n";

    private static string Key(string property) => $"{nameof(RemoteControlSystem)}_{property}";
}
