namespace Gaffer.World;

/// <summary>The squad's four groups by squad place: 0-2 keepers, 3-6 defenders, 7-10 midfielders, 11-14 forwards.</summary>
public static class SquadGroups
{
    public const int Keepers = 0;

    public static int Of(int place) => place switch { < 3 => 0, < 7 => 1, < 11 => 2, _ => 3 };

    /// <summary>
    /// How good a player is for his group, on the scale of the nations' levels (1 the strongest): keepers and
    /// defenders by defending, forwards by attacking, midfielders by both.
    /// </summary>
    public static double Rating(int group, float defending, float attacking, IReadOnlyList<SkillCentre> centres)
    {
        var c = centres[group];
        return group switch
        {
            0 or 1 => defending / c.Defending,
            2 => (defending / c.Defending + attacking / c.Attacking) / 2,
            _ => attacking / c.Attacking,
        };
    }

    /// <summary>
    /// The fee a player of this rating earns a match at a nation of this level: it grows with how good he is for
    /// his group, and strong nations pay a little less per unit. Whole fifties.
    /// </summary>
    public static int Fee(double rating, double level) =>
        (int)Math.Round((9800 - 1800 * level) * Math.Pow(0.86 * rating + 0.3, 3) / 50) * 50;
}
