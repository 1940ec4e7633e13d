using Microsoft.Xna.Framework.Input;

namespace Gaffer.Desktop;

/// <summary>
/// The keys the game itself answers, by the names its keyboard input takes; the number row and the keypad alike.
/// Tab with a shift key held is "BackTab".
/// </summary>
public static class KeyNames
{
    public static readonly (Keys key, string name)[] Forwarded =
    {
        (Keys.Escape, "Escape"),
        (Keys.Enter, "Enter"),
        (Keys.Tab, "Tab"),
        (Keys.Up, "Up"),
        (Keys.Down, "Down"),
        (Keys.Left, "Left"),
        (Keys.Right, "Right"),
        (Keys.Space, "Space"),
        (Keys.P, "P"),
        (Keys.F, "F"),
        (Keys.C, "C"),
        (Keys.D, "D"),
        (Keys.B, "B"),
        (Keys.A, "A"),
        (Keys.D1, "1"), (Keys.NumPad1, "1"),
        (Keys.D2, "2"), (Keys.NumPad2, "2"),
        (Keys.D3, "3"), (Keys.NumPad3, "3"),
    };
}
