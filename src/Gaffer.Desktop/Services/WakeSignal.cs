namespace Gaffer.Desktop.Services;

/// <summary>
/// Wakes the game's main loop from another thread: an event of the game's own type in SDL's queue ends the wait
/// for the next tick at once (MonoGame passes over events it does not know).
/// </summary>
public sealed class WakeSignal
{
    private readonly uint _type;

    public WakeSignal()
    {
        try
        {
            _type = Sdl.SDL_RegisterEvents(1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _type = uint.MaxValue;
        }
    }

    /// <summary>Any thread: the main loop ticks now instead of at its next deadline (a no-op when SDL has no event types left).</summary>
    public void Wake()
    {
        if (_type == uint.MaxValue) return;
        var e = new Sdl.UserEvent { Type = _type };
        Sdl.SDL_PushEvent(ref e);
    }
}
