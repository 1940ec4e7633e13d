using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// Each nation's odds of qualifying for the tournament, as the simulator measured them on this content
/// (content/odds.json, written by the simulator's careers mode). Team choice turns them into a difficulty word.
/// </summary>
public sealed class QualifyingOdds
{
    public const string ResourceName = "odds";

    private readonly float[] _byTeam;

    private QualifyingOdds(float[] byTeam) => _byTeam = byTeam;

    /// <summary>The share of seasons the team qualified in, 0 to 1; NaN when it was not measured.</summary>
    public float Of(int team) => team >= 0 && team < _byTeam.Length ? _byTeam[team] : float.NaN;

    /// <summary>Reads the odds for the teams named (in team-index order); a missing or broken file gives no odds and a log line.</summary>
    public static QualifyingOdds Load(IResources resources, ILog log, IReadOnlyList<string> teams)
    {
        var byTeam = Enumerable.Repeat(float.NaN, teams.Count).ToArray();
        var text = resources.GetText(ResourceName);
        if (text == null)
        {
            log.Info("content/odds.json is missing: team choice shows no difficulty");
            return new QualifyingOdds(byTeam);
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("qualify", out var qualify) || qualify.ValueKind != JsonValueKind.Object)
            {
                log.Warning("content/odds.json holds no \"qualify\" object: team choice shows no difficulty");
                return new QualifyingOdds(byTeam);
            }
            for (int t = 0; t < teams.Count; t++)
            {
                if (!qualify.TryGetProperty(teams[t], out var value)) continue;
                if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float share) && share >= 0f && share <= 1f)
                    byTeam[t] = share;
                else
                    log.Warning($"content/odds.json: the odds of {teams[t]} are not a share from 0 to 1; left out");
            }
        }
        catch (JsonException e)
        {
            log.Warning($"content/odds.json is not valid JSON ({e.Message}): team choice shows no difficulty");
        }
        return new QualifyingOdds(byTeam);
    }

    /// <summary>The word for odds of qualifying: Favourite, Contender, Outsider or Underdog; empty when unknown.</summary>
    public static string Difficulty(float share) =>
        float.IsNaN(share) ? ""
        : share >= 0.85f ? "Favourite"
        : share >= 0.6f ? "Contender"
        : share >= 0.3f ? "Outsider"
        : "Underdog";
}
