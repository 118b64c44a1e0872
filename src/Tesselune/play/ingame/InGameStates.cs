namespace Tesselune.Play;

/// <summary>Loads the level and drops its tiles in; play starts when they have landed.</summary>
public sealed class InGameStandbyState : State<InGame>
{
    public override void begin()
    {
        var app = App.Instance;
        var element = Context;
        app.LevelModel.PlusTodayLevelCount();
        app.LevelModel.ResetReviveUseAD();
        element.RewardModel.WinningStreakOld = app.GetSystem<WinningStreakSystem>().WinningRound.Value;
        var pacing = app.GetSystem<ADStrategySystem>();
        pacing.PlusLevelTime();
        if (!SceneManager.PreviousIsHome() && pacing.NeedNextLevelShowIntersistal())
            ADMudule.ShowInterstitialAds("StartLevel", _ => pacing.ResetLevelTime());
        if (SceneManager.PreviousScene == "")
            app.LevelModel.PrepareEnterGame();

        SetPlayControllers(element, false);
        var data = LevelProvider.GetInGameLevelData(app.LevelModel.EnterLevelID);
        if (data is not null)
        {
            element.LevelModel.SetData(data);
            element.DiffModel.Init(data);
        }
        var loaded = data is not null && element.GetController<InGameLevelLoader>().TryLoadLevel(data);
        if (!loaded)
        {
            // Broken level data: nothing is played and nothing is charged, and the player is taken home.
            Log.Error($"Level {app.LevelModel.EnterLevelID} cannot be played; back home.");
            app.BackHome();
            return;
        }

        StaticModule.BeginStage(data!.IntID);
        StaticModule.GameFlow_EnterGame();
        element.GetView<InGameSettingUI>().Activate();
        element.GetView<InGamePlayingUI>().Refresh();
        element.GetView<InGamePauseUI>().Deactivate();
        element.GetView<InGameTileEnterAnim>().PlayBlockEnterAnim(() => element.StateModel.CurrentState = InGameState.Playing);
        InGameAudio.Instance.PlayLevelMusic(data.IntID);
        if (pacing.NeedShowBanner())
            ADMudule.ShowBanner();
    }

    /// <summary>Switches the parts that only run while the level is played.</summary>
    internal static void SetPlayControllers(InGame element, bool isOn)
    {
        Component[] parts =
        [
            element.GetController<InGameEventController>(),
            element.GetController<InGameSlotPositionUpdater>(),
            element.GetController<InGameInputController>(),
            element.GetController<InGameTimeController>(),
            element.GetController<InGameMoneyTileController>(),
        ];
        foreach (var part in parts)
            part.Enabled = isOn;
    }
}

/// <summary>The level is being played: taps are taken and the clocks run.</summary>
public sealed class InGamePlayingState : State<InGame>
{
    private const float LessonDelay = 0.6f;

    public override void begin()
    {
        var element = Context;
        element.CallAfter(LessonDelay, () => element.GetView<InGameTutorialView>().TryShowTutorial(TutorialShowTime.StartLevel));
        InGameStandbyState.SetPlayControllers(element, true);
    }
}

/// <summary>Declared for completeness; the pause screen shows without a change of state.</summary>
public sealed class InGamePauseState : State<InGame>;
