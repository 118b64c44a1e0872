/*
 * Steps the iris transition frame by frame to check when it closes, when the scene changes behind
 * it and when input is free again.
 */
namespace Tesselune.Tests;

public class TransitionTests
{
    /// <summary>
    /// Horizontal scale of the mask: 0 is closed, ScaleBigValue fully open.
    /// </summary>
    private static float Opening => TransitionManager.Instance.Node.Find("Canvas/Iris/Mask")!.LocalScale.X;
    /// <summary>
    /// The scenes here are empty nodes, so whatever is hit at the centre belongs to the transition.
    /// </summary>
    private static bool BlocksInput => Raycast.Top(Screen.Size / 2) is not null;

    [Fact]
    public void EnteringALevelLoadsItBehindTheClosedIris()
    {
        using var host = Start();
        SceneManager.LoadScene(SceneManager.HomeScene);
        App.Instance.LevelModel.MaxUnlockLevel.Value = 7;

        App.Instance.EnterGame();
        host.Run(0.45f);
        Assert.Equal(("Home", true), (Scenes.ActiveName, BlocksInput));
        // 27 frames have passed; these 3 bring it to 0.5 s, when the level replaces the home
        // scene. The iris is still shut at 0.95 s and open by 1.5 s.
        host.Run(0.05f);
        Assert.Equal(("InGame", 0f, 7), (Scenes.ActiveName, Opening, App.Instance.LevelModel.EnterLevelID));
        Assert.True(SceneManager.PreviousIsHome());
        host.Run(0.45f);
        Assert.Equal((0f, true), (Opening, BlocksInput));
        host.Run(0.55f);
        Assert.Equal((TransitionManager.ScaleBigValue, false), (Opening, BlocksInput));
    }

    [Fact]
    public void AnIrisStartedByTheOpeningOneStaysClosedUntilTheLevelIsThere()
    {
        using var host = Start();
        TransitionManager.Instance.SpecialTransition(App.Instance.EnterGame, 0.5f);
        // Looks after each frame, as an opening of a single frame between the two transitions
        // would otherwise go unseen.
        for (var frame = 0; frame < 59; frame++)
        {
            host.Frame();
            Assert.Equal((0f, true), (Opening, BlocksInput));
        }

        host.Run(0.6f);
        Assert.Equal(("InGame", TransitionManager.ScaleBigValue, false), (Scenes.ActiveName, Opening, BlocksInput));
    }

    private static TestHost Start() => TestHost.StartEngine(new()
    {
        BeforeFirstScene = () =>
        {
            App.Instance.InitCreateInstance();
            Templates.Register("Scenes/Home", () => new Node());
            Templates.Register("Scenes/InGame", () => new Node());
            // Loading a scene would otherwise take the manager away in the middle of its own
            // transition.
            Scenes.KeepAcrossLoads(Component.Create<TransitionManager>());
        },
    });
}
