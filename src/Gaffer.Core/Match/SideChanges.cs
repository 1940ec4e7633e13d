using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>
/// One side's changes of players in a match and who has played in it: up to three changes, by the squad list's
/// rules (a keeper in goal only, nobody twice on the pitch) and the money rule (the fees of everyone who has
/// played fit the match budget; a player who comes off is still paid). The time each player was on the pitch
/// is kept in timer tokens of the whole match, so his share of it can tire him.
/// </summary>
public sealed partial class SideChanges
{
    public const int MaximumChanges = 3;
    private const int Keepers = 3;

    // Per squad member: the tokens of his earlier spells on the pitch, and the clock his spell now began at (-1 when off).
    private readonly int[] _tokensBefore = new int[TeamStats.SquadSize];
    private readonly int[] _onSince = new int[TeamStats.SquadSize];
    private readonly List<int> _played = new(TeamStats.LineupSize + MaximumChanges);
    private readonly List<Substitution> _made = new(MaximumChanges);
    private readonly int[] _lineupAtKickOff = new int[TeamStats.LineupSize];
    private TeamStats? _team;
    // The counts above are set up at the first look, so a match nobody changes costs nothing here.
    private bool _counting;

    public TeamStats Team => _team ?? throw new InvalidOperationException("No match has been set up");

    /// <summary>The changes made, in order.</summary>
    public IReadOnlyList<Substitution> Made => _made;

    public int ChangesLeft => MaximumChanges - _made.Count;

    /// <summary>Everyone who has played in the match, the starting five first in slot order, then each substitute as he came on.</summary>
    public IReadOnlyList<int> Played => Counting()._played;

    /// <summary>The five who kicked off, in slot order.</summary>
    public IReadOnlyList<int> LineupAtKickOff => Counting()._lineupAtKickOff;

    /// <summary>A new match: the team's lineup as it kicks off, no changes.</summary>
    public void Start(TeamStats team)
    {
        _team = team;
        _made.Clear();
        _counting = false;
    }

    public bool HasPlayed(int player) => Counting()._played.Contains(player);

    public bool IsOnThePitch(int player) => (uint)player < _onSince.Length && Counting()._onSince[player] >= 0;

    /// <summary>The fees of everyone who has played so far.</summary>
    public long FeesOfThosePlayed()
    {
        long sum = 0;
        foreach (int q in Counting()._played) sum += Team.playerMatchFee[q];
        return sum;
    }

    // Until the first change the lineup is the one that kicked off, and everyone in it has been on from the start.
    private SideChanges Counting()
    {
        if (_counting) return this;
        _counting = true;
        var lineup = Team.startingLineup;
        lineup.CopyTo(_lineupAtKickOff, 0);
        _played.Clear();
        Array.Clear(_tokensBefore);
        Array.Fill(_onSince, -1);
        foreach (int q in lineup)
        {
            _onSince[q] = 0;
            _played.Add(q);
        }
        return this;
    }

    /// <summary>Whether squad member <paramref name="player"/> may come on in lineup slot <paramref name="slot"/> now.</summary>
    public SubstitutionRefusal Check(int slot, int player)
    {
        var team = Team;
        if ((uint)slot >= team.startingLineup.Length || (uint)player >= team.playerMatchFee.Length) return SubstitutionRefusal.NoSuchPlayer;
        if (_made.Count >= MaximumChanges) return SubstitutionRefusal.NoChangesLeft;
        if (IsOnThePitch(player)) return SubstitutionRefusal.OnThePitch;
        if ((slot == 0) != (player < Keepers)) return SubstitutionRefusal.WrongPosition;
        // A player back on for a second spell has been paid already.
        long fees = FeesOfThosePlayed() + (HasPlayed(player) ? 0 : team.playerMatchFee[player]);
        if (fees > team.teamMatchBudget) return SubstitutionRefusal.TooDear;
        return SubstitutionRefusal.None;
    }

    /// <summary>Makes a change that <see cref="Check"/> allowed, at the match clock's <paramref name="clock"/> tokens.</summary>
    public Substitution Make(int slot, int player, int clock)
    {
        Counting();
        var lineup = Team.startingLineup;
        int off = lineup[slot];
        _tokensBefore[off] += clock - _onSince[off];
        _onSince[off] = -1;
        _onSince[player] = clock;
        if (!HasPlayed(player)) _played.Add(player);
        lineup[slot] = player;
        var change = new Substitution(slot, off, player, clock);
        _made.Add(change);
        return change;
    }

    /// <summary>The share of the match's <paramref name="clock"/> tokens the player was on the pitch, 0 to 1.</summary>
    public float ShareOfMatch(int player, int clock)
    {
        Counting();
        if (clock <= 0) return IsOnThePitch(player) ? 1f : 0f;
        int tokens = _tokensBefore[player] + (_onSince[player] >= 0 ? clock - _onSince[player] : 0);
        return Math.Clamp(tokens / (float)clock, 0f, 1f);
    }

    /// <summary>What the player is told when a change is refused.</summary>
    public static string Reason(SubstitutionRefusal refusal) => refusal switch
    {
        SubstitutionRefusal.NotNow => "No changes now",
        SubstitutionRefusal.NoChangesLeft => "All three changes made",
        SubstitutionRefusal.OnThePitch => "Already on the pitch",
        SubstitutionRefusal.WrongPosition => "Keepers play in goal only",
        SubstitutionRefusal.TooDear => "Over the match budget",
        SubstitutionRefusal.NoSuchPlayer => "No such player",
        _ => "",
    };
}
