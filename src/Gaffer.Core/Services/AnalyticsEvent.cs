namespace Gaffer.Services;

/// <summary>One analytics event; ToString gives a stable text form such as "team_year_progress year_progress=0 team=3".</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<KeyValuePair<string, int>> Values)
{
    public override string ToString() =>
        Values.Count == 0 ? Name : Name + " " + string.Join(" ", Values.Select(v => $"{v.Key}={v.Value}"));
}
