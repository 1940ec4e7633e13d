/*
 * Corrupts the shipped teamData.csv and checks that team records still load. FsCheck draws one to
 * six mutations per case, they are folded over the valid text, and a TeamStats is built and
 * started from the result for each team id. A case passes when nothing throws and each record
 * meets Usable. The ids come from the undamaged header, so a record is requested even when the
 * damage has removed its block.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;
using FsCheck;
using FsCheck.Fluent;
using Xunit.Abstractions;

namespace Gaffer.Tests.Data;

/// <summary>Whatever happens to the team data file, the game starts and every team record stays usable.</summary>
public class DamagedDataFileProperties
{
    private const int Cases = 1500;

    private static readonly string ValidFile = File.ReadAllText(Path.Combine(ContentFolder.Find(), "teamData.csv"));
    /// <summary>
    /// Must stay below ValidFile, because static initializers run in textual order. Dropping the
    /// empty header cells, which sit above the value columns, leaves just the ids.
    /// </summary>
    private static readonly string[] TeamIds = ValidFile.Split('\n')[0].Split(',').Where(c => c != "").ToArray();

    private readonly ITestOutputHelper _output;

    public DamagedDataFileProperties(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// With weights 10 to 1, Empty and HugeCell together make up one draw in eleven, so most cases
    /// keep enough of the file to exercise the parser.
    /// </summary>
    private static readonly Gen<DataFileMutation> Mutation =
        from kind in Gen.Frequency(
            (10, Gen.Elements(MutationKind.Cut, MutationKind.DropCell, MutationKind.DuplicateCell, MutationKind.InsertDash,
                MutationKind.InsertComma, MutationKind.RenameKey, MutationKind.NumberToText, MutationKind.MixLineEnds,
                MutationKind.BadByte)),
            (1, Gen.Elements(MutationKind.Empty, MutationKind.HugeCell)))
        from at in Gen.Choose(0, int.MaxValue)
        from how in Gen.Choose(0, int.MaxValue)
        select new DataFileMutation(kind, at, how);

    private static readonly Gen<DataFileMutation[]> Mutations =
        from count in Gen.Choose(1, 6)
        from list in Gen.ArrayOf(Mutation, count)
        select list;

    /// <summary>
    /// The fixed seed keeps a failing file reproducible. The records share one registry and one
    /// random source, and all are constructed before the first Start.
    /// </summary>
    private static TeamStats[] StartTeams(string file)
    {
        var log = new CapturedLog();
        var data = new ImportData(new MemoryResources().Set("teamData", file), log);
        var random = new SeededRandom(3);
        var teams = TeamIds.Select(id => new TeamStats(id, data, random, log)).ToArray();
        foreach (var t in teams) t.Start();
        return teams;
    }

    /// <summary>
    /// Names may be empty but not null. A repeated lineup index lowers the distinct count, so 1, 5,
    /// 5, 10, 11 gives 4 and fails.
    /// </summary>
    private static bool Usable(TeamStats t) =>
        t.teamName != null && t.teamHomeVenue != null
        && new Array[]
        {
            t.playerFirstName, t.playerSecondName, t.playerFace, t.playerDefendingSkill, t.playerAttackingSkill,
            t.playerDefendingSkillAdjusted, t.playerAttackingSkillAdjusted, t.playerAge, t.playerIntCaps,
            t.playerIntGoals, t.playerMatchFee, t.playerCondition,
        }.All(a => a.Length == TeamStats.SquadSize)
        && t.playerFirstName.Concat(t.playerSecondName).All(n => n != null)
        && t.playerCondition.All(c => c == 1f)
        && t.startingLineup.Distinct().Count() == TeamStats.LineupSize;

    [Fact]
    public void ReadingADamagedFileNeverThrowsAndLeavesEveryRecordUsable()
    {
        int cases = 0, mutations = 0;
        var property = Prop.ForAll(Mutations.ToArbitrary(), list =>
        {
            cases++;
            mutations += list.Length;
            // Each mutation works on the text left by the one before it, so their order matters.
            var file = list.Aggregate(ValidFile, (text, m) => m.Apply(text));
            return StartTeams(file).All(Usable);
        });
        Check.One(Config.QuickThrowOnFailure.WithMaxTest(Cases), property);

        _output.WriteLine($"{cases} damaged files from {mutations} mutations");
        Assert.Equal(Cases, cases);
    }

    [Fact]
    public void TheUndamagedFileLoadsEveryTeam()
    {
        // Also guards the damage test: with no ids, All over an empty array would be true for any
        // file.
        Assert.Equal(70, TeamIds.Length);
        Assert.All(StartTeams(ValidFile), t => Assert.True(Usable(t) && t.teamName != ""));
    }
}
