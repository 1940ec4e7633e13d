using Gaffer.World;

namespace Gaffer.ContentGen;

/// <summary>
/// The skills of each squad group at the strongest level; a team's players are these centres times the team's
/// level, each skill spread by a random share, within 0..1. Defenders meet attackers as equals, so a shot comes
/// every few phases and a short half holds football's two or three goals. Keepers face only shots and
/// penalties and let about two penalties in three past them, so they rate below the defenders in front of
/// them. With so few phases a tired side loses but is seldom thrashed, and the tactic's tenth is a small share
/// of every skill.
/// </summary>
public static class SkillShape
{
    public const double Spread = 0.12;

    public static readonly (double Defending, double Attacking)[] Shipped =
    {
        (0.45, 0.05), // keepers
        (1.05, 0.30), // defenders: the strongest nations' best at 1
        (0.36, 0.95), // midfielders
        (0.10, 0.97), // forwards
    };

    /// <summary>Squad groups: 0-2 keepers, 3-6 defenders, 7-10 midfielders, 11-14 forwards.</summary>
    public static int Group(int squadIndex) => SquadGroups.Of(squadIndex);

    public static (double defending, double attacking) Centre(int squadIndex) => Shipped[Group(squadIndex)];

    private static readonly SkillCentre[] ShippedCentres = Shipped.Select(c => new SkillCentre(c.Defending, c.Attacking)).ToArray();

    /// <summary>How good a player is for his group, on the level scale (about the team's level).</summary>
    public static double Rating(int squadIndex, float defending, float attacking) =>
        SquadGroups.Rating(Group(squadIndex), defending, attacking, ShippedCentres);
}
