namespace Tesselune.Meta;

/// <summary>The element of the home scene: the hall, the chapter maps and the collection on a three-page slider.</summary>
public sealed partial class Home : GenericSceneElement<Home, HomeState>
{
    public HomeModel Model { get; private set; } = null!;

    protected override void OnInit(object? data)
    {
        Model = new();
        foreach (var view in ViewsOf<HomeMainUI, HomeMapUI, HomeHallUI, HomeCollectUI, PopPageOrAnim>(includeInactive: false))
            Views.Add(view);
        foreach (var view in ViewsOf<HomeBoxRewardPanel, MapPreview, ActionPointTipPage, HomeTutorialUI, MapBoxSliderBar>(includeInactive: true))
            Views.Add(view);
        Views.Add(Node.GetInChildren<DecorativeFinish>(includeInactive: true));
        AddState(new HomeStandby(), HomeState.Standby);
    }

    protected override void Start()
    {
        StateModel.CurrentState = HomeState.Standby;
        StaticModule.GameFlow_EnterHome();
    }

    private IEnumerable<IElementComponent?> ViewsOf<T1, T2, T3, T4, T5>(bool includeInactive)
        where T1 : class, IElementComponent
        where T2 : class, IElementComponent
        where T3 : class, IElementComponent
        where T4 : class, IElementComponent
        where T5 : class, IElementComponent =>
    [
        Node.GetInChildren<T1>(includeInactive),
        Node.GetInChildren<T2>(includeInactive),
        Node.GetInChildren<T3>(includeInactive),
        Node.GetInChildren<T4>(includeInactive),
        Node.GetInChildren<T5>(includeInactive),
    ];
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
