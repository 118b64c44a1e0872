/*
 * Plays game events through the static entry points and checks what each analytics back end wrote
 * to the journal file on disk. A test starts from its own engine host, since xUnit builds a new
 * instance of the class for each case, then makes its calls and reads the file back through
 * Received. That helper keeps the lines of one back end and renders them as name plus compact
 * JSON, so the assertions pin order, spelling and value types at once. State kept in preferences
 * and in the journal survives a restart of the host, which the milestone test relies on.
 */
using System.Text.Json.Nodes;

namespace Tesselune.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestHost _host = TestHost.StartEngine();

    private string JournalPath => Path.Combine(_host.DataDirectory, AnalyticsJournal.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachBackEndHearsOfALevelInItsOwnTerms()
    {
        // The milestone test leaves this flag alone and finds no line for LocalAppAnalytics, so
        // set it before the first event whenever that back end is to be checked.
        FirebaseManager.FirebaseInitialized = true;
        StaticModule.BeginStage(7);
        StaticModule.FailedStage(123456, 14);
        // Level 1 is set before there is an account and level 2 after it. The app back end hears
        // of both, the game back end's profile of level 2 alone.
        StaticModule.SetLevel(1);
        StaticModule.SetAccount("42");
        StaticModule.SetLevel(2);
        // The 250 coins arrive as the string "2", while the three numbers after them stay JSON
        // numbers.
        StaticModule.PassLevelState(50, 250, 1, 2, 3);

        const string Passed = """PassLevelState_50 {"RemainCoin":"2","RemainSlotBack":1,"RemainUndo":2,"RemainShuffle":3}""";
        Assert.Equal(
            [
                """Stage_Begin {"stageId":"00007"}""",
                """Stage_Failed {"stageId":"123456","cause":"2"}""",
                """level_up {"level":1}""",
                """level_up {"level":2}""",
                Passed,
            ],
            Received(LocalAppAnalytics.Backend));
        Assert.Equal(
            [
                """mission_begin {"mission":"00007"}""",
                """mission_failed {"mission":"123456","cause":"2"}""",
                """profile {"id":"42"}""",
                """profile_level {"level":2}""",
                Passed,
            ],
            Received(LocalGameAnalytics.Backend));
    }

    /// <summary>
    /// The cause is the whole number of fives in the tiles left: 4 gives 0, 5 and 9 give 1, 14
    /// gives 2. The stage is padded to five digits but not cut, so 123456 keeps its six.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "00001", "0")]
    [InlineData(123, 9, "00123", "1")]
    [InlineData(99999, 14, "99999", "2")]
    [InlineData(123456, 5, "123456", "1")]
    public void AStageIsNamedWithFiveDigitsAndItsFailureByFivesOfTilesLeft(int level, int tilesLeft, string stage, string cause)
    {
        FirebaseManager.FirebaseInitialized = true;
        StaticModule.FailedStage(level, tilesLeft);

        Assert.Equal([$$"""Stage_Failed {"stageId":"{{stage}}","cause":"{{cause}}"}"""], Received(LocalAppAnalytics.Backend));
        Assert.Equal([$$"""mission_failed {"mission":"{{stage}}","cause":"{{cause}}"}"""], Received(LocalGameAnalytics.Backend));
    }

    [Fact]
    public void ADialogReportsEachOpeningAndClosingButNotARefusedOne()
    {
        _host.ExpectError("Activate too many times.");
        Templates.RegisterAll(typeof(YesNoDialog).Assembly);
        Scenes.Add(Component.Create<DialogManager>());
        var question = DialogManager.Instance.GetDialog<YesNoDialog>();
        question.Show("Sure?", null, null);
        // Show has already opened the dialog, so this call is refused with the error announced
        // above and must add no Enter line.
        question.Activate();
        question.Deactivate();
        question.Show("Really sure?", null, null);

        Assert.Equal(
            ["UIPoint_YesNoDialog_Enter {}", "UIPoint_YesNoDialog_Exit {}", "UIPoint_YesNoDialog_Enter {}"],
            Received(LocalGameAnalytics.Backend));
    }

    [Fact]
    public void MilestonesAreSentOncePerInstallEvenIfABackEndDroppedThem()
    {
        for (var run = 0; run < 2; run++)
        {
            StaticModule.GameFlow_EnterHome();
            StaticModule.LoginThirdDay();
            // Eleven ads a run make 22 in all: the first run passes 1, 5 and 10, the second passes
            // 20. The last milestone therefore proves that the count outlives the restart.
            for (var ad = 0; ad < 11; ad++)
                App.Instance.GameStatic.WatchADPlus();
            _host.Restart();
        }

        Assert.Equal(
            ["GameFlow_EnterHome {}", "LoginThirdDay {}", "WatchAd1 {}", "WatchAd5 {}", "WatchAd10 {}", "WatchAd20 {}"],
            Received(LocalGameAnalytics.Backend));
        Assert.Empty(Received(LocalAppAnalytics.Backend));
        Assert.True(Preferences.HasKey("GameFlow_EnterHome_StaticModule_GameFlowKey"));
        Assert.True(Preferences.HasKey("LoginThirdDay_StaticModule"));
    }

    [Fact]
    public void TheEconomyIsReportedEvenWhileEventsAreSwitchedOff()
    {
        IStaticDelegate.IsOpen = false;
        StaticModule.Rating_Popup();
        RewardClaimHandle.ClaimReward([new() { Count = 30, GoodsID = 1 }, new() { Count = 1, GoodsID = 3 }], "LevelChest");
        // The reported price is per piece, 200 / 5 = 40. The call reports a spending without
        // making it, which is why the balance below is still the 30 coins of the reward.
        RewardClaimHandle.ConsumeCoin(200, 5, "Manual");

        Assert.Equal(
            [
                """currency_reward {"amount":30,"reason":"LevelChest"}""",
                """item_purchase {"item":"Manual","number":5,"price":40}""",
            ],
            Received(LocalGameAnalytics.Backend));
        Assert.Equal(30, App.Instance.CurrencyModel.Coin.Value);
    }

    [Fact]
    public void AFullJournalKeepsItsNewestLinesWhole()
    {
        // These lines hold over 1.5 million characters together. Received parses what is left as
        // JSON, so a line cut in the middle would throw there.
        for (var i = 0; i < 150; i++)
            TDGAManager.LogEvent($"event{i}", "padding", new string('x', 10_000));

        Assert.InRange(new FileInfo(JournalPath).Length, AnalyticsJournal.MaxBytes / 3, AnalyticsJournal.MaxBytes);
        Assert.StartsWith("event149", Received(LocalGameAnalytics.Backend)[^1]);
    }

    /// <summary>
    /// A missing journal throws here, so an empty result means that the file exists but holds
    /// nothing for this back end.
    /// </summary>
    private List<string> Received(string backend) =>
    [
        .. from line in File.ReadLines(JournalPath)
           let entry = JsonNode.Parse(line)!
           where (string?)entry["backend"] == backend
           select $"{entry["name"]} {entry["parameters"]!.ToJsonString()}",
    ];
}
