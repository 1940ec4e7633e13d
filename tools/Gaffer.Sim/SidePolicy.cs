namespace Gaffer.Sim;

/// <summary>How a simulated manager runs his side from the touchline during a match.</summary>
public enum SidePolicy
{
    /// <summary>Balanced all match, no changes: the match as it was before managers.</summary>
    None,
    /// <summary>The computer's own manager of a Living career.</summary>
    Computer,
    /// <summary>Defend whenever ahead, balanced otherwise.</summary>
    DefendWhenAhead,
    /// <summary>Attack when behind late (a third of the way into the second half), balanced otherwise.</summary>
    AttackWhenBehindLate,
    /// <summary>Attack when behind in the second half, from its kick-off; balanced otherwise.</summary>
    AttackWhenBehind,
    /// <summary>Balanced, and the tired players rested at half time.</summary>
    RestAtHalfTime,
}
