/*
 * Keeps each analytics event in the order it was sent, so a test can note the count before a step
 * and compare the texts after it.
 */
using Gaffer.Services;

namespace Gaffer.Testing;

public sealed class CapturedAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = new();

    public IEnumerable<string> Texts => Events.Select(e => e.ToString());

    public void LevelStart(int level) => Events.Add(new AnalyticsEvent("level_start", new[] { new KeyValuePair<string, int>("level", level) }));

    public void LevelComplete(int level) => Events.Add(new AnalyticsEvent("level_complete", new[] { new KeyValuePair<string, int>("level", level) }));

    /// <summary>
    /// ToList copies the pairs, so a dictionary changed afterwards leaves the recorded event as it
    /// was.
    /// </summary>
    public void Custom(string name, IReadOnlyDictionary<string, int> values) => Events.Add(new AnalyticsEvent(name, values.ToList()));
}
