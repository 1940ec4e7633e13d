namespace Gaffer.World;

/// <summary>A player's two skills at the start of one career year.</summary>
public readonly record struct SkillSeason(int Year, float Defending, float Attacking);
