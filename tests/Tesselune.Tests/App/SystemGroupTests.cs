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

    [Fact]
    public void TheApplicationHoldsItsSeventeenSystemsForTheWholeRun()
    {
        using var host = TestHost.StartEngine();
        var app = App.Instance;
        VelSystem[] systems =
        [
            app.GetSystem<LocalUserSystem>(), app.GetSystem<PowerupSystem>(), app.GetSystem<DynamicDiffSystem>(),
            app.GetSystem<BindDiffSystem>(), app.GetSystem<WinningStreakSystem>(), app.GetSystem<ValuableBookSystem>(),
            app.GetSystem<SavingPotSystem>(), app.GetSystem<MapSystem>(), app.GetSystem<ManualValueSystem>(),
            app.GetSystem<ChestSystem>(), app.GetSystem<GiftBagSystem>(), app.GetSystem<PopPageOrAnimSystem>(),
            app.GetSystem<CollectionSystem>(), app.GetSystem<RemoteControlSystem>(), app.GetSystem<ADStrategySystem>(),
            app.GetSystem<RatingSystem>(), app.GetSystem<DailyNotificationSystem>(),
        ];

        Assert.Equal(17, systems.Distinct().Count());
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
