using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Career;

/// <summary>
/// The squad's condition over the career's next matches (three, or fewer when the career has fewer ahead), for
/// any plan of who plays which. Each match is tired and recovered by the match rules' own end of a match, on a copy
/// of the squad, once for each outcome of the tiring draw, so the forecast gives every condition the draws can
/// lead to with its chance; recovery alone is exact. A new season before a match restores the squad as the new
/// season does. A match is taken as played whole by whoever starts it (no changes during it), and every knock-out
/// round after the next as reached.
/// </summary>
public sealed class FitnessForecast
{
    public const int MatchesAhead = 3;

    /// <summary>A chance at least this is a likely one: the warnings name what is at least as likely as not.</summary>
    public const double Likely = 0.5;

    private readonly float[] _condition;
    private readonly TeamStats _squad = new("forecast squad"), _opponent = new("forecast opponent");
    private readonly ChosenDraws _draws = new();
    private readonly MatchRules _rules;
    // The condition a player leaves a match with, by his condition before it and the draw's outcome (-1: he rested).
    private readonly Dictionary<(float, int), float> _afterMatch = new();
    // The forecast by condition before the first match and plan (a bit for each match played).
    private readonly Dictionary<(float, int), ConditionOutlook[]> _projected = new();
    private readonly int _outcomes;

    private FitnessForecast(float[] condition, IReadOnlyList<ForecastFixture> fixtures)
    {
        _condition = (float[])condition.Clone();
        Fixtures = fixtures;
        _rules = new MatchRules(_draws);
        _draws.Outcome = 0;
        AfterMatch(1f, plays: true, 0);
        // A match whose tiring drew nothing would have one outcome.
        _outcomes = Math.Max(1, _draws.Outcomes);
    }

    /// <summary>The forecast for the career's squad as it stands, over its next matches.</summary>
    public static FitnessForecast Of(GameController gc) => new(gc.PlayerTeamStats.playerCondition, Ahead(gc, MatchesAhead));

    /// <summary>The next matches, in order.</summary>
    public IReadOnlyList<ForecastFixture> Fixtures { get; }

    /// <summary>
    /// The squad member's condition at the kick-off of each of the next matches and after the last, if he plays
    /// those marked in <paramref name="plays"/> (one entry per match ahead) and rests the others.
    /// </summary>
    public IReadOnlyList<ConditionOutlook> Project(int place, ReadOnlySpan<bool> plays)
    {
        if (plays.Length != Fixtures.Count) throw new ArgumentException($"A plan needs one entry for each of the {Fixtures.Count} matches ahead", nameof(plays));
        int plan = 0;
        for (int k = 0; k < plays.Length; k++)
            if (plays[k]) plan |= 1 << k;
        // Players of the same condition on the same plan share their forecast (most of a squad is often fully fit).
        var key = (_condition[place], plan);
        if (!_projected.TryGetValue(key, out var points)) _projected[key] = points = Projected(_condition[place], plays);
        return points;
    }

    private ConditionOutlook[] Projected(float condition, ReadOnlySpan<bool> plays)
    {
        var points = new ConditionOutlook[Fixtures.Count + 1];
        var values = new Dictionary<float, double> { [condition] = 1.0 };
        for (int k = 0; k < Fixtures.Count; k++)
        {
            if (Fixtures[k].NewSeasonBefore) values = new Dictionary<float, double> { [Restored()] = 1.0 };
            points[k] = Outlook(values);
            values = Next(values, plays[k]);
        }
        points[^1] = Outlook(values);
        return points;
    }

    /// <summary>The forecast if he plays every match ahead.</summary>
    public IReadOnlyList<ConditionOutlook> IfPlaysAll(int place) => Project(place, Plan(rested: -1));

    /// <summary>The forecast if he rests the given match ahead and plays the others.</summary>
    public IReadOnlyList<ConditionOutlook> IfRests(int place, int match) => Project(place, Plan(match));

    private bool[] Plan(int rested)
    {
        var plays = new bool[Fixtures.Count];
        for (int k = 0; k < plays.Length; k++) plays[k] = k != rested;
        return plays;
    }

    /// <summary>
    /// The first knock-out match ahead at which the squad member, playing every match until then, is at least as
    /// likely as not to kick off below yellow, with the chance of it; null when there is none.
    /// </summary>
    public KnockoutRisk? RiskOf(int place)
    {
        IReadOnlyList<ConditionOutlook>? points = null;
        for (int k = 0; k < Fixtures.Count; k++)
        {
            if (!Fixtures[k].Knockout) continue;
            points ??= IfPlaysAll(place);
            double chance = points[k].ChanceBelow(DisplayRules.YellowFrom);
            if (chance >= Likely) return new KnockoutRisk(place, k, chance);
        }
        return null;
    }

    private Dictionary<float, double> Next(Dictionary<float, double> values, bool plays)
    {
        var next = new Dictionary<float, double>();
        foreach (var (condition, chance) in values)
        {
            if (!plays)
            {
                Add(next, AfterMatch(condition, plays: false, 0), chance);
                continue;
            }
            for (int outcome = 0; outcome < _outcomes; outcome++)
                Add(next, AfterMatch(condition, plays: true, outcome), chance / _outcomes);
        }
        return next;
    }

    private static void Add(Dictionary<float, double> values, float condition, double chance) =>
        values[condition] = values.GetValueOrDefault(condition) + chance;

    private static ConditionOutlook Outlook(Dictionary<float, double> values)
    {
        var sorted = values.Keys.Order().ToArray();
        return new ConditionOutlook(sorted, Array.ConvertAll(sorted, v => values[v]));
    }

    /// <summary>
    /// A player's condition after a match he played (every draw of its tiring giving the outcome) or rested: the end
    /// of a match as the rules play it, on the forecast's own squad with him in the lineup or out of it.
    /// </summary>
    private float AfterMatch(float condition, bool plays, int outcome)
    {
        var key = (condition, plays ? outcome : -1);
        if (_afterMatch.TryGetValue(key, out float after)) return after;
        const int him = 0;
        _squad.playerCondition[him] = condition;
        // Him and four others, or five others.
        for (int s = 0; s < TeamStats.LineupSize; s++) _squad.startingLineup[s] = plays ? s : s + 1;
        _draws.Outcome = outcome;
        _rules.Reset(_squad, _opponent, _squad, knockout: false);
        _rules.TireLineup();
        after = _squad.playerCondition[him];
        _afterMatch[key] = after;
        return after;
    }

    private float Restored()
    {
        _squad.RestoreCondition();
        return _squad.playerCondition[0];
    }

    /// <summary>
    /// The career's next matches, up to the count: the season's fixtures left, then its knock-out rounds unless
    /// qualifying is already out of reach, then a new season's fixtures.
    /// </summary>
    public static IReadOnlyList<ForecastFixture> Ahead(GameController gc, int count)
    {
        var ahead = new List<ForecastFixture>(count);
        var rounds = gc.Tournament;
        if (!gc.seasonIsOver)
        {
            if (!gc.tournamentIsActive)
            {
                for (int p = gc.fixtureProgress; p < gc.fixtures.seasonFixtures.Length; p++)
                    ahead.Add(League(gc, p, gc.fixtures.seasonFixtures[p], newSeason: false));
            }
            int first = gc.tournamentIsActive ? gc.activeTournamentProgress : 0;
            bool canQualify = gc.tournamentIsActive || gc.PlayerTeamStats.winsRequired - gc.thisSeasonWins <= QualifyingOutlook.QualifiersLeft(gc);
            if (canQualify)
                for (int r = first; r < rounds.roundOpponent.Length; r++)
                    ahead.Add(new ForecastFixture(MatchKind.Tournament, rounds.roundNames[r], rounds.roundOpponent[r], NewSeasonBefore: false));
        }
        // A season to come: its fixtures are not drawn yet, but its calendar is the content's.
        for (int p = 0; p < gc.fixtures.seasonFixtures.Length; p++)
            ahead.Add(League(gc, p, opponent: -1, newSeason: p == 0));
        return ahead.Take(count).ToArray();
    }

    private static ForecastFixture League(GameController gc, int position, int opponent, bool newSeason) =>
        gc.IsInvitationFixture(position)
            ? new ForecastFixture(MatchKind.Invitation, GameController.InvitationHeader, opponent, newSeason)
            : new ForecastFixture(MatchKind.Qualifier, GameController.QualifierHeader, opponent, newSeason);
}
