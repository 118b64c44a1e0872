/*
 * Exercises the object pool: growth, reuse, freeing and timed hiding. StartPools adds a manager
 * with one entry that has no prefab and one that makes two Spark copies in advance.
 */
namespace Tesselune.Tests.Framework;

public class PoolTests
{
    private const string Id = nameof(Spark);

    [Fact]
    public void APoolGrowsWhenEmptyAndHandsOutEachFreeCopyOnce()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["Try to free [Stranger] that is not recyclable."] });
        var pools = StartPools();
        var holder = pools.GetRootTransform(Id)!;
        Assert.Equal([false, false], holder.Children.Select(copy => copy.ActiveSelf));

        // Two copies were made in advance, so the third call makes the pool grow.
        var (first, second, third) = (pools.CreateObject(Id)!, pools.CreateObject(Id)!, pools.CreateObject(Id)!);
        pools.FreeObject(Id, first);
        // Destroyed after it was freed, this copy must be passed over by later calls.
        first.DestroyNow();
        pools.FreeObject(Id, second);
        // Freeing twice must not queue the copy twice, or two callers would share it.
        pools.FreeObject(Id, second);
        pools.FreeObject(Id, new Node("Stranger"));

        Assert.Same(second, pools.CreateObject(Id));
        Assert.DoesNotContain(pools.CreateObject(Id), (Node?[])[first, second, third, null]);
        Assert.Null(pools.CreateObject("NoTemplate"));

        // FreeAll has to bring back even a copy that was moved out of the holder.
        third.SetParent(Scenes.Root);
        pools.FreeAll();
        Assert.Equal([false, false, false], holder.Children.Select(copy => copy.ActiveSelf));
    }

    [Fact]
    public void ATimedCopyHidesItselfUnlessTheManagerWasDisabled()
    {
        using var host = TestHost.StartEngine();
        var pools = StartPools();
        var (brief, lasting) = (PoolAbstractObject.Create<Spark>(1)!, PoolAbstractObject.Create<Spark>(2)!);

        host.Run(1);
        // By now the one-second copy has hidden itself; the two-second one still has time left and
        // stays visible.
        pools.Enabled = false;
        host.Run(2);

        Assert.Equal((false, true), (brief.Node.ActiveSelf, lasting.Node.ActiveSelf));
    }

    private static PoolManager StartPools() => Scenes.Add(Component.Create(new PoolManager
    {
        PoolInfos =
        [
            new() { ID = "NoTemplate" },
            new() { ID = Id, Prefab = () => Component.Create<Spark>().Node, InitialCapacity = 2 },
        ],
    }));

    private sealed class Spark : PoolAbstractObject;
}
