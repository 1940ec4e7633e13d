/*
 * Drives a Scheduler by hand, with Update for time and frames and EndOfFrame for the end of a
 * frame, and reads from a list how far each sequence has run.
 */
using Gaffer.Runtime;

namespace Gaffer.Tests.Runtime;

public class SchedulerTests
{
    /// <summary>
    /// The length comes as a function so that the test can change it after the wait has begun.
    /// </summary>
    private static IEnumerable<Wait> Steps(List<string> log, Func<float> length)
    {
        log.Add("start");
        yield return Wait.Seconds(length());
        log.Add("after seconds");
        yield return Wait.EndOfFrame;
        log.Add("after end of frame");
        yield return Wait.NextFrame;
        log.Add("next frame");
    }

    [Fact]
    public void SequenceRunsAtOnceToItsFirstWaitThenResumesWhenEachWaitIsOver()
    {
        var s = new Scheduler();
        var log = new List<string>();
        float length = 0.5f;
        s.Start(Steps(log, () => length));
        Assert.Equal(new[] { "start" }, log);
        length = 5f; // the wait read its length when it started
        s.Update(0.3f);
        Assert.Single(log);
        // The two updates add up to 0.6 s, past the 0.5 s wait; the first alone, 0.3 s, was not
        // enough.
        s.Update(0.3f);
        Assert.Equal("after seconds", log[^1]);
        s.EndOfFrame();
        Assert.Equal("after end of frame", log[^1]);
        s.Update(0.01f);
        Assert.Equal("next frame", log[^1]);
        Assert.Equal(0, s.RunningCount);
    }

    [Fact]
    public void SequencesDueTogetherResumeInTheOrderTheirWaitsBegan()
    {
        var s = new Scheduler();
        var order = new List<int>();
        IEnumerable<Wait> One(int id) { yield return Wait.Seconds(1); order.Add(id); }
        s.Start(One(1));
        s.Start(One(2));
        // Both waits end in this one update, so only their starting order can decide who goes
        // first.
        s.Update(1f);
        Assert.Equal(new[] { 1, 2 }, order);
    }
}
