using Gaffer.Language;
using Gaffer.Data;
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
    public void CommentaryText(string? scenario)
    {
        int line = Random.Range(0, CommentaryTable.LinesPerScenario);
        int known = Array.IndexOf(ScenarioNames, scenario);
        if (known >= 0) Tell((CommentaryScenario)known, line, playerInPossession, playerOpponent);
    }

    /// <summary>
    /// The versions of a scenario's ten lines told in this match, by the lineup slots of the names they were built
    /// from (a slot whose name the lines never show counts as slot 0), with those names. The version the pool
    /// holds is copied aside only when another takes its place, so a scenario told once costs no copy.
    /// </summary>
    private sealed class ToldScenario
    {
        private const int Slots = TeamStats.LineupSize;

        // Kept from match to match and filled again; a version counts only in the match that built it.
        private readonly string[][] _lines = new string[Slots * Slots][];
        private readonly CommentaryNames[] _names = new CommentaryNames[Slots * Slots];
        private readonly int[] _match = new int[Slots * Slots];

        // The version the pool holds (only the telling writes the pools), or -1; and whether it is kept aside too.
        private int _showing = -1;
        private bool _showingKept;

        /// <summary>Where the version for these slots is kept, or -1 for slots outside a lineup.</summary>
        public static int Place(CommentaryScenario scenario, int carrierSlot, int opponentSlot)
        {
            var uses = CommentaryTable.Uses(scenario);
            int carrier = (uses & CommentaryTokens.Carrier) != 0 ? carrierSlot : 0;
            int opponent = (uses & CommentaryTokens.Opponent) != 0 ? opponentSlot : 0;
            return (uint)carrier < Slots && (uint)opponent < Slots ? carrier * Slots + opponent : -1;
        }

        /// <summary>Puts the lines of the place's names into the pool, from a version built before in the match where there is one.</summary>
        public void Show(CommentaryTemplate[][] language, CommentaryScenario scenario, int place, int match, in CommentaryNames names, string[] pool)
        {
            bool known = place >= 0 && _match[place] == match && _names[place].SameAs(names);
            if (known && place == _showing) return;

            // The pool's version is about to be overwritten: keep it if this match may need it again.
            if (_showing >= 0 && !_showingKept && _match[_showing] == match)
                Array.Copy(pool, _lines[_showing] ??= new string[pool.Length], pool.Length);

            if (known)
            {
                Array.Copy(_lines[place], pool, pool.Length);
                _showingKept = true;
            }
            else
            {
                CommentaryTable.FillPool(language, scenario, names, pool);
                if (place >= 0)
                {
                    _names[place] = names;
                    _match[place] = match;
                }
                _showingKept = false;
            }
            _showing = place;
        }

        /// <summary>A new match: the pool's version is one of an earlier match.</summary>
        public void Forget() => _showing = -1;
    }

    // By scenario; each made the first time its scenario is told.
    private readonly ToldScenario[] _toldScenarios = new ToldScenario[ScenarioNames.Length];
    // Counts the matches reset, from 1: the versions built in an earlier one are left unread.
    private int _toldMatch = 1;

    private void ForgetToldLines()
    {
        _toldMatch++;
        foreach (var told in _toldScenarios) told?.Forget();
    }

    /// <summary>Tells the line with the carrier and the opponent in the given lineup slots; the pool holds all ten lines so filled.</summary>
    private void Tell(CommentaryScenario scenario, int line, int carrierSlot, int opponentSlot)
    {
        // The same scenario with the same names is the same ten lines: a repeat within the match copies the
        // lines built before instead of building ten texts again (a match tells a few hundred events). The
        // names are checked too, so a lineup changed in the middle of a match still gets its own lines.
        var told = _toldScenarios[(int)scenario] ??= new ToldScenario();
        var names = CommentaryNames.For(scenario, HomeStats, AwayStats, carrierSlot, opponentSlot);
        // The team's name as the player's language has it: the same text each time, so the told lines are kept.
        if (names.Team != null) names = new CommentaryNames(names.Carrier, names.Opponent, names.Keeper, Texts[names.Team]);
        var pool = AllPools()[(int)scenario];
        told.Show(_commentary ??= CommentaryTable.In(Texts), scenario, ToldScenario.Place(scenario, carrierSlot, opponentSlot), _toldMatch, names, pool);
        commentaryText.Text = pool[line];
    }

    private string[][]? _pools;
    // The lines in the player's language, made at the first line told: a new language rebuilds the scene.
    private CommentaryTemplate[][]? _commentary;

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
