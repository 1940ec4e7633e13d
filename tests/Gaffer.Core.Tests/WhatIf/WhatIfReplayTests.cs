using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.WhatIf;

/// <summary>
/// A what-if replays the rest of a match from the exact state of one of its moments. Given the random numbers the
/// match itself went on with from that moment, a replay of what the player did ends exactly as the match did, and
/// a replay of another choice ends exactly as the match would have had he made that choice then: the same
/// state, score, shoot-out, condition and changes. His later choices are made again where he made them.
/// </summary>
public class WhatIfReplayTests
{
    private const int Team = 3;
    private const int Continuation = 4242;
    private const int AttackFrom = 6;

    private static MemoryResources Content() => TestContent.Content().Set("world", TestContent.WorldJson());

    // The moments to go back to, each found in the match as played.
    private static readonly Dictionary<string, Func<MatchMoment, MatchSide, bool>> Moments = new()
    {
        ["kick-off"] = (m, player) => m.Kind == MatchMomentKind.KickOff,
        ["the first goal"] = (m, player) => m.Kind == MatchMomentKind.Goal,
        ["the player's tactic"] = (m, player) => m.Kind == MatchMomentKind.Change && m.Side == player && m.Tactic >= 0,
        ["half time"] = (m, player) => m.Kind == MatchMomentKind.HalfTime,
        ["the player's change at half time"] = (m, player) => m.Kind == MatchMomentKind.Change && m.Side == player && m.On >= 0,
        ["the shoot-out"] = (m, player) => m.Kind == MatchMomentKind.Shootout,
        // Only a Living career's opponent has a manager.
        [OpponentsChange] = (m, player) => m.Kind == MatchMomentKind.Change && m.Side != player,
    };

    private const string OpponentsChange = "the opponent's change";

    private static readonly string[] Choices = { "as he did", "defend", "a change", "attack and a change" };

    public static TheoryData<CareerKind, string, string> Cases()
    {
        var data = new TheoryData<CareerKind, string, string>();
        foreach (var kind in new[] { CareerKind.Classic, CareerKind.Living })
            foreach (var moment in Moments.Keys.Where(m => m != OpponentsChange || kind == CareerKind.Living))
                foreach (var choice in Choices) data.Add(kind, moment, choice);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AReplayFromAMomentWithTheMatchsOwnContinuationEndsAsTheMatchDidWithThatChoice(CareerKind kind, string moment, string choiceName)
    {
        int seed = SeedOfADrawnKnockoutMatchWithGoals(kind);
        var asPlayed = Play(kind, seed, Moments[moment], WhatIfChoice.AsPlayed, later: null);
        Assert.True(asPlayed.Moment >= 0, $"the match never reached {moment}");
        var moments = asPlayed.Day.Moments;
        var choice = Choice(choiceName, moments, asPlayed.Moment);
        var run = new WhatIfRun(moments, asPlayed.Moment, choice);
        Assert.Equal(SubstitutionRefusal.None, run.Refusal);

        var replayed = run.Replay(Continuation, choice);

        // The match as it would have gone with the choice made then, the player's later choices made where he made them.
        var actual = choice == WhatIfChoice.AsPlayed ? asPlayed : Play(kind, seed, Moments[moment], choice, later: moments.Actions.Skip(moments[asPlayed.Moment].ActionsMade).ToList());
        Assert.True(replayed.IsOver);
        Assert.Equal(State(actual.Day.Rules), State(replayed));
        Assert.Equal((actual.Day.Rules.HomeScore, actual.Day.Rules.AwayScore, actual.Day.Rules.PlayerWon), (replayed.HomeScore, replayed.AwayScore, replayed.PlayerWon));
    }

    private static WhatIfChoice Choice(string name, MatchMoments moments, int moment)
    {
        if (name == "as he did") return WhatIfChoice.AsPlayed;
        if (name == "defend") return new WhatIfChoice(Tactic: 0);
        // The first bench player the rules let on for the player in slot 3 then.
        int on = Enumerable.Range(7, 8).First(p => new WhatIfRun(moments, moment, new WhatIfChoice(Slot: 3, On: p), replays: 0).Refusal == SubstitutionRefusal.None);
        return name == "a change" ? new WhatIfChoice(Slot: 3, On: on) : new WhatIfChoice(Tactic: 2, Slot: 3, On: on);
    }

    private static int[] State(MatchRules rules)
    {
        var state = new List<int>();
        rules.SaveTo(state);
        return state.ToArray();
    }

    private sealed record Played(Gaffer.Career.MatchDay Day, int Moment);

    /// <summary>
    /// The career's first tournament round from the seed, the player attacking from the sixth token and resting his
    /// striker at half time. At the first moment picked, the match's random source goes on from the continuation and
    /// the player makes the choice; with <paramref name="later"/>, he then makes those choices where each falls due
    /// instead of his own.
    /// </summary>
    private static Played Play(CareerKind kind, int seed, Func<MatchMoment, MatchSide, bool> pick, WhatIfChoice choice, List<PlayerAction>? later)
    {
        var random = new SeededRandom(seed);
        var c = Knockout(kind, random);
        var day = c.Career.matchDay;
        day.Begin();
        int at = -1, seen = 0, next = 0;
        bool attacked = false;
        void LookForTheMoment()
        {
            for (; at < 0 && seen < day.Moments.Count; seen++)
            {
                if (!pick(day.Moments[seen], day.PlayerSide)) continue;
                at = seen;
                random.Reseed(Continuation);
                if (choice.Tactic is { } t) day.PlayerTactic(t);
                if (choice.ChangesPlayer) Assert.Equal(SubstitutionRefusal.None, day.Substitute(choice.Slot!.Value, choice.On!.Value, out _));
            }
        }
        LookForTheMoment();
        while (!day.Rules.IsOver)
        {
            var rules = day.Rules;
            if (at >= 0 && later != null)
                for (; next < later.Count && later[next].IsDue(rules); next++)
                {
                    var a = later[next];
                    if (a.IsTactic) { if (choice.Tactic == null) day.PlayerTactic(a.Tactic); }
                    else if (rules.CanChangePlayers) day.Substitute(a.Slot, a.On, out _);
                }
            else
            {
                if (rules.Clock >= AttackFrom && !attacked)
                {
                    day.PlayerTactic(2);
                    attacked = true;
                }
                if (rules.Next == MatchStep.KickOffSpot && rules.ChangesOf(day.PlayerSide).Made.Count == 0) RestTheStriker(day);
            }
            LookForTheMoment();
            Assert.NotNull(day.Step());
            LookForTheMoment();
        }
        return new Played(day, at);
    }

    private static void RestTheStriker(Gaffer.Career.MatchDay day)
    {
        const int slot = 4;
        var changes = day.Rules.ChangesOf(day.PlayerSide);
        int on = Enumerable.Range(11, 4).First(p => changes.Check(slot, p) == SubstitutionRefusal.None);
        Assert.Equal(SubstitutionRefusal.None, day.Substitute(slot, on, out _));
    }

    private static HeadlessCareer Knockout(CareerKind kind, IRandom random)
    {
        var c = new HeadlessCareer(Content(), random).Begin(Team, kind);
        c.Career.tournamentIsActive = true;
        c.Career.SetUpNextFixture();
        return c;
    }

    /// <summary>The first seed whose first tournament round, played by the player's script, is drawn at full time with goals.</summary>
    private static int SeedOfADrawnKnockoutMatchWithGoals(CareerKind kind)
    {
        for (int seed = 1; ; seed++)
        {
            var played = Play(kind, seed, (m, side) => false, WhatIfChoice.AsPlayed, later: null);
            var rules = played.Day.Rules;
            if (rules.ShootoutActive && rules.HomeScore > 0) return seed;
        }
    }
}
