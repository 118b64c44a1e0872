/*
 * Covers the registry of systems, first on a small group with recording systems and then on the
 * application's own. Lookup goes by exact class, so one class can hold one place in a group.
 */
namespace Tesselune.Tests;

public class SystemGroupTests
{
    [Fact]
    public void ASystemIsRegisteredOnceByItsExactClassAndWokenThen()
    {
        // The refused second registration logs this error. Left undeclared it would fail the test
        // on disposal, and so would its absence.
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["System already registered: Counter"] });
        List<string> heard = [];
        var group = new SystemGroup();
        var (first, second) = (new Counter("first", heard), new Counter("second", heard));

        group.RegisterSystem(first);
        group.RegisterSystem(second);
        Assert.Same(first, group.GetSystem<Counter>());
        Assert.Throws<KeyNotFoundException>(group.GetSystem<VelSystemOfNobody>);

        group.UnregisterSystem<Counter>();
        // The second removal finds nothing and must pass quietly, so "first ended" is heard once;
        // "second" was refused and is never woken.
        group.UnregisterSystem<Counter>();
        Assert.Equal(["first woke", "first ended"], heard);
        Assert.Empty(group.Systems);
    }

    [Fact]
    public void TheApplicationFindsEachOfItsSeventeenSystemsByItsExactClassForTheLifeOfTheProcess()
    {
        using var host = TestHost.StartEngine();
        var systems = App.Instance.SystemGroup.Systems.ToList();
        host.Frames(2);

        Assert.Equal(17, systems.DistinctBy(system => system.GetType()).Count());
        // Two instances of one class would fail here too, since the lookup can return just one of
        // them.
        Assert.All(systems, system => Assert.Same(system, SystemOfClass(system.GetType())));
    }

    /// <summary>
    /// The class is known only at run time, so the generic method is closed over it by reflection.
    /// </summary>
    private static object SystemOfClass(Type type) =>
        typeof(App).GetMethod(nameof(App.GetSystem))!.MakeGenericMethod(type).Invoke(App.Instance, null)!;

    private sealed class Counter(string name, List<string> heard) : VelSystem
    {
        public override void Init() => heard.Add($"{name} woke");

        public override void Destroy() => heard.Add($"{name} ended");
    }

    private sealed class VelSystemOfNobody : VelSystem
    {
        public override void Init() { }

        public override void Destroy() { }
    }
}
