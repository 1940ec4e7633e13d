using System.Runtime.InteropServices;
using Gaffer.Match;

namespace Gaffer.Screens;

// The running commentary: one line of ten for each told event, filled with the current names.
public sealed partial class MatchEngine
{
    private static readonly string[] ScenarioNames =
        Enum.GetNames<CommentaryScenario>().Select(name => "Commentary" + name).ToArray();

    /// <summary>
    /// Replaces the commentary line with one of the ten lines of the scenario's pool, rebuilt from the current
    /// players and teams. The draw comes first, so an unknown scenario still takes one and changes nothing else.
    /// </summary>
    public void CommentaryText(string scenario)
    {
        int line = Random.Range(0, CommentaryTable.LinesPerScenario);
        int known = Array.IndexOf(ScenarioNames, scenario);
        if (known >= 0) Tell((CommentaryScenario)known, line, playerInPossession, playerOpponent);
    }

    /// <summary>
    /// The versions of a scenario's ten lines told since the match was reset, with the names they were built
    /// from: a handful each, so they are searched in turn.
    /// </summary>
    private sealed class ToldScenario
    {
        public readonly List<(CommentaryNames Names, string[] Lines)> Told = new();
        // The told version the pool holds now (only the telling writes the pools), or -1.
        public int Showing = -1;

        public int Find(in CommentaryNames names)
        {
            // Read in place: a copy of each version would be made only to compare its names.
            var told = CollectionsMarshal.AsSpan(Told);
            for (int i = 0; i < told.Length; i++)
                if (told[i].Names.SameAs(names)) return i;
            return -1;
        }

        public void Forget()
        {
            Told.Clear();
            Showing = -1;
        }
    }

    // By scenario; each made the first time its scenario is told.
    private readonly ToldScenario[] _toldScenarios = new ToldScenario[ScenarioNames.Length];

    private void ForgetToldLines()
    {
        foreach (var told in _toldScenarios) told?.Forget();
    }

    /// <summary>Tells the line with the carrier and the opponent in the given lineup slots; the pool holds all ten lines so filled.</summary>
    private void Tell(CommentaryScenario scenario, int line, int carrierSlot, int opponentSlot)
    {
        var told = _toldScenarios[(int)scenario] ??= new ToldScenario();
        var names = CommentaryNames.For(scenario, HomeStats, AwayStats, carrierSlot, opponentSlot);
        var pool = AllPools()[(int)scenario];

        // The same scenario with the same names is the same ten lines: a repeat within the match copies the
        // lines built before instead of building ten texts again (a match tells a few hundred events).
        // Names the scenario's lines never show are left out, so a new opponent does not rebuild a kick-off.
        int version = told.Find(names);
        if (version < 0)
        {
            CommentaryTable.FillPool(scenario, names, pool);
            told.Told.Add((names, pool.ToArray()));
            told.Showing = told.Told.Count - 1;
        }
        else if (version != told.Showing)
        {
            Array.Copy(told.Told[version].Lines, pool, pool.Length);
            told.Showing = version;
        }
        commentaryText.Text = pool[line];
    }

    private string[][] _pools;

    /// <summary>The 27 pools in the order of the scenarios.</summary>
    private string[][] AllPools() => _pools ??= new[]
    {
        CommentaryInitialKickOff, CommentaryHomeTeamSubsequentKickOff, CommentaryAwayTeamSubsequentKickOff,
        CommentaryHomeTeamAttackingDribble, CommentaryHomeTeamAttackingPass, CommentaryHomeTeamAttackingLoseBall,
        CommentaryHomeTeamDefendingDribble, CommentaryHomeTeamDefendingPass, CommentaryHomeTeamDefendingLoseBall,
        CommentaryHomeTeamShotSaved, CommentaryHomeTeamGoal, CommentaryHomeKeeperRollsOut,
        CommentaryAwayTeamAttackingDribble, CommentaryAwayTeamAttackingPass, CommentaryAwayTeamAttackingLoseBall,
        CommentaryAwayTeamDefendingDribble, CommentaryAwayTeamDefendingPass, CommentaryAwayTeamDefendingLoseBall,
        CommentaryAwayTeamShotSaved, CommentaryAwayTeamGoal, CommentaryAwayKeeperRollsOut,
        CommentaryHomeTeamTakePenalty, CommentaryHomeTeamPenaltySaved, CommentaryHomeTeamPenaltyScored,
        CommentaryAwayTeamTakePenalty, CommentaryAwayTeamPenaltySaved, CommentaryAwayTeamPenaltyScored,
    };
}
