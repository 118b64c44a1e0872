/*
 * Checks how scene elements are registered, injected and moved between states. Load puts stages
 * into a scene, where each one's OnInit notes its injected partner, adds a hidden board and
 * declares two states with a single transition between them. The tests then destroy scenes or
 * assign phases, and look at what can still be resolved, what the listeners heard and whether the
 * board is active.
 */
namespace Tesselune.Tests.Framework;

public class ElementTests
{
    /// <summary>
    /// Unmapped is given no state in OnInit, so that changing to it must fail.
    /// </summary>
    private enum Phase { None, Waiting, Playing, Unmapped }

    [Fact]
    public void ElementsAreInjectedBeforeTheyStartAndATakenIdIsLeftOut()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["An element with the same id [a] already exists."] });
        var (a, b, impostor) = (new Stage { ID = "a" }, new Stage { ID = "b" }, new Stage { ID = "a" });
        var scene = Load(a, b);
        // The second stage called "a" is refused, and its scene is destroyed at once to see
        // whether that takes the first one's entry away.
        Load(impostor).Node.DestroyNow();

        Assert.Same(b, a.PartnerAtInit);
        // Nothing was injected into the refused stage before an OnInit, although "b" was there to
        // be found.
        Assert.Null(impostor.PartnerAtInit);
        Assert.Same(a, SceneElementManager.Instance.Resolve<Stage>());

        scene.Node.DestroyNow();
        Assert.Null(SceneElementManager.Instance.Resolve<Stage>());
    }

    [Fact]
    public void StatesSwitchViewsAndOnlyAlongDeclaredTransitions()
    {
        using var host = TestHost.StartEngine(new()
        {
            ExpectedErrors = ["have transition from Playing to Waiting", "Failed to change state to [Unmapped]"],
        });
        var stage = new Stage();
        Load(stage);
        var view = stage.GetView<Board>();
        List<string> heard = [];
        // Noting the board's state inside the handler shows the order: at Waiting>Playing it is
        // already active, so Playing has begun before listeners hear of it.
        stage.StateModel.OnStateChange.Add((from, to) => heard.Add($"{from}>{to} {view.IsActiveAndEnabled}"));

        // Five assignments give four changes, as the repeated Waiting raises none. Playing to
        // Waiting has no transition, so Playing does not end and the board stays active, yet the
        // model takes the new value and listeners hear it.
        foreach (var phase in (Phase[])[Phase.Waiting, Phase.Waiting, Phase.Playing, Phase.Waiting, Phase.Unmapped])
            stage.StateModel.CurrentState = phase;

        Assert.Equal(["None>Waiting False", "Waiting>Playing True", "Playing>Waiting True", "Waiting>Unmapped True"], heard);
        // The panel has its context although it is hidden, which is why the search must include
        // inactive nodes.
        Assert.Same(stage, view.Node.GetInChildren<Panel>(includeInactive: true)!.Context);
    }

    private static SceneElementConfig Load(params Stage[] stages) =>
        Scenes.Add(Component.Create(new SceneElementConfig(stages)).With(stages.Select(Component.Create)));

    private sealed class Stage : GenericSceneElement<Stage, Phase>
    {
        [InjectElement("b")]
        public Stage? Partner { get; set; }

        public Stage? PartnerAtInit { get; private set; }

        protected override void OnInit(object? data)
        {
            // Copies the partner at this moment, so the test can tell injection before OnInit from
            // injection after it.
            PartnerAtInit = Partner;
            // The board starts hidden, so only the begin of Playing makes it active.
            Node.Add(Create<Board>().Hidden().With(Create<Panel>().Hidden()).As(out var board));
            Views.Add(board);
            AddState(new Waiting(), Phase.Waiting);
            AddState(new Playing(), Phase.Playing);
            // Only this direction is declared; the test relies on the way back being refused.
            AddStateTransition<Waiting, Playing>();
        }
    }

    private sealed class Board : ElementUI<Stage>;

    private sealed class Panel : ElementSubUI<Stage>;

    private sealed class Waiting : State<Stage>;

    private sealed class Playing : State<Stage>
    {
        public override void begin() => Context.GetView<Board>().Activate();

        public override void end() => Context.GetView<Board>().Deactivate();
    }
}
