namespace Gaffer.Settings;

/// <summary>How the game's window is shown.</summary>
public enum WindowMode
{
    Windowed,
    BorderlessFullScreen,
    FullScreen,
}
