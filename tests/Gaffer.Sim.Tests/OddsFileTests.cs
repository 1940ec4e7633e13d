/*
 * Runs the careers mode on a temporary copy of the game's content and loads the odds file it
 * writes through QualifyingOdds. The copy is edited so that two teams must qualify and two cannot,
 * which makes the expected odds exact although the matches are random.
 */
using System.Text.RegularExpressions;
using Gaffer.Data;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Sim.Tests;

/// <summary>The odds file a careers run writes is the one the team-choice screen reads.</summary>
public class OddsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-odds-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void ACareersRunWritesOddsTheGameReadsBack()
    {
        // Teams 0 and 1 need no qualifier win, teams 2 and 3 more than a season holds.
        var content = Path.Combine(_dir, "content");
        Directory.CreateDirectory(content);
        var source = SimContent.Load(null).Folder;
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(content, Path.GetFileName(file)));
        var data = Path.Combine(content, "teamData.csv");
        var settings = SimContent.Load(source).Settings;
        // A season has fixturesPerSeason matches, so one win more is out of reach. The counter
        // goes up at each winsRequired found, so the edit relies on the file listing the teams in
        // index order.
        int never = settings.fixturesPerSeason + 1, team = 0;
        File.WriteAllText(data, new Regex(@"winsRequired,\d+").Replace(File.ReadAllText(data),
            m => team++ switch { < 2 => "winsRequired,0", < 4 => $"winsRequired,{never}", _ => m.Value }));
        var odds = Path.Combine(content, "odds.json");
        // Any odds file copied with the content goes first, so what is read back can only come
        // from this run. File.Delete accepts a missing file.
        File.Delete(odds);

        var stdout = new StringWriter();
        int code = Program.Run(new[] { "careers", "--teams", "0-3", "--seasons", "3", "--quiet", "--content", content, "--odds", odds },
            stdout, new StringWriter(), stderrIsTerminal: false);

        Assert.Equal(0, code);
        Assert.Contains("odds in " + odds, stdout.ToString());
        var log = new CapturedLog();
        var read = QualifyingOdds.Load(new DirectoryResources(content), log, settings.teams, QualifyingOdds.ResourceName);
        Assert.Empty(log.Warnings);
        Assert.Equal(new[] { 1f, 1f, 0f, 0f }, Enumerable.Range(0, 4).Select(read.Of));
        // Nations that never qualify never win; each share of wins is one of seasons.
        Assert.Equal(new[] { 0f, 0f }, new[] { read.WinOf(2), read.WinOf(3) });
        // Winning the tournament depends on play even for a sure qualifier, so only the range is
        // checked.
        Assert.All(new[] { read.WinOf(0), read.WinOf(1) }, w => Assert.InRange(w, 0f, 1f));
        // Team 4 was not in the run, and its odds read as NaN rather than 0.
        Assert.True(float.IsNaN(read.Of(4)));
        Assert.Equal("Favourite", QualifyingOdds.Difficulty(read.Of(0)));
        Assert.Equal("Underdog", QualifyingOdds.Difficulty(read.Of(3)));
    }
}
