using System.Diagnostics;
using Gaffer.Desktop.Services;
using Gaffer.Runtime;

namespace Gaffer.Desktop.Host;

/// <summary>
/// The game's own tick clock: chooses when the next tick is due, sleeps until then, waking at once for any window
/// event (input, a resize, a request pushed by another thread), and tells how much real time the tick stands for.
/// MonoGame's fixed time step would spin on the clock for most of every tick instead.
/// </summary>
public sealed class FrameClock
{
    /// <summary>A tick stands for this much time at most: a stopped or starved process does not leap ahead.</summary>
    public const double LongestTick = 0.5;
    public const double ActiveTick = 1.0 / 60.0;
    private const double StillWait = 0.25;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly double _timeScale;
    private double _lastTick;
    private double _due;

    /// <param name="timeScale">Scene seconds per real second (tests run the game faster).</param>
    public FrameClock(double timeScale) => _timeScale = timeScale;

    /// <summary>Asks for the next tick this many seconds after the last one began.</summary>
    public void NextTickAfter(double seconds) => _due = _lastTick + seconds;

    /// <summary>
    /// Asks for the next tick by what the scene is doing. While something moves (a screen coming in, the ball)
    /// and while the host is busy (input, resizes, whole redraws, a screenshot due) the game ticks at 60 Hz. A
    /// screen that only waits on the clock sleeps until its wait is over, and a still one until the window's next
    /// event (a quarter second at most); any event ends a sleep at once. A hidden window shows nothing that
    /// moves: the game then ticks only for the scene's waits (the match and its sounds go on).
    /// </summary>
    public void NextTickFor(Scene scene, bool busy, bool hidden) => NextTickAfter(Wait(scene, busy, hidden));

    private double Wait(Scene scene, bool busy, bool hidden)
    {
        if (scene.Scheduler.HasEndOfFrameWaits || (!hidden && (busy || scene.IsMoving))) return ActiveTick;
        var resume = scene.Scheduler.NextResumeTime;
        if (resume == null) return StillWait;
        return Math.Clamp((resume.Value - scene.Scheduler.Time) / _timeScale, 0, StillWait);
    }

    /// <summary>Sleeps until the asked-for tick or the next window event; returns the seconds since the last tick.</summary>
    public double WaitForTick()
    {
        double now = _clock.Elapsed.TotalSeconds;
        if (now < _due)
        {
            // Whole milliseconds, rounded up, so a wait never ends just before its deadline and costs a second tick.
            int ms = (int)Math.Ceiling((_due - now) * 1000);
            Sdl.SDL_WaitEventTimeout(IntPtr.Zero, ms);
            now = _clock.Elapsed.TotalSeconds;
        }
        double elapsed = Math.Min(now - _lastTick, LongestTick);
        _lastTick = now;
        return elapsed;
    }
}
