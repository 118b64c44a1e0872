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
        Assert.Empty(group.Systems);
    }

    [Fact]
    public void TheApplicationRegistersAndWakesItsSeventeenSystemsInTheirFixedOrder()
    {
        using var host = TestHost.StartEngine();
        Type[] order =
        [
            typeof(LocalUserSystem), typeof(PowerupSystem), typeof(DynamicDiffSystem), typeof(BindDiffSystem),
            typeof(WinningStreakSystem), typeof(ValuableBookSystem), typeof(SavingPotSystem), typeof(MapSystem),
            typeof(ManualValueSystem), typeof(ChestSystem), typeof(GiftBagSystem), typeof(PopPageOrAnimSystem),
            typeof(CollectionSystem), typeof(RemoteControlSystem), typeof(ADStrategySystem), typeof(RatingSystem),
            typeof(DailyNotificationSystem),
        ];
        var systems = App.Instance.SystemGroup.Systems;
        Assert.Equal(order, systems.Select(system => system.GetType()));

        host.Frames(2);
        Assert.Same(systems[12], App.Instance.GetSystem<CollectionSystem>());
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
