namespace Tesselune.Play;

/// <summary>
/// The level is won. Everything it earns is settled and saved at once, before any animation: the next level, the
/// difficulty, the streak, the saving pot, the chests, the gold bricks and the fixed reward. Then the tiles leave and the
/// win screens come.
/// </summary>
public sealed class InGameWinState : State<InGame>
{
    private static readonly HashSet<int> ReportedLevels = [30, 50, 70, 100];

    /// <summary>Whether the level is past the lessons, so that it counts for the streak and fills the pot.</summary>
    public static bool IsFullFlow(InGame element) => element.LevelModel.Data.IntID > GameConfig.Instance.StartValidLevel_EndLogic;

    public override void begin()
    {
        var element = Context;
        var app = App.Instance;
        LDebug.Log("InGame", $"Level {element.LevelModel.Data.IntID} won");
        InGameAudio.Instance.PlayWinGame();
        AudioManager.Instance.StopBGM();
        HandleStatic(app);
        app.LevelModel.PassCurrentLevel();
        app.GetSystem<DynamicDiffSystem>().LevelCompleted(true);
        if (IsFullFlow(element))
        {
            element.RewardModel.WinningStreakNew = app.GetSystem<WinningStreakSystem>().PassLevel();
            FillSavingPot(element, app.GetSystem<SavingPotSystem>());
        }
        app.GetSystem<ChestSystem>().PassLevel();
        var bricks = element.RewardModel.GoldBrickNum.Value;
        app.GetSystem<ValuableBookSystem>().AddBrick(bricks);
        Log.Info($"Add gold {bricks}");
        HandleFixedReward(app);
        HandleComponent(element);
    }

    public void StartShowWinUI(bool displayWinningStreak) => Context.GetView<InGameWinUI>().Show(displayWinningStreak);

    private static void HandleStatic(App app)
    {
        var level = app.LevelModel.EnterLevelID;
        StaticModule.SetLevel(level);
        StaticModule.CompletedStage(level);
        if (!ReportedLevels.Contains(level))
            return;
        var powerups = app.GetSystem<PowerupSystem>();
        StaticModule.PassLevelState(level, app.CurrencyModel.Coin.Value, Own(PowerupType.SlotBack), Own(PowerupType.Undo), Own(PowerupType.Shuffle));

        int Own(PowerupType type) => powerups.TryGetItemByType(type, out var item) ? item.OwnNum.Value : 0;
    }

    // The pot's screen only shows these coins falling in, so that a game closed during its shower keeps them.
    private static void FillSavingPot(InGame element, SavingPotSystem pot)
    {
        element.RewardModel.SavingPotOld = pot.CurrentTotalCoin;
        pot.AddCoin(GameConfig.Instance.LevelFixedRewardSavingPotCoin);
    }

    private static void HandleFixedReward(App app)
    {
        app.CurrencyModel.Coin.AddClamped(GameConfig.Instance.LevelFixedRewardCoin);
        app.CurrencyModel.AddActionPoints(GameConfig.Instance.LevelFixedRewardActionPoint);
    }

    private void HandleComponent(InGame element)
    {
        InGameStandbyState.SetPlayControllers(element, false);
        element.GetView<InGamePlayingUI>().EndPresses();
        element.GetView<InGameSettingUI>().Shut();
        element.GetView<InGameTileEnterAnim>().PlayExitAnim(() =>
        {
            if (IsFullFlow(element))
                element.GetView<InGameSavingPotUI>().Show(() => StartShowWinUI(true));
            else
                StartShowWinUI(false);
        });
    }
}
