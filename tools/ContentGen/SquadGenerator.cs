using System.Globalization;
using Gaffer.World;

namespace Gaffer.ContentGen;

/// <summary>Makes one team's block: an invented squad whose skills, fees and budget follow the team's level.</summary>
public static class SquadGenerator
{
    private const ulong Seed = 0x6A_FF_E2_00_2026UL;
    public const int FaceCount = 48;

    /// <summary>
    /// Qualifier wins a nation needs, of the seven a season holds: four for the strongest five, three for the
    /// next twenty-nine, and two for the rest. Measured with a manager who presses "Pick for me" before every
    /// match, this takes the odds of qualifying from about nine in ten at the top to about one in five at the
    /// bottom; in a living world the targets follow the ranking, so a nation that grows strong before its rank
    /// catches up needs three, which keeps the strongest five's odds from falling decade by decade.
    /// </summary>
    public static int WinsRequired(int index) => WinsRequired(index, ContentTuning.Shipped.Wins);

    public static int WinsRequired(int index, int[] wins) => index switch
    {
        < 5 => wins[0],
        < 18 => wins[1],
        < 34 => wins[2],
        < 49 => wins[3],
        < Nations.EuropeanCount => wins[4],
        _ => wins[0], // the invitation sides are never the player's, and play at the top nations' level
    };

    public static TeamBlock Make(int index) => Make(index, ContentTuning.Shipped);

    public static TeamBlock Make(int index, ContentTuning tuning)
    {
        var nation = Nations.All[index];
        var random = new ContentRandom(Seed + (ulong)index * 7919UL);
        double level = Nations.Level(index, tuning);
        var team = new TeamBlock
        {
            Id = nation.Id,
            Name = nation.Name,
            Color = ParseColor(nation.TeamColor),
            FlagNumber = index,
            HomeVenue = nation.City + " National Stadium",
            WinsRequired = WinsRequired(index, tuning.Wins),
        };
        MakeNames(team, nation.Names, random);
        MakeSkills(team, level, tuning, random);
        MakeFaces(team, random);
        for (int i = 0; i < TeamBlock.SquadSize; i++) MakeCareer(team, i, level, random);
        MakeMoney(team, level, tuning);
        return team;
    }

    private static void MakeNames(TeamBlock team, NamePool names, ContentRandom random)
    {
        // Commentary calls players by surname alone, so no two surnames of a squad are a letter or two apart,
        // and no first name comes up more than twice.
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            string surname;
            int tries = 0;
            do
            {
                surname = names.Surname(random);
                if (++tries > MaxNameTries) throw new InvalidOperationException($"{team.Name}: the name material gives no fifteen surnames far enough apart");
            }
            while (team.SecondName.Take(i).Any(other => NameDistance.Between(surname, other) < NameDistance.Distinct));
            team.SecondName[i] = surname;

            string first;
            do first = names.FirstName(random);
            while (team.FirstName.Take(i).Count(other => other == first) >= MaxSameFirstName);
            team.FirstName[i] = first;
        }
    }

    private const int MaxSameFirstName = 2;
    private const int MaxNameTries = 100_000;

    /// <summary>Fifteen different faces of the list, so no two players of a squad look alike.</summary>
    private static void MakeFaces(TeamBlock team, ContentRandom random)
    {
        var faces = Enumerable.Range(0, FaceCount).ToList();
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            int pick = random.Range(0, faces.Count);
            team.Face[i] = faces[pick];
            faces.RemoveAt(pick);
        }
    }

    private static void MakeSkills(TeamBlock team, double level, ContentTuning tuning, ContentRandom random)
    {
        float Skill(double centre) =>
            (float)Math.Round(Math.Clamp(level * centre * (1 + random.Range(-tuning.Spread, tuning.Spread)), 0.01, 1.0), 3);
        for (int i = 0; i < TeamBlock.SquadSize; i++)
        {
            var (defending, attacking) = tuning.Shape[SkillShape.Group(i)];
            team.Defending[i] = Skill(defending);
            team.Attacking[i] = Skill(attacking * tuning.AttackScale);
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

    private static void MakeMoney(TeamBlock team, double level, ContentTuning tuning)
    {
        for (int i = 0; i < TeamBlock.SquadSize; i++)
            team.Fee[i] = SquadGroups.Fee(SkillShape.Rating(i, team.Defending[i], team.Attacking[i]), level);

        // The budget pays for the opening lineup and four fifths of the way to the best five, for every nation
        // alike, so a nation's odds follow its level rather than its luck in the draw.
        int opening = team.LineupCost(TeamBlock.OpeningLineup);
        int best = team.LineupCost(team.BestFive());
        while (best - opening < 500)
        {
            team.Fee[0] += 50; // the best keeper is never in the opening lineup
            best = team.LineupCost(team.BestFive());
        }
        int budget = (int)(opening + (best - opening) * tuning.BudgetShare) / 250 * 250;
        team.MatchBudget = Math.Clamp(budget, opening, best - 50);
        var outfieldFees = Enumerable.Range(3, TeamBlock.SquadSize - 3).Select(i => team.Fee[i]).Order().ToArray();
        if (tuning.BenchAllowance > 0)
            team.MatchBudget += (int)(outfieldFees[0] * tuning.BenchAllowance) / 250 * 250;

        // A manager who plans for changes can make them: the budget pays for the cheapest five and as many
        // outfield players more, in whole 250s, unless that would buy the best five.
        int roomForChanges = Enumerable.Range(0, 3).Min(i => team.Fee[i]) + outfieldFees.Take(4 + tuning.RoomForChanges).Sum();
        if (tuning.RoomForChanges > 0)
            team.MatchBudget = Math.Max(team.MatchBudget, Math.Min((roomForChanges + 249) / 250 * 250, best - 50));
    }

    private static float[] ParseColor(string hex) => new[]
    {
        Channel(hex, 1), Channel(hex, 3), Channel(hex, 5),
    };

    private static float Channel(string hex, int at) =>
        (float)Math.Round(int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255.0, 3);
}
