namespace Gaffer.World;

/// <summary>The defending and attacking skill of one squad group at the strongest nations' level.</summary>
public readonly record struct SkillCentre(double Defending, double Attacking);
