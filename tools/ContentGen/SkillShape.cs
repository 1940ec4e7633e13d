namespace Gaffer.ContentGen;

/// <summary>
/// The skills of each squad group at the strongest level; a team's players are these centres times the team's
/// level, each skill spread by a random share. Attack sits far below defence on purpose: a match has some 270
/// phases and any of them can carry an attack on, so only defences this much stronger than attacks keep scores
/// to football's two or three goals a match with the clock running to 45 minutes a half.
/// </summary>
public static class SkillShape
{
    public const double Spread = 0.12;

    private static readonly (double defending, double attacking)[] Centres =
    {
        (0.95, 0.090), // keepers
        (0.90, 0.126), // defenders
        (0.70, 0.144), // midfielders
        (0.05, 0.324), // forwards
    };

    /// <summary>Squad groups: 0-2 keepers, 3-6 defenders, 7-10 midfielders, 11-14 forwards.</summary>
    public static int Group(int squadIndex) => squadIndex switch { < 3 => 0, < 7 => 1, < 11 => 2, _ => 3 };

    public static (double defending, double attacking) Centre(int squadIndex) => Centres[Group(squadIndex)];

    /// <summary>
    /// How good a player is for his group, on the level scale (about the team's level): keepers by defending,
    /// defenders by defending, forwards by attacking, midfielders by both.
    /// </summary>
    public static double Rating(int squadIndex, float defending, float attacking)
    {
        var (d, a) = Centre(squadIndex);
        return Group(squadIndex) switch
        {
            0 or 1 => defending / d,
            2 => (defending / d + attacking / a) / 2,
            _ => attacking / a,
        };
    }
}
