using System.Globalization;

namespace Gaffer.Sim.Tests;

/// <summary>
/// The shipped content plays like football between nations of similar strength. A change to the generator
/// or to the match tuning that breaks this shows here first; docs/balance.md has the full figures.
/// </summary>
public class ShippedBalanceTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-balance-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Similar_nations_score_draw_and_seldom_run_riot_as_in_football()
    {
        int code = Program.Run(new[] { "--count", "3000", "--quiet", "--out", _dir }, TextWriter.Null, TextWriter.Null, stderrIsTerminal: false);
        Assert.Equal(0, code);
        var summary = File.ReadAllLines(Path.Combine(_dir, "summary.csv")).Skip(1)
            .Select(l => l.Split(',', 2)).ToDictionary(p => p[0], p => p[1]);
        double Figure(string key) => double.Parse(summary[key], CultureInfo.InvariantCulture);

        Assert.InRange(Figure("goals_per_match"), 2.5, 4.0);
        Assert.InRange(Figure("draw_share"), 0.15, 0.28);
        Assert.InRange(Figure("blowout_share"), 0, 0.03);
        Assert.Equal(45, Figure("minutes_shown_mean"));
        Assert.InRange(Figure("seconds_mean"), 90, 180);
    }
}
