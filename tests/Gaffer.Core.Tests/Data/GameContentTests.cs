/*
 * Checks the shipped teamData.csv, game.json and flags.json against the rules the game relies on:
 * list lengths, value ranges, budgets, distinguishable names and star ratings. Most tests start a
 * headless game and walk its TeamList, so they see the values after the real loading code has run.
 * The last test compares the three files with the generator's output. Squad indices carry the
 * roles throughout: 0 to 2 are keepers, 3 to 14 outfield players, and the last four of those
 * forwards.
 */
using System.Text.Json;
using Gaffer.ContentGen;
using Gaffer.World;
using Gaffer.Data;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

/// <summary>The shipped content, read through the real start-up path of a headless game scene.</summary>
public class GameContentTests
{
    private static readonly string[] ListKeys =
    {
        "playerFirstName", "playerSecondName", "playerFace", "playerDefendingSkill", "playerAttackingSkill",
        "playerAge", "playerIntCaps", "playerIntGoals", "playerMatchFee",
    };

    /// <summary>
    /// Squad indices: one keeper from 0 to 2, then four outfield players from 3 to 14.
    /// </summary>
    private static readonly int[] OpeningLineup = { 1, 5, 9, 10, 11 };

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the captured log holds the
    /// messages of one start only.
    /// </summary>
    private readonly GameServices _services = HeadlessServices.Create();
    private CapturedLog Log => (CapturedLog)_services.Log;

    private HeadlessGame Start()
    {
        return new HeadlessGame(_services).Start();
    }

    [Fact]
    public void AllSeventyTeamsLoadWithoutAWarningAndTheStartScreenSaysSo()
    {
        var g = Start();
        Assert.Empty(Log.Warnings);
        Assert.Empty(Log.Errors);
        Assert.Contains("- DataContainers Configured:70", Log.Infos);
        Assert.Equal(70, g.TeamList.teamStats.Length);
        Assert.Equal("70 teams loaded", g.StartStatusText.Text);
    }

    [Fact]
    public void EveryListOfTheFileHoldsFifteenEntries()
    {
        var g = Start();
        foreach (var t in g.TeamList.teamStats)
        {
            // Reads the raw block instead of the TeamStats arrays, which have squad length even
            // when the file is damaged. A missing block or key makes the length null, which is not
            // equal to 15, so the assertion fails and names the team and key.
            var block = SceneTeamData.Of(g.Scene).GetContainer(t.teamID);
            foreach (var key in ListKeys)
                Assert.True(block?.GetData(key)?.ToStringArray().Length == 15, $"{t.teamID} {key}");
        }
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void EveryTeamCanAffordItsOpeningLineupButNotItsBestFive()
    {
        var g = Start();
        foreach (var t in g.TeamList.teamStats)
        {
            // The keeper is picked on defending skill alone; the sort is stable, so a tie goes to
            // the lower index.
            int keeper = Enumerable.Range(0, 3).OrderByDescending(i => t.playerDefendingSkill[i]).First();
            // The best four are ranked by SkillShape.Rating for their squad index, not by fee, so
            // the test ties price to quality.
            var outfield = Enumerable.Range(3, 12).OrderByDescending(i => SkillShape.Rating(i, t.playerDefendingSkill[i], t.playerAttackingSkill[i])).Take(4);
            int best = outfield.Sum(i => t.playerMatchFee[i]) + t.playerMatchFee[keeper];
            int opening = OpeningLineup.Sum(i => t.playerMatchFee[i]);
            // The two bounds work together: an opening lineup may cost exactly the budget, but the
            // best five must cost strictly more, so the manager has to choose.
            Assert.True(opening <= t.teamMatchBudget, $"{t.teamID}: opening lineup {opening} over budget {t.teamMatchBudget}");
            Assert.True(best > t.teamMatchBudget, $"{t.teamID}: best five {best} within budget {t.teamMatchBudget}");
            Assert.InRange(t.teamMatchBudget, 1000, 100000);
        }
    }

    [Fact]
    public void SquadsAreWithinTheGamesRanges()
    {
        var g = Start();
        var teams = g.TeamList.teamStats;
        for (int index = 0; index < teams.Length; index++)
        {
            var t = teams[index];
            // Position is the link between the sources: the team at index i must be entry i of the
            // settings list and carry flag number i. Reordering one of them alone breaks this.
            Assert.Equal(g.Settings.teams[index], t.teamID);
            Assert.Equal(index, t.teamFlagNumber);
            Assert.False(string.IsNullOrWhiteSpace(t.teamName));
            Assert.InRange(t.winsRequired, 1, 7); // a season holds seven qualifiers
            Assert.All(t.playerFirstName.Concat(t.playerSecondName), name =>
            {
                // A dash separates list entries and a comma separates cells, so a name containing
                // either would split and shift the players after it.
                Assert.False(string.IsNullOrWhiteSpace(name));
                Assert.DoesNotContain('-', name);
                Assert.DoesNotContain(',', name);
            });
            Assert.Equal(15, t.playerSecondName.Distinct().Count());
            Assert.All(t.playerFace, f => Assert.InRange(f, 0, g.Settings.faceCount - 1));
            Assert.All(t.playerDefendingSkill.Concat(t.playerAttackingSkill), s => Assert.InRange(s, 0f, 1f));
            Assert.All(t.playerAge, a => Assert.InRange(a, 18, 35));
            // Goals are capped by the same player's caps, so a player with 0 caps must have 0
            // goals.
            for (int i = 0; i < 15; i++) Assert.InRange(t.playerIntGoals[i], 0, t.playerIntCaps[i]);
            Assert.All(Enumerable.Range(0, 3), k => Assert.True(t.playerDefendingSkill[k] > t.playerAttackingSkill[k]));
            Assert.All(Enumerable.Range(11, 4), f => Assert.True(t.playerAttackingSkill[f] > t.playerDefendingSkill[f]));
        }
        Assert.True(teams[0].playerDefendingSkill.Average() > teams[54].playerDefendingSkill.Average());
        Assert.True(teams[0].playerAttackingSkill.Average() > teams[54].playerAttackingSkill.Average());
    }

    [Fact]
    public void EverySquadsPlayersCanBeToldApart()
    {
        var g = Start();
        foreach (var t in g.TeamList.teamStats)
        {
            // Two players may share a first name, but a third may not; second names and faces
            // carry the distinction.
            Assert.All(t.playerFirstName.GroupBy(n => n), same => Assert.True(same.Count() <= 2, $"{t.teamID}: {same.Count()} called {same.Key}"));
            Assert.Equal(15, t.playerFace.Distinct().Count());
            // Starting j at i + 1 compares each pair once, 105 pairs for 15 players.
            for (int i = 0; i < 15; i++)
                for (int j = i + 1; j < 15; j++)
                    Assert.True(NameDistance.Between(t.playerSecondName[i], t.playerSecondName[j]) >= 3,
                        $"{t.teamID}: {t.playerSecondName[i]} and {t.playerSecondName[j]}");
        }
    }

    /// <summary>
    /// The cases fix the rules of the measure: letter case is ignored, an added letter counts as
    /// one, and an empty name costs the full length of the other. Holley to Hollton keeps "Holl",
    /// changes two letters and adds one, giving 3.
    /// </summary>
    [Theory]
    [InlineData("Marot", "Maron", 1)]
    [InlineData("Kim", "Lim", 1)]
    [InlineData("Cho", "Choi", 1)]
    [InlineData("Holley", "Hollton", 3)]
    [InlineData("van Dijk", "Van Dijk", 0)]
    [InlineData("Ash", "", 3)]
    public void NamesApartAreCountedInLettersChanged(string a, string b, int letters) =>
        Assert.Equal(letters, NameDistance.Between(a, b));

    /// <summary>
    /// The star counts a manager can reach: the best of every lineup the squad list allows (a keeper in goal,
    /// four outfield players anywhere else) whose fees the budget pays.
    /// </summary>
    private static (int Defending, int Attacking) BestAffordableStars(TeamStats t)
    {
        // Starting at -1 lets the first affordable lineup win even if it shows no stars.
        var best = (Defending: -1, Attacking: -1);
        var outfield = Enumerable.Range(3, 12).ToArray();
        // A scratch record takes the candidate lineups, so the startingLineup of the team under
        // test is left alone.
        var lineup = new TeamStats(t.teamID) { playerDefendingSkill = t.playerDefendingSkill, playerAttackingSkill = t.playerAttackingSkill };
        // Tries ordered lineups: 3 keepers times 12 * 11 * 10 * 9 outfield choices is 35640. The
        // same four players come up in all 24 orders, because the star counts are taken from the
        // lineup as arranged.
        for (int k = 0; k < 3; k++)
            foreach (int a in outfield) foreach (int b in outfield) foreach (int c in outfield) foreach (int d in outfield)
            {
                if (a == b || a == c || a == d || b == c || b == d || c == d) continue;
                // Fees are checked before the star counts are worked out, which spares that work
                // for unaffordable lineups. A total equal to the budget is allowed.
                if (t.playerMatchFee[k] + t.playerMatchFee[a] + t.playerMatchFee[b] + t.playerMatchFee[c] + t.playerMatchFee[d] > t.teamMatchBudget) continue;
                lineup.startingLineup = new[] { k, a, b, c, d };
                var stars = (Defending: DisplayRules.DefendingStarCount(lineup), Attacking: DisplayRules.AttackingStarCount(lineup));
                // The weaker of the two counts decides first and the sum only breaks ties: 6 and 6
                // beats 5 and 9, while 6 and 8 beats 6 and 6. On a full tie the lineup found first
                // stays.
                if (Math.Min(stars.Defending, stars.Attacking) > Math.Min(best.Defending, best.Attacking) ||
                    (Math.Min(stars.Defending, stars.Attacking) == Math.Min(best.Defending, best.Attacking) && stars.Defending + stars.Attacking > best.Defending + best.Attacking))
                    best = stars;
            }
        return best;
    }

    // A star strip shows a count of 0-10 as 0-5 stars, in halves.
    [Fact]
    public void TheStarsTellStrongFromWeakAndForwardsFromDefenders()
    {
        var g = Start();
        // The setting is an inclusive index, so one is added to turn it into a count.
        var europe = g.TeamList.teamStats.Take(g.Settings.highestSelectableTeamIndex + 1).ToArray();
        foreach (var t in europe.Take(5))
        {
            var (defending, attacking) = BestAffordableStars(t);
            // Counts are in half stars: 8 means four stars, and both sides must reach it within
            // the same lineup.
            Assert.True(defending >= 8 && attacking >= 8, $"{t.teamID}: best affordable lineup shows {defending / 2f} / {attacking / 2f} stars");
        }
        foreach (var t in europe.TakeLast(5))
        {
            var (defending, attacking) = BestAffordableStars(t);
            // The weak end is held to two stars on each side, even with the best lineup the budget
            // allows.
            Assert.True(defending <= 4 && attacking <= 4, $"{t.teamID}: best affordable lineup shows {defending / 2f} / {attacking / 2f} stars");
        }
        foreach (var t in europe)
        {
            int Stars(float[] skills, int i) => DisplayRules.StarValue(skills[i]);
            // Compares the whole-number star values instead of the raw skills, so a lead too small
            // to show on screen fails. Squad indices 7 to 10 are bound by neither this check nor
            // the next.
            Assert.All(Enumerable.Range(11, 4), f => Assert.True(Stars(t.playerAttackingSkill, f) > Stars(t.playerDefendingSkill, f), $"{t.teamID} forward {f}"));
            Assert.All(Enumerable.Range(3, 4), d => Assert.True(Stars(t.playerDefendingSkill, d) > Stars(t.playerAttackingSkill, d), $"{t.teamID} defender {d}"));
        }
    }

    [Fact]
    public void FlagListGivesEveryTeamAPatternTheHostDraws()
    {
        // A pattern newly used in flags.json has to be added here as well, or the test fails.
        var patterns = new[] { "h2", "h3", "v2", "v3", "nordic", "cross", "saltire", "disc", "canton", "triangle", "h3emblem", "v3emblem", "crosslets", "crossstar", "greek", "taegeuk", "h3thin" };
        var flags = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder.Find(), "flags.json"))).RootElement;
        var g = Start();
        Assert.Equal(g.TeamList.teamStats.Length, flags.GetArrayLength());
        for (int i = 0; i < flags.GetArrayLength(); i++)
        {
            var flag = flags[i];
            // Flags are matched to teams by position, so the names must agree index by index.
            Assert.Equal(g.TeamList.teamStats[i].teamName, flag.GetProperty("name").GetString());
            Assert.Contains(flag.GetProperty("pattern").GetString(), patterns);
            // Lowercase hex digits, short forms and a missing # are all rejected.
            Assert.All(flag.GetProperty("colors").EnumerateArray(), c => Assert.Matches("^#[0-9A-F]{6}$", c.GetString()));
        }
    }

    [Fact]
    public void ShippedContentIsExactlyWhatTheGeneratorWrites()
    {
        var folder = ContentFolder.Find();
        var teams = Enumerable.Range(0, Nations.All.Length).Select(SquadGenerator.Make).ToArray();
        // The comparison is exact, line ends included, so a hand edit of a content file fails
        // here. Change the generator and write the files again; its output must be the same on
        // each run for this to hold.
        Assert.Equal(ContentWriter.TeamData(teams), File.ReadAllText(Path.Combine(folder, "teamData.csv")));
        Assert.Equal(ContentWriter.GameSettings(teams), File.ReadAllText(Path.Combine(folder, "game.json")));
        Assert.Equal(ContentWriter.Flags(Nations.All), File.ReadAllText(Path.Combine(folder, "flags.json")));
    }
}
