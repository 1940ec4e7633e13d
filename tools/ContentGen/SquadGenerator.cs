using System.Globalization;

namespace Gaffer.ContentGen;

/// <summary>Makes one team's block: an invented squad whose skills, fees and budget follow the team's level.</summary>
public static class SquadGenerator
{
    private const ulong Seed = 0x6A_FF_E2_00_2026UL;
    public const int FaceCount = 48;

    /// <summary>
    /// Qualifier wins every nation needs. A lineup left unchanged tires to a quarter of its strength by the fourth
    /// match, so one win, most likely taken while fresh, is what separates the nations' chances.
    /// </summary>
    public const int WinsRequired = 1;

    public static TeamBlock Make(int index) => Make(index, ContentTuning.Shipped);

    public static TeamBlock Make(int index, ContentTuning tuning)
    {
        var nation = Nations.All[index];
        var random = new ContentRandom(Seed + (ulong)index * 7919UL);
        double level = Nations.Level(index);
        var team = new TeamBlock
        {
            Id = nation.Id,
            Name = nation.Name,
            Color = ParseColor(nation.TeamColor),
            FlagNumber = index,
            HomeVenue = nation.City + " National Stadium",
            WinsRequired = WinsRequired,
        };
        MakeNames(team, nation.Names, random);
        MakeSkills(team, level, tuning.AttackScale, random);
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            team.Face[i] = random.Range(0, FaceCount);
            MakeCareer(team, i, level, random);
        }
        MakeMoney(team, level, random);
        return team;
    }

    private static void MakeNames(TeamBlock team, NamePool names, ContentRandom random)
    {
        // Commentary calls players by surname alone, so surnames are unique within a squad.
        var surnames = new HashSet<string>();
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            string surname;
            do surname = names.Surname(random); while (!surnames.Add(surname));
            team.SecondName[i] = surname;
            team.FirstName[i] = names.FirstName(random);
        }
    }

    private static void MakeSkills(TeamBlock team, double level, double attackScale, ContentRandom random)
    {
        float Skill(double centre) =>
            (float)Math.Round(Math.Clamp(level * centre * (1 + random.Range(-SkillShape.Spread, SkillShape.Spread)), 0.01, 0.98), 3);
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            var (defending, attacking) = SkillShape.Centre(i);
            team.Defending[i] = Skill(defending);
            team.Attacking[i] = Skill(attacking * attackScale);
        }
        // Keepers are listed best first, as the squad screens show them.
        var keepers = Enumerable.Range(0, 3).OrderByDescending(i => team.Defending[i]).ThenBy(i => i).ToArray();
        var keeperDefending = keepers.Select(i => team.Defending[i]).ToArray();
        var keeperAttacking = keepers.Select(i => team.Attacking[i]).ToArray();
        keeperDefending.CopyTo(team.Defending, 0);
        keeperAttacking.CopyTo(team.Attacking, 0);

        // A new manager inherits a sound lineup, not the best one: an opening player who is the best of his
        // group trades skills with another member of it, so a better five is always there to be bought.
        foreach (var group in OutfieldGroups)
        {
            int best = group.OrderByDescending(i => SkillShape.Rating(i, team.Defending[i], team.Attacking[i])).First();
            if (!TeamBlock.OpeningLineup.Contains(best)) continue;
            var others = group.Where(i => !TeamBlock.OpeningLineup.Contains(i)).ToArray();
            int other = others[random.Range(0, others.Length)];
            (team.Defending[best], team.Defending[other]) = (team.Defending[other], team.Defending[best]);
            (team.Attacking[best], team.Attacking[other]) = (team.Attacking[other], team.Attacking[best]);
        }
    }

    private static readonly int[][] OutfieldGroups =
        Enumerable.Range(3, TeamBlock.SquadSize - 3).GroupBy(SkillShape.Group).Select(g => g.ToArray()).ToArray();

    private static void MakeCareer(TeamBlock team, int i, double level, ContentRandom random)
    {
        bool keeper = i < 3;
        int age = keeper ? random.Range(21, 36) : random.Range(18, 35);
        int years = Math.Max(0, age - 19);
        double perYear = (3.0 + 4.3 * level) * random.Range(0.2, 1.1);
        int caps = (int)Math.Round(years * perYear);
        double goalsPerCap = i switch
        {
            < 3 => 0,
            < 7 => random.Range(0.0, 0.06),
            < 11 => random.Range(0.04, 0.18),
            _ => random.Range(0.15, 0.45),
        };
        team.Age[i] = age;
        team.Caps[i] = caps;
        team.Goals[i] = (int)Math.Round(caps * goalsPerCap);
    }

    private static void MakeMoney(TeamBlock team, double level, ContentRandom random)
    {
        // A player's fee grows with how good he is for his group, and strong nations pay a little less per unit.
        double scale = 9800 - 1800 * level;
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            double rating = SkillShape.Rating(i, team.Defending[i], team.Attacking[i]);
            team.Fee[i] = (int)Math.Round(scale * Math.Pow(0.86 * rating + 0.3, 3) / 50) * 50;
        }

        // The budget pays for the opening lineup but not for the best five.
        int opening = team.LineupCost(TeamBlock.OpeningLineup);
        int best = team.LineupCost(team.BestFive());
        while (best - opening < 500)
        {
            team.Fee[0] += 50; // the best keeper is never in the opening lineup
            best = team.LineupCost(team.BestFive());
        }
        double share = random.Range(0.3, 0.6);
        int budget = (int)(opening + (best - opening) * share) / 250 * 250;
        team.MatchBudget = Math.Clamp(budget, opening, best - 50);
    }

    private static float[] ParseColor(string hex) => new[]
    {
        Channel(hex, 1), Channel(hex, 3), Channel(hex, 5),
    };

    private static float Channel(string hex, int at) =>
        (float)Math.Round(int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255.0, 3);
}
