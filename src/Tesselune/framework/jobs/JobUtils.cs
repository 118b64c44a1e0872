using System.Collections;

namespace Tesselune.Framework;

/// <summary>Deferred calls that belong to no object, and so outlive the one that asked for them.</summary>
public static class JobUtils
{
    public delegate void Task();

    /// <summary>Calls back after one frame and then the delay, in game time.</summary>
    public static Job Delay(float delay, Task task) => Job.Make(DoTask(task, delay));

    /// <summary>Calls back at the end of the next frame.</summary>
    public static Job DelayNextFrame(Task task) => Job.Make(DoTaskNextFrame(task));

    public static IEnumerator DoTask(Task task, float delay) => CallAfter(Yielders.Get(delay), task);

    public static IEnumerator DoTaskNextFrame(Task task) => CallAfter(Yielders.EndOfFrame, task);

    private static IEnumerator CallAfter(Wait wait, Task task)
    {
        yield return wait;
        task();
    }
}
