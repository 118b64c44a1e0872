/*
 * Puts one level together and moves it between its states. OnInit creates the models, finds the
 * views in the node tree, adds the controllers asleep and registers them, then wakes what is
 * needed from the start and declares the states with their transitions. The parts reach one
 * another through this element, by its model properties, GetView and GetController.
 * InGameStandbyState loads the level and sets Playing, InGameFlowController ends it through
 * GameWin or GameFailed, and ReviveGame leads from a loss back into play.
 */
namespace Tesselune.Play;

/// <summary>The level scene's element: the models, views and controllers of one level, and the states it goes through.</summary>
public sealed class InGame : GenericSceneElement<InGame, InGameState>
{
    public Camera GameCamera => GameStage.Instance.Camera;

    public InGameEventModel EventModel { get; private set; } = null!;
    public InGameLevelModel LevelModel { get; private set; } = null!;
    public InGameInputModel InputModel { get; private set; } = null!;
    public InGameRewardModel RewardModel { get; private set; } = null!;
    public InGameMatchModel MatchModel { get; private set; } = null!;
    public InGameDiffModel DiffModel { get; private set; } = null!;
    public InGameDynamicTileModel DyTileModel { get; private set; } = null!;

    /// <summary>
    /// Throws while StateModel is null, which is why OnApplicationPause tests for that before it
    /// reads the state.
    /// </summary>
    public InGameState State => StateModel.CurrentState;

    /// <summary>
    /// InGameFlowController calls this a short delay after the last board is emptied, and guards it
    /// with a flag so that the delay is started once.
    /// </summary>
    public void GameWin() => StateModel.CurrentState = InGameState.Win;

    public void GameFailed() => StateModel.CurrentState = InGameState.Failed;

    public void GamePause() => StateModel.CurrentState = InGameState.Pause;

    /// <summary>Plays on after a fail: the rightmost bar tiles go back out, and the power-ups are offered again.</summary>
    public void ReviveGame()
    {
        AudioManager.Instance.ContinueBGM();
        // InGamePlayingState.begin switches the input, the clocks and the other play controllers
        // on, and asks for the start-of-level tutorial again after its delay.
        StateModel.CurrentState = InGameState.Playing;
        GetController<InGamePowerupController>().DoBackSlot();
        GetView<InGamePlayingUI>().SetButtonPowerupBarActive(true);
    }

    protected override void OnInit(object? data)
    {
        EventModel = new();
        (LevelModel, InputModel, RewardModel, MatchModel) = (new(), new(), new(), new());
        (DyTileModel, DiffModel) = (new(), new());
        // EventModel is not in this list, so a new model that should be registered has to be added
        // here as well as given a property.
        foreach (var model in (ElementModel[])[LevelModel, InputModel, RewardModel, MatchModel, DyTileModel, DiffModel])
            Models.Add(model);

        // The parts sleep until they are registered, since they reach the element from their first enabling on.
        var views = ViewsInOrder().ToList();
        // Find accepts only types that are also IElementComponent, so the cast holds for what it
        // returns; InGameEffect is fetched without that constraint and has to implement the
        // interface too.
        views.ForEach(view => Views.Add((IElementComponent)view));
        var controllers = ControllersInOrder().ToList();
        controllers.ForEach(controller => Controllers.Add((IElementComponent)controller));
        foreach (var view in views.OfType<Component>().Where(IsAwakeFromTheStart))
        {
            view.Node.SetActive(true);
            view.Enabled = true;
        }
        // The controllers wake after the views. InGameStandbyState switches the play-only ones off
        // again until the tiles have landed.
        controllers.ForEach(controller => controller.Enabled = true);

        // The screens of the level's end are large, and would otherwise be rasterised in the middle of the win.
        foreach (var view in views.Where(view => view is InGameSavingPotUI or InGameWinUI))
            view.Node.PreparePictures();
        GetView<InGameChestRewardPanel>().PreparePictures();

        AddState(new InGameStandbyState(), InGameState.Standby);
        AddState(new InGamePlayingState(), InGameState.Playing);
        AddState(new InGamePauseState(), InGameState.Pause);
        AddState(new InGameWinState(), InGameState.Win);
        AddState(new InGameFailedState(), InGameState.Failed);
        // Standby leads only to Playing, and Win has no transition out. Failed goes back to
        // Playing, which ReviveGame depends on.
        AddStateTransition<InGameStandbyState, InGamePlayingState>();
        AddStateTransition<InGamePlayingState, InGamePauseState>();
        AddStateTransition<InGamePauseState, InGamePlayingState>();
        AddStateTransition<InGamePlayingState, InGameWinState>();
        AddStateTransition<InGamePlayingState, InGameFailedState>();
        AddStateTransition<InGameFailedState, InGamePlayingState>();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // Acts when the player comes back to the app, not on leaving it, and only during play, so
        // a return to a won or lost level opens nothing.
        if (isPaused || StateModel is null || State != InGameState.Playing)
            return;
        // A due ad takes the place of the pause screen. During a tutorial the pause screen stays
        // closed, but a due ad still opens.
        if (GetController<InGameFlowController>().IsSubLevelAdDue())
            GetView<InGameInsertADUI>().Activate();
        else if (!GetView<InGameTutorialView>().IsInTutorial)
            GetView<InGamePauseUI>().Activate();
    }

    // The pause, the settings and the screens of a level's end open only when they are called for.
    private static bool IsAwakeFromTheStart(Component view) => view is not (InGamePauseUI or InGameSettingUI or InGameSavingPotUI
        or InGameWinUI or InGameChestRewardPanel or InGameFailedUI or InGameLoseSureUI or InGameMoneyClaimUI or InGameInsertADUI);

    /// <summary>
    /// The order here is the order of registration and waking. OfType drops nulls, so a view
    /// missing from the tree is left out without an error at this point.
    /// </summary>
    private IEnumerable<Component> ViewsInOrder()
    {
        Component? Find<T>() where T : Component, IElementComponent => Node.GetInChildren<T>(includeInactive: true);
        return new[]
        {
            Find<InGameFailedUI>(), Find<InGameWinUI>(), Find<InGameBlockAnim>(), Find<InGamePlayingUI>(), Find<InGameSettingUI>(),
            Find<InGameLoseSureUI>(), Find<InGameSavingPotUI>(), Find<InGameTileEnterAnim>(), Find<InGameChestRewardPanel>(),
            Find<InGameWinningStreakUI>(), Find<InGameTutorialView>(), Find<InGameGoldenBrickTip>(), Find<InGamePauseUI>(),
            Find<InGameInsertADUI>(), Find<InGameMoneyClaimUI>(), Node.GetComponent<InGameEffect>(),
        }.OfType<Component>();
    }

    /// <summary>
    /// InGameCameraSizeFit wakes with the rest, but its LateUpdate does nothing until the loader
    /// has called FitSize.
    /// </summary>
    private IEnumerable<Component> ControllersInOrder() =>
    [
        Sleeping<InGameLevelLoader>(),
        Sleeping<InGameInputController>(),
        Sleeping<InGameTouchController>(),
        Sleeping<InGameSlotPositionUpdater>(),
        Sleeping<InGameSlotController>(),
        Sleeping<InGameEventController>(),
        Sleeping<InGameFlowController>(),
        Sleeping<InGameDynamicFaceController>(),
        Sleeping<InGamePowerupController>(),
        Sleeping<InGameGoldenTileController>(),
        Sleeping<InGameCameraSizeFit>(),
        Sleeping<InGameTimeController>(),
        Sleeping<InGameMoneyTileController>(),
    ];

    /// <summary>
    /// Takes the controller already on the node, with its Enabled as it stands, or adds a new one.
    /// The new one is disabled in its initialiser, before AddComponent, so that it cannot wake
    /// ahead of its registration.
    /// </summary>
    private T Sleeping<T>() where T : Component, new() => Node.GetComponent<T>() ?? Node.AddComponent(new T { Enabled = false });
}
