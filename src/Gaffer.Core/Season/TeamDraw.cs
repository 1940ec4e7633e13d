using Gaffer.Services;

namespace Gaffer.Season;

/// <summary>Draws without repetition from a range of team indices, as the fixture list and the tournament draw do.</summary>
public static class TeamDraw
{
    /// <summary>The indices min..max ascending, without the excluded team.</summary>
    public static List<int> Candidates(int min, int max, int excluded)
    {
        var list = new List<int>();
        for (int t = min; t <= max; t++)
            if (t != excluded) list.Add(t);
        return list;
    }

    /// <summary>Draws and removes one candidate. The content guarantees enough of them; if it did not, a repeat beats a crash.</summary>
    public static int Take(List<int> candidates, IRandom random, ILog log, string what, int fallback)
    {
        if (candidates.Count == 0)
        {
            log.Error($"Too few teams in the {what} range for the draw: team {fallback} is drawn again");
            return fallback;
        }
        int k = random.Range(0, candidates.Count);
        int team = candidates[k];
        candidates.RemoveAt(k);
        return team;
    }
}
