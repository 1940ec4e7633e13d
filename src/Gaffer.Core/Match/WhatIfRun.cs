using Gaffer.Data;
using Gaffer.Services;

namespace Gaffer.Match;

/// <summary>
/// A what-if: the rest of a match replayed many times from one of its moments, each time from that moment's exact
/// state, once with the player's other choice and once with what he actually did (his later tactics and changes
/// made again when each replay gets to where he made them). Replay n of both takes the same continuation of the
/// random source, its own, derived from the moment's state alone: the career's random source, its team records
/// and its match are never touched, and the same question gets the same answer. It plays in slices
/// (<see cref="Advance"/>), so a screen can spread it over frames.
/// </summary>
public sealed class WhatIfRun
{
    public const int DefaultReplays = 1000;

    private readonly MatchMoments _record;
    private readonly SeededRandom _random = new(0);
    private readonly MatchRules _rules;
    private readonly TeamStats _home = new("ReplayHome"), _away = new("ReplayAway");
    private readonly ulong _key;
    private readonly int[] _state;

    public WhatIfRun(MatchMoments record, int moment, WhatIfChoice choice, int replays = DefaultReplays, int salt = 0)
    {
        _record = record;
        Moment = record[moment];
        Choice = choice;
        Replays = replays;
        _rules = new MatchRules(_random) { HomeManager = record.HomeManager, AwayManager = record.AwayManager };
        MatchMoments.CopySquad(record.Home, _home);
        MatchMoments.CopySquad(record.Away, _away);
        _state = record.StateOf(moment);
        _key = Mix((ulong)(uint)salt);
        foreach (int v in _state) _key = Mix(_key ^ (uint)v);
        if (choice.ChangesPlayer)
        {
            Restore();
            var changes = _rules.ChangesOf(_record.PlayerSide);
            var lineup = changes.Team.startingLineup;
            if (choice.Slot >= 0 && choice.Slot < lineup.Length) Off = lineup[choice.Slot.Value];
            Refusal = _rules.CanChangePlayers ? changes.Check(choice.Slot!.Value, choice.On!.Value) : SubstitutionRefusal.NotNow;
        }
    }

    public MatchMoment Moment { get; }
    public WhatIfChoice Choice { get; }

    /// <summary>The squad member the choice's change takes off, or -1.</summary>
    public int Off { get; } = -1;
    public int Replays { get; }

    /// <summary>Why the choice's change of players could not be made at that moment; then nothing is replayed.</summary>
    public SubstitutionRefusal Refusal { get; }

    /// <summary>The replays with the player's other choice, and with what he did.</summary>
    public WhatIfTally Alternative { get; } = new();
    public WhatIfTally AsPlayed { get; } = new();

    public int Played => AsPlayed.Played;
    public bool IsDone => Played >= Replays || Refusal != SubstitutionRefusal.None;

    /// <summary>Plays up to this many more replays of each, and tells whether all are played.</summary>
    public bool Advance(int replays)
    {
        for (int n = 0; n < replays && !IsDone; n++)
        {
            int seed = (int)Mix(_key + (ulong)Played);
            Alternative.Add(Replay(seed, Choice));
            AsPlayed.Add(Replay(seed, WhatIfChoice.AsPlayed));
        }
        return IsDone;
    }

    /// <summary>Every replay at once.</summary>
    public WhatIfRun PlayAll()
    {
        Advance(Replays);
        return this;
    }

    internal MatchRules Replay(int seed, WhatIfChoice choice)
    {
        Restore();
        var side = _record.PlayerSide;
        if (choice.Tactic is { } tactic) _rules.ChangeTactic(side, tactic);
        if (choice.ChangesPlayer) _rules.Substitute(side, choice.Slot!.Value, choice.On!.Value, out _);
        _random.Reseed(seed);
        var actions = _record.Actions;
        int next = Moment.ActionsMade;
        while (!_rules.IsOver)
        {
            // A tactic chosen from the moment on holds to the end; a change the rules no longer allow is not made.
            for (; next < actions.Count && actions[next].IsDue(_rules); next++)
                if (!actions[next].IsTactic || choice.Tactic == null) _record.Make(_rules, actions[next]);
            _rules.Step();
        }
        return _rules;
    }

    private void Restore()
    {
        var player = _record.PlayerSide == MatchSide.Home ? _home : _away;
        _rules.RestoreFrom(new SavedNumbers(_state), _home, _away, player);
    }

    // SplitMix64's finaliser: every bit of the input moves about half the bits of the output.
    private static ulong Mix(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
