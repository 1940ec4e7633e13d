using System.Runtime.CompilerServices;
using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>
/// The names a scenario's lines are filled with; a name the scenario's lines never show is left null, so it
/// cannot tell two tellings apart. Compared by reference: the names are the team records' own strings, so the
/// same reference means the same text and a comparison reads no characters (equal texts in other strings only
/// make a pool be built again).
/// </summary>
public readonly struct CommentaryNames
{
    public CommentaryNames(string? carrier, string? opponent, string? keeper, string? team)
    {
        Carrier = carrier;
        Opponent = opponent;
        Keeper = keeper;
        Team = team;
    }

    public string? Carrier { get; }
    public string? Opponent { get; }
    public string? Keeper { get; }
    public string? Team { get; }

    /// <summary>
    /// The names of a telling of the scenario: the carrier and the opponent in the given lineup slots of the own and
    /// the other team, the keeper, the own team's name.
    /// </summary>
    public static CommentaryNames For(CommentaryScenario scenario, TeamStats home, TeamStats away, int carrierSlot, int opponentSlot)
    {
        bool ownIsHome = OwnIsHome(scenario);
        var own = ownIsHome ? home : away;
        var other = ownIsHome ? away : home;
        var keeperSide = scenario is CommentaryScenario.HomeKeeperRollsOut or CommentaryScenario.AwayKeeperRollsOut ? own : other;
        var uses = CommentaryTable.Uses(scenario);
        return new CommentaryNames(
            (uses & CommentaryTokens.Carrier) != 0 ? Surname(own, carrierSlot) : null,
            (uses & CommentaryTokens.Opponent) != 0 ? Surname(other, opponentSlot) : null,
            (uses & CommentaryTokens.Keeper) != 0 ? Surname(keeperSide, 0) : null,
            (uses & CommentaryTokens.Team) != 0 ? own.teamName : null);
    }

    /// <summary>The own team is the home side for the first kick-off and every home scenario, the away side for every away one.</summary>
    public static bool OwnIsHome(CommentaryScenario scenario) => HomeIsOwn[(int)scenario];

    private static readonly bool[] HomeIsOwn = Enum.GetValues<CommentaryScenario>()
        .Select(s => s == CommentaryScenario.InitialKickOff || s.ToString().Contains("Home")).ToArray();

    /// <summary>The text a name of the lines stands for; a missing name reads as empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public string Of(CommentaryTokens name) => name switch
    {
        CommentaryTokens.Carrier => Carrier,
        CommentaryTokens.Opponent => Opponent,
        CommentaryTokens.Keeper => Keeper,
        _ => Team,
    } ?? "";

    public bool SameAs(in CommentaryNames other) =>
        ReferenceEquals(Carrier, other.Carrier) && ReferenceEquals(Opponent, other.Opponent) &&
        ReferenceEquals(Keeper, other.Keeper) && ReferenceEquals(Team, other.Team);

    private static string Surname(TeamStats team, int slot) => team.playerSecondName[team.startingLineup[slot]];
}
