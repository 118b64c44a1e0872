namespace Velmora.Procedure;

/// <summary>Where a station puts a new procedure.</summary>
public enum AddProcedureType
{
    /// <summary>Into the first batch.</summary>
    Parallel,

    /// <summary>Into a batch of its own, after all others.</summary>
    Serial,
}

/// <summary>Runs batches of procedures one after another, and tells what share of their points is done.</summary>
public sealed class ProcedureWorkerStation
{
    private readonly Queue<ProcedureWork> _works = [];
    private ProcedureWork? _currentDoingWork;
    private int _sumProcedurePoint;
    private int _completedProcedurePoint;

    public Signal OnWorkerCompleted { get; } = new();
    public bool IsWorking { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float CompletionPercentage { get; private set; }

    public void Add(Procedure procedure, AddProcedureType type)
    {
        if (IsWorking)
            throw new InvalidOperationException("Working cannot add procedure");

        if (type == AddProcedureType.Serial || !_works.TryPeek(out var batch))
            _works.Enqueue(batch = new());
        batch.AddProcedure(procedure);
        _sumProcedurePoint += procedure.Point;
        procedure.OnCompleted.Add(OnProcedureCompleted);
    }

    /// <exception cref="InvalidOperationException">Nothing was added.</exception>
    public void StartWork()
    {
        _currentDoingWork = _works.Dequeue();
        IsWorking = true;
        _currentDoingWork.OnCompleted.Add(OnBatchCompleted);
        _currentDoingWork.DoWork();
    }

    private void OnProcedureCompleted(Procedure procedure)
    {
        procedure.OnCompleted.Remove(OnProcedureCompleted);
        _completedProcedurePoint += procedure.Point;
        CompletionPercentage = _sumProcedurePoint == 0 ? 1 : (float)_completedProcedurePoint / _sumProcedurePoint;
    }

    private void OnBatchCompleted()
    {
        _currentDoingWork!.OnCompleted.Remove(OnBatchCompleted);
        if (_works.Count > 0)
        {
            StartWork();
            return;
        }

        (_currentDoingWork, _sumProcedurePoint, _completedProcedurePoint) = (null, 0, 0);
        IsWorking = false;
        OnWorkerCompleted.Raise();
    }
}
