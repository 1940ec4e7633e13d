namespace Gaffer.Match;

/// <summary>Why a change of players was not made, or None when it was.</summary>
public enum SubstitutionRefusal
{
    None,
    /// <summary>The match is over, about to be decided, or in the middle of its shoot-out.</summary>
    NotNow,
    NoChangesLeft,
    /// <summary>The player is already on the pitch (in this slot or another).</summary>
    OnThePitch,
    /// <summary>Only a keeper plays in goal, and a keeper nowhere else.</summary>
    WrongPosition,
    /// <summary>His fee on top of the fees of everyone who has played would break the match budget.</summary>
    TooDear,
    /// <summary>Not a slot of the lineup or not a member of the squad.</summary>
    NoSuchPlayer,
}
