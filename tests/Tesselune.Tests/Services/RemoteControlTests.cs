/*
 * Checks the defaults that RemoteControlSystem gives a new save, the preference keys they are
 * stored under, and that changed values survive a restart of the host.
 */
namespace Tesselune.Tests.Services;

public class RemoteControlTests
{
    [Fact]
    public void ANewSaveStoresTheDefaultsAtOnceAndKeepsTheReviveTypeUnderItsOwnKey()
    {
        using var host = TestHost.StartEngine();
        var remote = App.Instance.GetSystem<RemoteControlSystem>();

        Assert.Equal(
            "DailySlowLevel:0\nInsertAdShowTime:120\nEndReviveType:0\nDifficultMode:0\nUseDiffType:0\n" +
            "DynamicDiffEffectLevel:20\nBannerOpenLevel:10\nIntersistalEffectLevel:10\nIOSDisplayPackageInStore:False\n",
            remote.GetDebugString());
        Assert.Equal(120, Preferences.GetInt("PersistenceData_System.Int32_RemoteControlSystem_InsertAdShowTime"));
        Assert.True(remote.IsDynamicDiffType());

        remote.EndReviveType.Value = 2;
        remote.UseDiffType.Value = 1;
        host.Restart();

        remote = App.Instance.GetSystem<RemoteControlSystem>();
        // The key carries the name of another setting, DifficultMode, so a lookup built from this
        // setting's own name would miss the stored value.
        Assert.Equal(2, Preferences.GetInt("PersistenceData_System.Int32_EndReviveType_DifficultMode"));
        Assert.Equal(2, remote.EndReviveType.Value);
        Assert.False(remote.IsDynamicDiffType());
    }
}
