namespace Tesselune.Meta;

/// <summary>The element of the home scene: the hall, the chapter maps and the collection on a three-page slider.</summary>
public sealed partial class Home : GenericSceneElement<Home, HomeState>
{
    public HomeModel Model { get; private set; } = null!;

    protected override void OnInit(object? data)
    {
        Model = new();
        IElementComponent? Shown<T>() where T : Component, IElementComponent => Node.GetInChildren<T>(includeInactive: false);
        IElementComponent? Any<T>() where T : Component, IElementComponent => Node.GetInChildren<T>(includeInactive: true);
        IElementComponent?[] views =
        [
            Shown<HomeMainUI>(), Shown<HomeMapUI>(), Shown<HomeHallUI>(), Shown<HomeCollectUI>(), Shown<PopPageOrAnim>(),
            Any<HomeBoxRewardPanel>(), Any<MapPreview>(), Any<ActionPointTipPage>(), Any<WinningStreakPage>(), Any<HomeTutorialUI>(),
            Any<MapBoxSliderBar>(), Any<DecorativeFinish>(),
        ];
        foreach (var view in views)
            Views.Add(view);
        AddState(new HomeStandby(), HomeState.Standby);
    }

    protected override void Start()
    {
        StateModel.CurrentState = HomeState.Standby;
        StaticModule.GameFlow_EnterHome();
    }
}

/// <summary>The one working state of the home screen, which may start the home tutorial.</summary>
public sealed class HomeStandby : State<Home>
{
    public override void begin()
    {
        var tutorial = Context.GetView<HomeTutorialUI>();
        if (tutorial.CanShowTutorial())
            tutorial.StartTutorial();
    }
}
