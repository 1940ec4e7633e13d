namespace Gaffer.Career;

/// <summary>A squad member who may kick off a knock-out match ahead below yellow: which match, and the chance of it.</summary>
public sealed record KnockoutRisk(int Place, int Match, double Chance);
