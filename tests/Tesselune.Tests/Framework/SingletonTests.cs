/*
 * Compares two kinds of singleton: a plain one built through a hidden constructor, and a component
 * one that lives on a node in the scene. The private classes at the end are the subjects, each
 * shaped for one case.
 */
namespace Tesselune.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void APlainSingletonIsMadeOnceAcrossThreadsAndNeedsAHiddenConstructor()
    {
        using var host = TestHost.StartEngine();
        var first = Assert.Single(Enumerable.Range(0, 16).AsParallel().Select(_ => Slow.Instance).ToList().Distinct());
        first.Dispose();

        Assert.NotSame(first, Slow.Instance);
        // Open declares no constructor, so C# gives it a public one, which the base class refuses.
        Assert.Equal(
            "A private or protected constructor is missing for 'Open'.",
            Assert.Throws<InvalidOperationException>(() => Open.Instance).Message);
    }

    [Fact]
    public void AServiceIsMadeOnDemandAndOnlyTheRegisteredOneWakes()
    {
        using var host = TestHost.StartEngine();
        var temporary = Service.Instance;
        var second = Scenes.Add(Component.Create<Service>());
        // Only the registered instance wakes, so the one added second waits at zero.
        Assert.Equal(("Temp Instance of Service", 1, 0), (temporary.Node.Name, temporary.Wakes, second.Wakes));

        // Destroying the registered instance frees the place, and the next access takes the
        // waiting component instead of making another.
        temporary.Node.DestroyNow();
        Assert.False(Service.IsInited);
        Assert.Same(second, Service.Instance);
        Assert.Equal(1, second.Wakes);
    }

    [Fact]
    public void AServiceThatHasHeardTheQuitIsNotMadeAgain()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["monosigleton when application is quitting"] });
        var seen = Service.Instance;
        // LastWords asks for the service during the quit; the answer replaces the instance held in
        // seen with null.
        Scenes.Add(Component.Create(new LastWords(() => seen = Service.Instance)));

        host.Restart();

        Assert.Null(seen);
        Assert.False(Service.IsQuiting);
    }

    private sealed class Slow : Singleton<Slow>
    {
        /// <summary>
        /// The long construction makes the parallel first accesses overlap.
        /// </summary>
        private Slow() => Thread.SpinWait(100_000);
    }

    private sealed class Open : Singleton<Open>;

    private sealed class Service : MonoSingleton<Service>
    {
        public int Wakes { get; private set; }

        protected override void HandleAwake() => Wakes++;
    }

    private sealed class LastWords(Action say) : Component
    {
        protected override void OnApplicationQuit() => say();
    }
}
