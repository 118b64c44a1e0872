/*
 * Checks when the engine calls a component's hooks and how long its waits live, across activation,
 * destruction, scene loads and stopped time. Probe and Waiter components write each call into one
 * shared list, and AssertCalls compares that list and empties it, so each assertion covers what
 * happened since the one before. The last tests check which resource paths and links the engine
 * accepts.
 */
using System.Collections;

namespace Tesselune.Tests.Engine;

public class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATemplateWakesWholeAndItsHooksRunInOrder()
    {
        using var host = TestHost.StartEngine();
        var parent = Component.Create(new Probe("a", _calls)).With(Component.Create(new Probe("b", _calls)));
        // Creating components runs no hook; that begins when the tree is added to the scene.
        Assert.Empty(_calls);

        Scenes.Add(parent);
        AssertCalls("a awake", "b awake", "a enable", "b enable");
        host.Frame();
        // The pause hook is called with false before Start, which is why "resume" comes first.
        // Each hook runs for the parent and then the child before the next hook begins.
        AssertCalls("a resume", "b resume", "a start", "b start", "a update", "b update", "a late", "b late");

        parent.SetActive(false);
        parent.SetActive(true);
        AssertCalls("a disable", "b disable", "a enable", "b enable");

        parent.Node.Destroy();
        host.Frame();
        // Destroying takes effect at the end of the frame, so both components still get their
        // update before they are disabled and destroyed.
        AssertCalls("a update", "b update", "a late", "b late", "a disable", "b disable", "a destroy", "b destroy");
        Assert.False(parent.Exists());
    }

    [Fact]
    public void ASceneLoadEndsTheWaitsOfItsObjectsAndSparesThoseThatAreKept()
    {
        using var host = TestHost.StartEngine();
        Templates.Register("Scenes/Next", () => new Node("Next"));
        Scenes.Add(Component.Create(new Waiter("gone", _calls)));
        Scenes.KeepAcrossLoads(Component.Create(new Waiter("kept", _calls)));

        Scenes.Load("Next");
        // All waits last half a second, so nothing may be heard just before that. One frame later
        // the kept object's four waits end, and the other object, lost in the load, stays silent.
        host.Run(0.48f);
        Assert.Empty(_calls);
        host.Frame();
        AssertCalls("kept routine", "kept tween", "kept call", "kept delay");
        Assert.NotNull(Scenes.Find("Next"));
    }

    [Fact]
    public void AKeptObjectThatIsDestroyedIsLetGo()
    {
        using var host = TestHost.StartEngine();
        var kept = KeepAndDestroy();
        host.Frames(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(kept.IsAlive);

        // Without inlining, the only strong reference to the card lives in a frame that has ended.
        // Inlined, it could linger in the test method and keep the card from being collected.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference KeepAndDestroy()
        {
            var card = Scenes.KeepAcrossLoads(new Node("Card"));
            card.Destroy();
            return new(card);
        }
    }

    [Fact]
    public void OnlyAwaitedDelaysRunWhileTimeStandsStill()
    {
        using var host = TestHost.StartEngine();
        Scenes.Add(Component.Create(new Waiter("paused", _calls)));
        Clock.TimeScale = 0;
        host.Run(1);
        // Routine, tween and delayed call follow the scaled clock and stand still; the awaited
        // delay does not.
        AssertCalls("paused delay");
    }

    [Fact]
    public void DeactivatingEndsRoutinesAndSubscriptionsForGood()
    {
        using var host = TestHost.StartEngine();
        var waiter = Scenes.Add(Component.Create(new Waiter("w", _calls)));
        waiter.SetActive(false);
        waiter.Ping.Raise();
        waiter.SetActive(true);
        waiter.Ping.Raise();
        host.Run(1);
        // The first signal finds no listener, the second finds the one renewed on enabling, so
        // there is one ping. "w routine" is missing because the routine was started in Awake,
        // which does not run again, while tween, call and delay survive the deactivation.
        AssertCalls("w ping", "w tween", "w call", "w delay");
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        using var host = TestHost.StartEngine();
        Scenes.Add(Component.Create<Thrower>());
        Scenes.Add(Component.Create(new Probe("next", _calls)));

        // The harness throws at the end of the frame for a logged error nobody announced. That the
        // later component was still updated shows that the engine itself caught the exception.
        Assert.Contains("on purpose", Assert.Throws<HarnessException>(host.Frame).Message);
        Assert.Contains("next update", _calls);
    }

    /// <summary>
    /// Covers a direct step upwards, one hidden behind a folder name, and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../Tesselune.slnx")]
    [InlineData("art/../../Tesselune.slnx")]
    [InlineData("/etc/passwd")]
    public void ResourceNamesCannotLeaveTheContentFolder(string path)
    {
        using var host = TestHost.StartEngine();
        Assert.Null(Resources.LoadText(path));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:a@example.org?subject=b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAndMailLinksAreOpened(string url, bool isOpened)
    {
        using var host = TestHost.StartEngine();
        Application.OpenUrl(url);
        Assert.Equal(isOpened, host.Platform.OpenedUrls.Count == 1);
    }

    private void AssertCalls(params string[] expected)
    {
        // The order counts as well as the content.
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void Awake() => calls.Add($"{name} awake");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void Start() => calls.Add($"{name} start");
        protected override void Update() => calls.Add($"{name} update");
        protected override void LateUpdate() => calls.Add($"{name} late");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
        protected override void OnApplicationPause(bool isPaused) => calls.Add($"{name} {(isPaused ? "pause" : "resume")}");
    }

    /// <summary>
    /// Starts four kinds of wait in Awake, each of half a second, so that tests can tell which of
    /// them survive an event.
    /// </summary>
    private sealed class Waiter(string name, List<string> calls) : Component
    {
        public Signal Ping { get; } = new();

        protected override void Awake()
        {
            StartRoutine(Steps());
            this.TweenScale(2, 0.5f).OnComplete(() => calls.Add($"{name} tween"));
            CallAfter(0.5f, () => calls.Add($"{name} call"));
            Await().Forget();
        }

        /// <summary>
        /// The subscription ends on disabling and is made anew on each enabling.
        /// </summary>
        protected override void OnEnable() => Listen(Ping, () => calls.Add($"{name} ping"));

        private IEnumerator Steps()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add($"{name} routine");
        }

        private async Task Await()
        {
            // Delay counts in milliseconds, unlike the waits above: 500 is the same half second.
            await Delay(500);
            calls.Add($"{name} delay");
        }
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("on purpose");
    }
}
