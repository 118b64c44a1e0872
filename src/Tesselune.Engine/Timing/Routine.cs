/*
 * Steps a component's iterator through the frames. Start runs it at once to its first wait, and
 * ResumeAll takes it on once that wait is over. Nested iterators are stacked with the innermost on
 * top, and an empty stack means the end.
 */
using System.Collections;

namespace Tesselune.Engine;

/// <summary>A running frame-stepped routine, see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> s_running = new(() => []);

    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private int _yieldFrame;
    private double _dueTime;

    private Routine(Component owner, IEnumerator steps)
    {
        (_owner, _epoch) = (owner, owner.Epoch);
        _calls.Push(steps);
    }

    public bool IsRunning => _calls.Count > 0 && _owner.Epoch == _epoch && _owner is { IsDestroyed: false, Node.ActiveInHierarchy: true };

    public void Stop() => _calls.Clear();

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        // A routine that is not listed has its stack cleared, or it would count as running again
        // once an inactive owner is activated.
        if (routine.IsRunning)
            s_running.Value.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        var running = s_running.Value;
        // Routines started by these steps lie beyond the count taken here and wait for the next
        // call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(atEndOfFrame))
                running[i].Step();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// The end-of-frame arm comes first, as the next one holds back every other wait then. Half a
    /// second yielded at time 2 is due from 2.4999.
    /// </summary>
    private bool IsDue(bool atEndOfFrame) => _awaited switch
    {
        _ when _awaited == Wait.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame => false,
        Routine other => !other.IsRunning,
        _ => Clock.FrameCount > _yieldFrame && Clock.Time >= _dueTime - Scheduler.Tolerance,
    };

    private void Step()
    {
        try
        {
            while (IsRunning)
            {
                var steps = _calls.Peek();
                if (!steps.MoveNext())
                {
                    // The step may have called Stop, and Pop would throw on the emptied stack.
                    _calls.TryPop(out _);
                }
                else if (steps.Current is not IEnumerator nested)
                {
                    (_awaited, _yieldFrame) = (steps.Current, Clock.FrameCount);
                    _dueTime = Clock.Time + ((_awaited as Wait)?.Duration ?? 0);
                    return;
                }
                else if (IsRunning)
                {
                    // After a Stop inside the step, pushing would revive the routine.
                    _calls.Push(nested);
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
