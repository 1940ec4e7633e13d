/*
 * Checks how a TeamStats record is filled at start-up: the values read from the "teamData" text,
 * the defaults and warnings when parts of it are missing or malformed, and the lineup drawn from
 * the random source. A test builds the text with DataFile and hands it to StartTeams, which runs
 * the records through one shared ImportData and calls Start on them in the order of the names.
 * ImportData and the records write to the same CapturedLog, so many tests compare the whole
 * warning list, its order included. A changed warning text or lookup order therefore fails here
 * even when the values stay right.
 */
using System.Globalization;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

public class TeamStatsLoadingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this log starts empty and
    /// exact comparisons need no clearing.
    /// </summary>
    private readonly CapturedLog _log = new();

    /// <summary>Team records over the given team data file, each through its start-up step.</summary>
    private TeamStats[] StartTeams(string? file, IRandom? random, params string[] names)
    {
        var resources = new MemoryResources();
        // A null file leaves the name unset, so the import meets a missing resource and not an
        // empty text.
        if (file != null) resources.Set("teamData", file);
        var data = new ImportData(resources, _log);
        // ToArray matters here: a lazy query would build new records on each pass, and Start would
        // run on other objects than those returned. A random source passed in is shared by all the
        // teams, while the default gives each team its own generator with the same seed.
        var teams = names.Select(n => new TeamStats(n, data, random ?? new SeededRandom(7), _log)).ToArray();
        foreach (var t in teams) t.Start();
        return teams;
    }

    private static void AssertSquadLong(TeamStats t)
    {
        // The common base type Array lets string, int and float lists be checked in one loop.
        foreach (var list in new Array[]
        {
            t.playerFirstName, t.playerSecondName, t.playerFace, t.playerDefendingSkill, t.playerAttackingSkill,
            t.playerDefendingSkillAdjusted, t.playerAttackingSkillAdjusted, t.playerAge, t.playerIntCaps,
            t.playerIntGoals, t.playerMatchFee, t.playerCondition,
        })
            Assert.Equal(15, list.Length);
        // A new string array of 15 has the right length but holds nulls, so the names need this
        // second check; the numeric lists cannot hold null.
        Assert.All(t.playerFirstName.Concat(t.playerSecondName), Assert.NotNull);
    }

    [Fact]
    public void StartUpFillsEveryFieldFromTheTeamsOwnBlock()
    {
        var file = DataFile.Blocks(("Alpha", DataFile.Team("Alpha United")), ("Beta", DataFile.Team("Beta")));
        // The teams are asked for in the reverse of the file's order, so a record filled by
        // position would get the wrong block. The block's name "Alpha" also differs from the team
        // name inside it, which keeps teamID and teamName apart.
        var t = StartTeams(file, null, "Beta", "Alpha")[1];

        Assert.Equal("Alpha", t.teamID);
        Assert.Equal("Alpha United", t.teamName);
        Assert.Equal((0.25f, 0.5f, 0.75f), (t.teamColorRed, t.teamColorGreen, t.teamColorBlue));
        Assert.Equal(3, t.teamFlagNumber);
        Assert.Equal(12500, t.teamMatchBudget);
        Assert.Equal("Alpha United Park", t.teamHomeVenue);
        Assert.Equal(5, t.winsRequired);
        // Index 14 is the last of the 15 players, so a list that lost its final entry would show
        // here.
        Assert.Equal("First14", t.playerFirstName[14]);
        Assert.Equal("Second0", t.playerSecondName[0]);
        Assert.Equal(6, t.playerFace[13]);
        Assert.Equal(0.24f, t.playerDefendingSkill[14]);
        Assert.Equal(0.51f, t.playerAttackingSkill[1]);
        Assert.Equal(32, t.playerAge[14]);
        Assert.Equal(42, t.playerIntCaps[14]);
        Assert.Equal(9, t.playerIntGoals[9]);
        Assert.Equal(2400, t.playerMatchFee[14]);
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void StartUpGivesFullConditionAndAdjustedSkillsEqualToTheBaseSkills()
    {
        var t = StartTeams(DataFile.Blocks(("Alpha", DataFile.Team("Alpha"))), null, "Alpha")[0];
        Assert.All(t.playerCondition, c => Assert.Equal(1.0f, c));
        // Arrays are compared element by element, so this asks for equal values and not for the
        // same array object.
        Assert.Equal(t.playerDefendingSkill, t.playerDefendingSkillAdjusted);
        Assert.Equal(t.playerAttackingSkill, t.playerAttackingSkillAdjusted);
    }

    [Fact]
    public void DecimalsReadTheSameUnderACommaCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and groups thousands with a dot, so 0.75 parsed
            // with the current culture would come out as 75.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var t = StartTeams(DataFile.Blocks(("Alpha", DataFile.Team("Alpha"))), null, "Alpha")[0];
            Assert.Equal(0.75f, t.teamColorBlue);
            Assert.Equal(0.10f, t.playerDefendingSkill[0]);
            Assert.Empty(_log.Warnings);
        }
        finally
        {
            // Restored even when an assertion throws, so the German culture does not outlast this
            // test.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void MissingContainerLeavesAnEmptyButUsableRecord()
    {
        var t = StartTeams(DataFile.Blocks(("Alpha", DataFile.Team("Alpha"))), null, "Gamma")[0];
        // The container's warning is the only one: once the block is known to be missing, the
        // single keys are not reported as well.
        Assert.Equal(new[] { "Couldnt find DataContainer for Gamma" }, _log.Warnings);
        Assert.Equal("", t.teamName);
        Assert.Equal("", t.teamHomeVenue);
        Assert.Equal(0, t.teamMatchBudget);
        Assert.All(t.playerSecondName, n => Assert.Equal("", n));
        Assert.All(t.playerMatchFee, f => Assert.Equal(0, f));
        AssertSquadLong(t);
    }

    [Fact]
    public void MissingFileLeavesEveryRecordEmptyButUsable()
    {
        var teams = StartTeams(null, null, "Alpha", "Beta");
        // The two file warnings come once for two teams, because both records read through the
        // same ImportData; the container warnings then follow in start order.
        Assert.Equal(new[]
        {
            "teamData  FILE NOT FOUND", "Could not import data from teamData",
            "Couldnt find DataContainer for Alpha", "Couldnt find DataContainer for Beta",
        }, _log.Warnings);
        Assert.All(teams, AssertSquadLong);
    }

    [Fact]
    public void MissingKeysAreReportedAndGiveEmptyValues()
    {
        // The pairs are removed whole, so the keys are absent and not merely empty. They cover
        // three kinds of field: a single number, a list of names and a list of decimals.
        var pairs = DataFile.Team("Alpha").Where(p => p.key is not ("teamMatchBudget" or "playerSecondName" or "playerDefendingSkill")).ToArray();
        var t = StartTeams(DataFile.Blocks(("Alpha", pairs)), null, "Alpha")[0];
        Assert.Equal(new[]
        {
            "Could not find Value for Key teamMatchBudget",
            "Could not find Value for Key playerSecondName",
            "Could not find Value for Key playerDefendingSkill",
        }, _log.Warnings);
        Assert.Equal(0, t.teamMatchBudget);
        Assert.All(t.playerSecondName, n => Assert.Equal("", n));
        // The adjusted skills are taken from the base skills, so a missing base list must leave
        // zeros here too.
        Assert.All(t.playerDefendingSkillAdjusted, s => Assert.Equal(0f, s));
        Assert.Equal("First3", t.playerFirstName[3]);
        AssertSquadLong(t);
    }

    [Theory]
    [InlineData(12, "0.1-0.2-0.3-0.4-0.5-0.6-0.7-0.8-0.9-0.1-0.2-0.3", 0.3f, 0f)]
    [InlineData(17, "0.1-0.2-0.3-0.4-0.5-0.6-0.7-0.8-0.9-0.1-0.2-0.3-0.4-0.5-0.6-0.7-0.8", 0.3f, 0.6f)]
    public void ListsOfAnotherLengthAreCutOrPaddedToTheSquadWithAWarning(int count, string skills, float at11, float at14)
    {
        // With 12 entries, index 11 holds the last one given, 0.3, and index 14 is padding, 0.
        // With 17 entries, index 14 holds the fifteenth, 0.6, and the final 0.7 and 0.8 are cut
        // off.
        var pairs = DataFile.Team("Alpha").Select(p => p.key == "playerAttackingSkill" ? (p.key, skills) : p).ToArray();
        var t = StartTeams(DataFile.Blocks(("Alpha", pairs)), null, "Alpha")[0];
        Assert.Equal(new[] { $"Team Alpha: playerAttackingSkill lists {count} entries, not 15; the squad is cut or padded to 15" }, _log.Warnings);
        Assert.Equal(at11, t.playerAttackingSkill[11]);
        Assert.Equal(at14, t.playerAttackingSkill[14]);
        AssertSquadLong(t);
    }

    [Fact]
    public void BadNumbersInAListBecomeZeroAndTheRestIsKept()
    {
        // Two entries plus 13 make exactly 15, so no length warning joins the one for "x". The
        // zero stays at index 1, and the ages after it keep their places.
        var pairs = DataFile.Team("Alpha").Select(p => p.key == "playerAge" ? (p.key, "20-x-" + DataFile.List(13, _ => "25")) : p).ToArray();
        var t = StartTeams(DataFile.Blocks(("Alpha", pairs)), null, "Alpha")[0];
        Assert.Equal(new[] { "x can not be parsed as INT [for array]" }, _log.Warnings);
        Assert.Equal(new[] { 20, 0, 25 }, t.playerAge.Take(3));
    }

    [Fact]
    public void GeneratedLineupHasOnePlayerOfEachGroupAndTwoDifferentMiddlePlayers()
    {
        var file = DataFile.Blocks(("Alpha", DataFile.Team("Alpha")));
        // The lineup is drawn during Start, so each seed needs a freshly started record; many
        // seeds give a draw outside its group, or a repeated middle player, the chance to appear.
        for (int seed = 0; seed < 200; seed++)
        {
            var l = StartTeams(file, new SeededRandom(seed), "Alpha")[0].startingLineup;
            LineupShape.AssertRandomShape(l);
        }
    }

    [Fact]
    public void GenerateLineupRetriesTheFourthSlotAndReplacesEverySlot()
    {
        // Draws: keeper 2, group 3-6 gives 6, slot 2 gives 8, then 8 again (retried) and 7, last group 14.
        var random = new ScriptedRandom(1).Ints(2, 6, 8, 8, 7, 14);
        var t = StartTeams(DataFile.Blocks(("Alpha", DataFile.Team("Alpha"))), random, "Alpha")[0];
        Assert.Equal(new[] { 2, 6, 8, 7, 14 }, t.startingLineup);

        // Player 9 is valid only in slots 2 and 3, where a new draw may rightly give him again. In
        // slots 0, 1 and 4 a 9 could only be left over from the old lineup, so just those are
        // checked.
        t.startingLineup = new[] { 9, 9, 9, 9, 9 };
        t.GenerateLineup();
        Assert.DoesNotContain(9, new[] { t.startingLineup[0], t.startingLineup[1], t.startingLineup[4] });
    }
}
