/*
 * Runs delayed calls and coroutine jobs on a test host and reads their timing from frame counts
 * and step counts.
 */
using System.Collections;

namespace Tesselune.Tests.Framework;

public class JobTests
{
    private int _steps;

    [Fact]
    public void DeferredCallsComeOneFrameLate()
    {
        using var host = TestHost.StartEngine();
        List<(string, int)> calls = [];
        JobUtils.Delay(0.5f, () => calls.Add(("half a second", Clock.FrameCount)));
        JobUtils.Delay(0, () => calls.Add(("no delay", Clock.FrameCount)));
        JobUtils.DelayNextFrame(() => calls.Add(("next frame", Clock.FrameCount)));

        host.Run(1);

        // At 60 frames a second, half a second is 30 frames, and the call comes one later.
        Assert.Equal([("next frame", 1), ("no delay", 2), ("half a second", 31)], calls);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void AJobPausesAndTellsWhetherItWasKilled(bool isKilled, int steps)
    {
        using var host = TestHost.StartEngine();
        List<bool> ends = [];
        var job = Job.MakeImmediately(Count(), client: this);
        job.OnComplete.Add(ends.Add);

        job.Pause();
        host.Frames(10);
        job.Unpause();
        host.Frame();
        // Stop goes by the client given to MakeImmediately, so a new object matches no job and the
        // count runs to its end.
        JobManager.Stop(isKilled ? this : new object());
        host.Frames(10);

        Assert.Equal((steps, isKilled), (_steps, Assert.Single(ends)));
    }

    private IEnumerator Count()
    {
        // Counting before the comparison leaves _steps at 5 after four yields.
        while (++_steps < 5)
            yield return null;
    }
}
