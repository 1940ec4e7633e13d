/*
 * Checks how HostOptions.Parse turns command line arguments into settings. Parse reports bad input
 * by adding to Problems and leaves the setting at its default, so the tests look at both the
 * message and the untouched value. One test goes on to Screenshots.Open, which has to cope with a
 * folder that cannot be created.
 */
using Gaffer.Career;

namespace Gaffer.Desktop.Tests.Services;

public class HostOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // The match value carries stray spaces and a capital letter, and must be read regardless.
        // The seed shows that a value starting with a minus sign is not taken for an option.
        var o = HostOptions.Parse(new[] { "--time-scale", "2.5", "--dev", "--screenshot-dir", "/tmp/s", "--log-alloc", "--log-memory", "--verbose", "--match", "3, 7 ,3,Tournament", "--seed", "-42", "--version" });
        Assert.Equal(2.5f, o.TimeScale);
        Assert.True(o.DeveloperMode);
        Assert.Equal("/tmp/s", o.ScreenshotDir);
        Assert.True(o.LogAllocations);
        Assert.True(o.LogMemory);
        Assert.True(o.Verbose);
        Assert.Equal(new SingleMatch(3, 7, 3, MatchKind.Tournament), o.Match);
        Assert.Equal(-42, o.Seed);
        Assert.True(o.PrintVersion);
        Assert.Empty(o.Problems);
    }

    [Fact]
    public void EveryOptionTheHelpNamesIsRead()
    {
        var named = System.Text.RegularExpressions.Regex.Matches(HostOptions.Usage, @"(?m)^\s+(--[a-z-]+)").Select(m => m.Groups[1].Value).Distinct().ToList();
        // Guards the loop below: if the pattern found nothing, the loop would check nothing and
        // pass.
        Assert.Contains("--help", named);
        // The value 1 does not suit every option, so other problems are allowed; only the unknown
        // option message fails the test.
        foreach (var option in named)
            Assert.DoesNotContain(HostOptions.Parse(new[] { option, "1" }).Problems, p => p.StartsWith($"Unknown option \"{option}\""));
    }

    [Theory]
    [InlineData("--time-scale", "0")]
    [InlineData("--time-scale", "-1")]
    [InlineData("--time-scale", "fast")]
    [InlineData("--time-scale", "NaN")]
    [InlineData("--match", "1,2,3")]
    [InlineData("--match", "1,2,3,friendly")]
    [InlineData("--match", "a,2,3,qualifier")]
    [InlineData("--match", "-1,2,3,qualifier")]
    [InlineData("--match", "4,4,4,qualifier")]
    [InlineData("--match", "1,2,3,qualifier")]
    [InlineData("--screenshot-dir", "")]
    [InlineData("--screenshot-dir", "  ")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--bogus", "x")]
    public void ABadOptionIsReportedAndLeavesTheDefaults(string name, string value)
    {
        // The first two match numbers must differ and the third must be one of them, so 4,4,4 and
        // 1,2,3 both fail. The seed 99999999999 is too large for an int.
        var o = HostOptions.Parse(new[] { name, value });
        Assert.NotEmpty(o.Problems);
        Assert.Equal(1f, o.TimeScale);
        Assert.Null(o.Match);
        Assert.Null(o.Seed);
        Assert.Null(o.ScreenshotDir);
    }

    [Fact]
    public void AScreenshotFolderThatIsAFileIsReportedAndIgnored()
    {
        // GetTempFileName creates the file as well as naming it, so the path is already taken.
        var file = Path.GetTempFileName();
        try
        {
            var o = HostOptions.Parse(new[] { "--screenshot-dir", file });
            Assert.Null(o.ScreenshotDir);
            Assert.Contains("is a file", Assert.Single(o.Problems));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("5,5,5,qualifier", "itself")]
    [InlineData("1,2,3,invitation", "neither home (1) nor away (2)")]
    public void AnImpossiblePairingSaysWhatIsWrongWithIt(string match, string said)
    {
        var o = HostOptions.Parse(new[] { "--match", match });
        Assert.Null(o.Match);
        Assert.Contains(said, Assert.Single(o.Problems));
    }

    [Fact]
    public void AScreenshotFolderThatCannotBeMadeIsIgnoredWithAWarning()
    {
        var file = Path.GetTempFileName();
        try
        {
            var log = new Gaffer.Testing.CapturedLog();
            // The parent is a file, so the folder below it cannot be created.
            Assert.Null(Gaffer.Desktop.Diagnostics.Screenshots.Open(Path.Combine(file, "shots"), log));
            Assert.Contains(log.Warnings, l => l.Contains("--screenshot-dir"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void AnOptionMissingItsValueIsReported()
    {
        var o = HostOptions.Parse(new[] { "--screenshot-dir" });
        Assert.Null(o.ScreenshotDir);
        Assert.Single(o.Problems);
    }
}
