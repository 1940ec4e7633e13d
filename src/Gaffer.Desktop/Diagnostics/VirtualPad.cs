using Gaffer.Desktop.Services;
using Gaffer.Services;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// For tests (--virtual-pad): a game controller made by SDL itself, plugged in while the game runs, so the engine's
/// own hot-plug and gamepad path is what the test plays through. A file named "pad" in the screenshot folder names
/// the controls to push, one after another ("A B Start LB StickDown"); each is held for a few frames, then let go.
/// </summary>
public sealed class VirtualPad
{
    public const string RequestFile = "pad";
    private const int HoldFrames = 4, Buttons = 15, Axes = 6;

    // The virtual controller's buttons and axes are in the order of SDL's game controller buttons and axes.
    private static readonly Dictionary<string, int> ButtonIndex = new()
    {
        ["A"] = 0, ["B"] = 1, ["X"] = 2, ["Y"] = 3, ["Back"] = 4, ["Start"] = 6, ["LB"] = 9, ["RB"] = 10,
        ["Up"] = 11, ["Down"] = 12, ["Left"] = 13, ["Right"] = 14,
    };
    private static readonly Dictionary<string, (int axis, short value)> AxisPush = new()
    {
        ["StickUp"] = (1, short.MinValue), ["StickDown"] = (1, short.MaxValue),
        ["StickLeft"] = (0, short.MinValue), ["StickRight"] = (0, short.MaxValue),
        ["LT"] = (4, short.MaxValue), ["RT"] = (5, short.MaxValue),
    };

    private readonly string _folder;
    private readonly ILog _log;
    private readonly Queue<string> _pending = new();
    private IntPtr _joystick;
    private string? _held;
    private int _frames;

    public VirtualPad(string folder, ILog log)
    {
        _folder = folder;
        _log = log;
    }

    /// <summary>Plugs the controller in (once).</summary>
    public void Attach()
    {
        if (_joystick != IntPtr.Zero) return;
        int index = Sdl.SDL_JoystickAttachVirtual(Sdl.JoystickTypeGameController, Axes, Buttons, 0);
        _joystick = index < 0 ? IntPtr.Zero : Sdl.SDL_JoystickOpen(index);
        if (_joystick == IntPtr.Zero) _log.Error($"No virtual gamepad: {Sdl.SDL_GetError()}");
        else _log.Info("Virtual gamepad plugged in");
    }

    /// <summary>Once a frame: takes new requests, lets go of a control held long enough, pushes the next.</summary>
    public void Update()
    {
        if (_joystick == IntPtr.Zero) return;
        var request = Path.Combine(_folder, RequestFile);
        if (File.Exists(request))
        {
            foreach (var name in File.ReadAllText(request).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)) _pending.Enqueue(name);
            File.Delete(request);
        }
        if (_held != null && ++_frames < HoldFrames) return;
        if (_held != null)
        {
            Set(_held, down: false);
            _held = null;
            return;
        }
        if (_pending.TryDequeue(out var next) && Set(next, down: true))
        {
            _held = next;
            _frames = 0;
        }
    }

    private bool Set(string name, bool down)
    {
        if (ButtonIndex.TryGetValue(name, out int button)) Sdl.SDL_JoystickSetVirtualButton(_joystick, button, (byte)(down ? 1 : 0));
        else if (AxisPush.TryGetValue(name, out var push)) Sdl.SDL_JoystickSetVirtualAxis(_joystick, push.axis, down ? push.value : (short)0);
        else
        {
            _log.Warning($"The virtual gamepad has no control \"{name}\"");
            return false;
        }
        if (down) _log.Info($"Virtual gamepad: {name} pushed");
        return true;
    }
}
