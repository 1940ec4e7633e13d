namespace Gaffer.Sim;

/// <summary>How the simulated manager treats his lineup between matches.</summary>
public enum LineupPolicy
{
    /// <summary>The opening lineup, never changed.</summary>
    Default,

    /// <summary>Before every match each tired lineup player is swapped for the fittest player the squad list offers.</summary>
    Rested,

    /// <summary>Young players in the invitation matches, the assistant's strongest five in the others.</summary>
    Planning,

    /// <summary>"Pick for me" pressed before every match: the assistant's strongest five the budget allows for today.</summary>
    PickForMe,
}
