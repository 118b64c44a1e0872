/*
 * Starts its procedures in list order without waiting for one to end, and raises OnCompleted from
 * the callback that finds them all finished.
 */
namespace Velmora.Procedure;

/// <summary>A batch of procedures that run side by side.</summary>
public sealed class ProcedureWork
{
    public Signal OnCompleted { get; } = new();
    public List<Procedure> ParallelProcedures { get; } = [];

    public void AddProcedure(Procedure procedure) => ParallelProcedures.Add(procedure);

    public void DoWork()
    {
        foreach (var procedure in ParallelProcedures)
        {
            // Subscribes before starting, because work may complete inside StartWork and its
            // signal would then be missed.
            procedure.OnCompleted.Add(OnProcedureCompleted);
            procedure.StartWork();
        }
    }

    private void OnProcedureCompleted(Procedure procedure)
    {
        procedure.OnCompleted.Remove(OnProcedureCompleted);
        if (ParallelProcedures.TrueForAll(other => other.IsCompleted))
            OnCompleted.Raise();
    }
}
