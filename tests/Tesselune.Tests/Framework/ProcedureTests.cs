/*
 * Drives a work station through one serial and two parallel procedures and checks their order, the
 * progress and the single completion call.
 */
using Velmora.Procedure;

namespace Tesselune.Tests.Framework;

public class ProcedureTests
{
    [Fact]
    public void ParallelWorkJoinsTheFirstBatchAndProgressFollowsThePoints()
    {
        var (station, endings) = (new ProcedureWorkerStation(), 0);
        var (a, b, c) = (new Procedure(1), new Procedure(1), new Procedure(6));
        // b finishes as soon as it is started, so completing a is enough to end the whole run.
        b.Work = b.Completed;
        station.OnWorkerCompleted.Add(() => endings++);
        station.Add(a, AddProcedureType.Parallel);
        station.Add(b, AddProcedureType.Serial);
        station.Add(c, AddProcedureType.Parallel);

        station.StartWork();
        c.Completed();
        // The points are 1 + 1 + 6, so c alone gives 6/8 = 0.75.
        Assert.Equal((true, false, 0.75f), (a.IsWorking, b.IsCompleted, station.CompletionPercentage));
        Assert.Throws<InvalidOperationException>(() => station.Add(new(1), AddProcedureType.Serial));

        a.Completed();
        Assert.Equal((1, false, 1f), (endings, station.IsWorking, station.CompletionPercentage));
    }
}
