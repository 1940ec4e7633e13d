using Gaffer.Screens;
using Gaffer.Services;
using Microsoft.Xna.Framework.Input;

namespace Gaffer.Desktop;

/// <summary>
/// Every gamepad the engine sees, plugged in before the start or while the game runs: each button or stick push
/// that went down this frame becomes the key the keyboard would press (the stick and pad move the focus, A presses,
/// B goes back, Start starts and pauses a match, Y finishes it, the shoulders step the tactic, the triggers the
/// speed). A pad coming or going is logged with its name.
/// </summary>
public sealed class GamePadInput
{
    private const float StickPush = 0.5f;

    private static readonly (Buttons button, string key)[] Map =
    {
        (Buttons.DPadUp, "Up"), (Buttons.LeftThumbstickUp, "Up"),
        (Buttons.DPadDown, "Down"), (Buttons.LeftThumbstickDown, "Down"),
        (Buttons.DPadLeft, "Left"), (Buttons.LeftThumbstickLeft, "Left"),
        (Buttons.DPadRight, "Right"), (Buttons.LeftThumbstickRight, "Right"),
        (Buttons.A, "Enter"),
        (Buttons.B, "Escape"),
        (Buttons.Start, "Space"),
        (Buttons.Y, "F"),
        (Buttons.X, "C"),
        (Buttons.LeftShoulder, "TacticDown"),
        (Buttons.RightShoulder, "TacticUp"),
        (Buttons.LeftTrigger, "SpeedDown"),
        (Buttons.RightTrigger, "SpeedUp"),
    };


    private readonly ILog _log;
    private GamePadState[] _last = Array.Empty<GamePadState>();

    public GamePadInput(ILog log) => _log = log;

    /// <summary>Reads every pad and forwards what went down; true when any pad's state changed (the frame is drawn).</summary>
    public bool Forward(KeyInput? keys)
    {
        int count = GamePad.MaximumGamePadCount;
        if (_last.Length != count) Array.Resize(ref _last, count);
        bool changed = false;
        for (int i = 0; i < count; i++)
        {
            var now = GamePad.GetState(i, GamePadDeadZone.Circular);
            var before = _last[i];
            _last[i] = now;
            if (now.IsConnected != before.IsConnected)
                _log.Info(now.IsConnected ? $"Gamepad {i} connected: {GamePad.GetCapabilities(i).DisplayName}" : $"Gamepad {i} disconnected");
            if (!now.IsConnected || now == before) continue;
            changed = true;
            if (keys == null) continue;
            foreach (var (button, key) in Map)
                if (Down(now, button) && !Down(before, button) && keys.Press(key)) _log.Info($"Pad pressed: {key}");
        }
        return changed;
    }

    // The stick counts as pushed from half way, as its own buttons do only near the edge on some pads.
    private static bool Down(GamePadState s, Buttons button) => button switch
    {
        Buttons.LeftThumbstickUp => s.ThumbSticks.Left.Y > StickPush,
        Buttons.LeftThumbstickDown => s.ThumbSticks.Left.Y < -StickPush,
        Buttons.LeftThumbstickLeft => s.ThumbSticks.Left.X < -StickPush,
        Buttons.LeftThumbstickRight => s.ThumbSticks.Left.X > StickPush,
        Buttons.LeftTrigger => s.Triggers.Left > StickPush,
        Buttons.RightTrigger => s.Triggers.Right > StickPush,
        _ => s.IsButtonDown(button),
    };
}
