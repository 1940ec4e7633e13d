using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>Who plays one simulated match, and the seeds of its lineup draw and of its play.</summary>
public readonly record struct MatchSetup(int Index, int Home, int Away, int LineupSeed, int PlaySeed)
{
    /// <summary>Near pairs: at most this many places apart (teams are ordered strongest first).</summary>
    public const int NearGap = 3;

    public static MatchSetup For(int seed, int index, int lowTeam, int highTeam, Pairing pairing)
    {
        var random = new RestartableRandom(Seeds.Derive(seed, Seeds.Pairing, index));
        int home = random.Range(lowTeam, highTeam + 1);
        int away;
        if (pairing == Pairing.Any)
        {
            away = random.Range(lowTeam, highTeam);
            if (away >= home) away++;
        }
        else
        {
            int low = Math.Max(lowTeam, home - NearGap), high = Math.Min(highTeam, home + NearGap);
            away = random.Range(low, high); // one fewer than the candidates: the home side is skipped below
            if (away >= home) away++;
        }
        return new MatchSetup(index, home, away,
            Seeds.Derive(seed, Seeds.Lineups, index), Seeds.Derive(seed, Seeds.Play, index));
    }
}
