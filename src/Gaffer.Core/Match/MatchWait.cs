namespace Gaffer.Match;

/// <summary>
/// The pause the match screen makes after an event, so the player can follow it. The rules only name it; the
/// screen gives it its length from the speed control (a display pause is the phase pause times the display
/// multiplier, a half pause half a phase).
/// </summary>
public enum MatchWait
{
    /// <summary>The match is over: nothing follows.</summary>
    None,
    Phase,
    Display,
    Half,
}
