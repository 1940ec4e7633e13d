namespace Gaffer.Career;

/// <summary>
/// Classic: squads, fees, budgets and targets exactly as the content gives them, every season. Living: players
/// age, grow, retire and are replaced, and each nation's standing moves with its results.
/// </summary>
public enum CareerKind { Classic, Living }
