using System.Diagnostics;
using Gaffer.Desktop.Services;

namespace Gaffer.Desktop;

/// <summary>
/// The game's own tick clock: sleeps until the next tick is due, waking at once for any window event (input, a
/// resize, a request pushed by another thread), and tells how much real time the tick stands for. MonoGame's
/// fixed time step would spin on the clock for most of every tick instead.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A tick stands for this much time at most: a stopped or starved process does not leap ahead.</summary>
    public const double LongestTick = 0.5;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastTick;
    private double _due;

    /// <summary>True when the last wait ended early because an event came in.</summary>
    public bool WokeEarly { get; private set; }

    /// <summary>Asks for the next tick this many seconds after the last one began.</summary>
    public void NextTickAfter(double seconds) => _due = _lastTick + seconds;

    /// <summary>Sleeps until the asked-for tick or the next window event; returns the seconds since the last tick.</summary>
    public double WaitForTick()
    {
        double now = _clock.Elapsed.TotalSeconds;
        WokeEarly = false;
        if (now < _due)
        {
            // Whole milliseconds, rounded up, so a wait never ends just before its deadline and costs a second tick.
            int ms = (int)Math.Ceiling((_due - now) * 1000);
            if (Sdl.SDL_WaitEventTimeout(IntPtr.Zero, ms) == 1) WokeEarly = true;
            now = _clock.Elapsed.TotalSeconds;
        }
        double elapsed = Math.Min(now - _lastTick, LongestTick);
        _lastTick = now;
        return elapsed;
    }
}
