namespace Gaffer.Screens;

/// <summary>The lines of the commentary feed that stand out, each with its own colour and small icon.</summary>
public enum FeedMark
{
    None,
    Goal,
    Save,
    Penalty,
    Whistle,
    /// <summary>A manager changes his players or his tactic.</summary>
    Change,
}
