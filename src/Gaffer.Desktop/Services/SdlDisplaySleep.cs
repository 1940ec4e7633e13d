/*
 * Both switches go through Call, which turns a missing SDL library or entry point into one warning
 * instead of an exception.
 */
using Gaffer.Services;

namespace Gaffer.Desktop.Services;

/// <summary>Keeps the display awake, or lets it sleep, through SDL's screen-saver switch.</summary>
public sealed class SdlDisplaySleep : IDisplaySleep
{
    private readonly ILog _log;
    private bool _failed;

    public SdlDisplaySleep(ILog log) => _log = log;

    public void NeverSleep() => Call(Sdl.SDL_DisableScreenSaver);

    public void FollowSystem() => Call(Sdl.SDL_EnableScreenSaver);

    private void Call(Action sdlCall)
    {
        if (_failed) return;
        try
        {
            sdlCall();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Remembered for the life of this object, so later switches return at once and the
            // warning is not repeated.
            _failed = true;
            _log.Warning($"Display sleep cannot be controlled: {e.Message}");
        }
    }
}
