using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// Each nation's odds of qualifying for the tournament and of winning it, as the simulator measured them on this
/// content for each kind of career (content/odds.json for classic careers, content/odds-living.json for living
/// ones, written by the simulator's careers mode). Team choice shows them and turns them into a difficulty word.
/// </summary>
public sealed class QualifyingOdds
{
    public const string ResourceName = "odds";
    public const string LivingResourceName = "odds-living";

    private readonly float[] _qualify;
    private readonly float[] _win;

    private QualifyingOdds(float[] qualify, float[] win)
    {
        _qualify = qualify;
        _win = win;
    }

    /// <summary>The share of seasons the team qualified in, 0 to 1; NaN when it was not measured.</summary>
    public float Of(int team) => At(_qualify, team);

    /// <summary>The share of seasons the team won the tournament in, 0 to 1; NaN when it was not measured.</summary>
    public float WinOf(int team) => At(_win, team);

    private static float At(float[] shares, int team) => team >= 0 && team < shares.Length ? shares[team] : float.NaN;

    /// <summary>Reads the odds for the teams named (in team-index order); a missing or broken file gives no odds and a log line.</summary>
    public static QualifyingOdds Load(IResources resources, ILog log, IReadOnlyList<string> teams, string resourceName)
    {
        string file = $"content/{resourceName}.json";
        var qualify = Enumerable.Repeat(float.NaN, teams.Count).ToArray();
        var win = Enumerable.Repeat(float.NaN, teams.Count).ToArray();
        var odds = new QualifyingOdds(qualify, win);
        var text = resources.GetText(resourceName);
        if (text == null)
        {
            log.Info($"{file} is missing: team choice shows no difficulty");
            return odds;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("qualify", out var qualifyShares) || qualifyShares.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"{file} holds no \"qualify\" object: team choice shows no difficulty");
                return odds;
            }
            Read(qualifyShares, file, "odds", teams, qualify, log);
            if (doc.RootElement.TryGetProperty("win", out var winShares) && winShares.ValueKind == JsonValueKind.Object)
                Read(winShares, file, "odds of winning", teams, win, log);
            else
                log.Info($"{file} holds no \"win\" object: team choice shows the odds of qualifying only");
        }
        catch (JsonException e)
        {
            log.Warning($"{file} is not valid JSON ({e.Message}): team choice shows no difficulty");
        }
        return odds;
    }

    private static void Read(JsonElement shares, string file, string what, IReadOnlyList<string> teams, float[] into, ILog log)
    {
        for (int t = 0; t < teams.Count; t++)
        {
            if (!shares.TryGetProperty(teams[t], out var value)) continue;
            if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float share) && share >= 0f && share <= 1f)
                into[t] = share;
            else
                log.Warning($"{file}: the {what} of {teams[t]} are not a share from 0 to 1; left out");
        }
    }

    /// <summary>
    /// The word for a nation's odds: Favourite, Contender, Outsider or Underdog; empty when unknown. A nation that
    /// wins the tournament often is a favourite however it qualifies; without the odds of winning, qualifying decides.
    /// </summary>
    public static string Difficulty(float qualify, float win = float.NaN) =>
        float.IsNaN(qualify) ? ""
        : float.IsNaN(win) ? ByQualifying(qualify)
        : win >= 0.10f ? "Favourite"
        : win >= 0.03f || qualify >= 0.6f ? "Contender"
        : qualify >= 0.3f ? "Outsider"
        : "Underdog";

    private static string ByQualifying(float share) =>
        share >= 0.85f ? "Favourite"
        : share >= 0.6f ? "Contender"
        : share >= 0.3f ? "Outsider"
        : "Underdog";
}
