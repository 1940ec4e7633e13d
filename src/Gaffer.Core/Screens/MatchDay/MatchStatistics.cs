namespace Gaffer.Screens;

/// <summary>
/// The figures of one match as it is played, counted from its own steps: goals with their minute and scorer,
/// shots (every one on target), saves, possession (the share of phases a side had the ball), territory (the share
/// of phases the ball was in a side's attacking half) and duels won. Index 0 is the home side, 1 the away side.
/// </summary>
public sealed class MatchStatistics
{
    public readonly record struct Goal(bool home, int minute, int squadIndex, string scorer);

    public readonly int[] shots = new int[2];
    public readonly int[] saves = new int[2];
    public readonly int[] phasesWithBall = new int[2];
    public readonly int[] phasesInAttackingHalf = new int[2];
    public readonly int[] duelsWon = new int[2];
    public readonly int[] changes = new int[2];
    public readonly List<Goal> goals = new();

    /// <summary>Moves on whenever the goals change, so a board redraws its scorers only then.</summary>
    public int GoalsVersion { get; private set; }

    public void Clear()
    {
        foreach (var counts in new[] { shots, saves, phasesWithBall, phasesInAttackingHalf, duelsWon, changes })
            Array.Clear(counts);
        goals.Clear();
        GoalsVersion++;
    }

    /// <summary>One phase of play, by the side on the ball and the zone it starts in (0-2 the home half, 3-5 the away half).</summary>
    public void Phase(bool home, int zone)
    {
        phasesWithBall[Side(home)]++;
        phasesInAttackingHalf[zone >= 3 ? 0 : 1]++;
    }

    public void DuelWonBy(bool home) => duelsWon[Side(home)]++;

    /// <summary>A change of players by a side.</summary>
    public void Changed(bool home) => changes[Side(home)]++;

    /// <summary>A shot: every shot here is on target, so the keeper either saves it or it is a goal.</summary>
    public void Shot(bool home, bool saved)
    {
        shots[Side(home)]++;
        if (saved) saves[Side(!home)]++;
    }

    public void Scored(bool home, int minute, int squadIndex, string scorer)
    {
        goals.Add(new Goal(home, minute, squadIndex, scorer));
        GoalsVersion++;
    }

    public int GoalsOf(bool home)
    {
        int n = 0;
        foreach (var g in goals)
            if (g.home == home) n++;
        return n;
    }

    /// <summary>A side's share, in whole percent, of a count both sides add up to; an even split before any phase.</summary>
    public static int Share(int[] counts, bool home)
    {
        int total = counts[0] + counts[1];
        if (total == 0) return 50;
        int homeShare = (int)Math.Round(100.0 * counts[0] / total, MidpointRounding.AwayFromZero);
        return home ? homeShare : 100 - homeShare;
    }

    private static int Side(bool home) => home ? 0 : 1;
}
