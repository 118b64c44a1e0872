/*
 * Serves remote-config values from a local file and checks what reaches RemoteControlSystem and
 * the saved preferences. Each test starts a TestGame, gives it time to fetch and then reads the
 * system, looking it up again after a restart. Saved values hold until another fetch succeeds, and
 * a successful fetch without values brings the defaults back.
 */
namespace Tesselune.Tests.Services;

public sealed class RemoteConfigTests
{
    [Fact]
    public void FetchedValuesAreAppliedAndKeptUntilAFetchSucceedsAgain()
    {
        // 90.9 and -1.5 lose their fraction towards zero (90 and -1), 1e300 stops at the largest
        // int, text and a list leave the defaults 10 and 0, and of a doubled key the later value,
        // 12, holds.
        const string Served = """
            {"insert_ad_show_time": 90.9, "end_revive_type": -1.5, "difficult_mode": 1e300, "banner_open_level": "eleven",
             "use_diff_type": [1], "DynamicDiffEffectLevel": 30, "ios_package_instore": true, "unknown": {},
             "intersistal_effect_level": 3, "intersistal_effect_level": 12}
            """;
        using var game = TestGame.StartOnEmptyScene(setup: new() { Files = { [LocalRemoteConfig.FileName] = Served } });
        var remote = game.GetSystem<RemoteControlSystem>();
        var changes = 0;
        remote.InsertAdShowTime.OnValueChange.Add((_, _) => changes++);
        game.WaitUntil(() => FirebaseRemoteConfigManager.IsInit);

        Assert.Equal(
            "DailySlowLevel:0\nInsertAdShowTime:90\nEndReviveType:-1\nDifficultMode:2147483647\nUseDiffType:0\n" +
            "DynamicDiffEffectLevel:30\nBannerOpenLevel:10\nIntersistalEffectLevel:12\nIOSDisplayPackageInStore:True\n",
            remote.GetDebugString());
        // 120 becomes 90 in one step, with no passing change in between.
        Assert.Equal(1, changes);
        Assert.Equal(-1, Preferences.GetInt("PersistenceData_System.Int32_EndReviveType_DifficultMode"));

        // No file is a fetch without values, so the defaults come back; a broken one is a failed fetch, which keeps them.
        foreach (var (file, expected) in new[] { ("{ scribble", 90), ("[1, 2]", 90), (null, 120) })
        {
            // The deleted file has to come last: it brings back 120, after which a broken file
            // could no longer be seen to keep 90.
            var path = Path.Combine(game.DataDirectory, LocalRemoteConfig.FileName);
            if (file is null)
                File.Delete(path);
            else
                File.WriteAllText(path, file);
            game.Restart();
            game.WaitUntil(() => FirebaseRemoteConfigManager.IsInit);
            Assert.Equal(expected, game.GetSystem<RemoteControlSystem>().InsertAdShowTime.Value);
        }
    }

    [Fact]
    public void WithoutTheAppPlatformNothingIsFetchedAndTheSavedValuesHold()
    {
        // The saved 4 differs from both the served 25 and the default 10, so the result tells
        // where it came from.
        using var game = TestGame.StartOnEmptyScene(
            Saves.New.With("RemoteControlSystem_BannerOpenLevel", 4),
            new()
            {
                Files = { [LocalRemoteConfig.FileName] = """{"banner_open_level": 25}""" },
                ExpectedErrors = ["Could not resolve all Firebase dependencies: UnavailableMissing"],
                BeforeFirstScene = () =>
                    OutsideServices.AppPlatform = new LocalAppPlatform { Status = DependencyStatus.UnavailableMissing },
            });
        game.Run(2);

        Assert.False(FirebaseManager.FirebaseInitialized);
        Assert.Equal(4, game.GetSystem<RemoteControlSystem>().BannerOpenLevel.Value);
        Assert.Equal(4, (int)FirebaseRemoteConfigManager.GetDoubleValue("banner_open_level", 4));
    }
}
