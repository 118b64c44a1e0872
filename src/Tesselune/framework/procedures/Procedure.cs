namespace Velmora.Procedure;

/// <summary>A unit of work, with a weight that says how much of the whole it is.</summary>
public sealed class Procedure(int point)
{
    public Signal<Procedure> OnCompleted { get; } = new();

    /// <summary>Starts the work, which ends by calling <see cref="Completed"/>, at once or later.</summary>
    public Action? Work { get; set; }

    public bool IsCompleted { get; private set; }
    public bool IsWorking { get; private set; }
    public int Point { get; } = point;

    public void StartWork()
    {
        if (IsCompleted)
        {
            Log.Error("Start a finished work.");
            return;
        }
        IsWorking = true;
        Work?.Invoke();
    }

    public void Completed()
    {
        (IsCompleted, IsWorking) = (true, false);
        OnCompleted.Raise(this);
    }
}
