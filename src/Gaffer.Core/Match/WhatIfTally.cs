namespace Gaffer.Match;

/// <summary>How a set of replays ended for the player's side: won, drawn and lost, and how often each score came up.</summary>
public sealed class WhatIfTally
{
    private readonly Dictionary<(int Home, int Away), int> _scores = new();

    public int Won { get; private set; }
    public int Drawn { get; private set; }
    public int Lost { get; private set; }
    public int Played => Won + Drawn + Lost;

    public double WonShare => Share(Won);
    public double DrawnShare => Share(Drawn);
    public double LostShare => Share(Lost);

    private double Share(int n) => Played == 0 ? 0 : n / (double)Played;

    /// <summary>A replay over: its result for the player's side (a shoot-out decides a knock-out) and its score.</summary>
    public void Add(MatchRules match)
    {
        if (match.PlayerWon) Won++;
        else if (match.Drawn) Drawn++;
        else Lost++;
        var score = (match.HomeScore, match.AwayScore);
        _scores[score] = _scores.GetValueOrDefault(score) + 1;
    }

    /// <summary>The most frequent scores, home goals first, with how often each came up; equals in order of fewer goals.</summary>
    public IReadOnlyList<(int Home, int Away, int Times)> MostLikely(int count) =>
        _scores.OrderByDescending(s => s.Value).ThenBy(s => s.Key.Home + s.Key.Away).ThenBy(s => s.Key.Home)
            .Take(count).Select(s => (s.Key.Home, s.Key.Away, s.Value)).ToList();
}
