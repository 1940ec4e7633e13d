namespace Gaffer.Sim;

/// <summary>One match of the policies table, from the player's side: won, drawn or lost, and the changes he made.</summary>
public readonly record struct PolicyOutcome(bool Won, bool Drawn, int Changes)
{
    public int Points => Won ? 3 : Drawn ? 1 : 0;
}
