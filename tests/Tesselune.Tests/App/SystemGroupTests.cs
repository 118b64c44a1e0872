namespace Tesselune.Tests;

public class SystemGroupTests
{
    [Fact]
    public void ASystemIsRegisteredOnceByItsExactClassAndWokenThen()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["System already registered: Counter"] });
        List<string> heard = [];
        var group = new SystemGroup();
        var (first, second) = (new Counter("first", heard), new Counter("second", heard));

        group.RegisterSystem(first);
        group.RegisterSystem(second);
        Assert.Same(first, group.GetSystem<Counter>());
        Assert.Throws<KeyNotFoundException>(group.GetSystem<VelSystemOfNobody>);

        group.UnregisterSystem<Counter>();
        group.UnregisterSystem<Counter>();
        Assert.Equal(["first woke", "first ended"], heard);
        Assert.Same(App.Instance.GetSystem<CollectionSystem>(), App.Instance.GetSystem<CollectionSystem>());
    }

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
