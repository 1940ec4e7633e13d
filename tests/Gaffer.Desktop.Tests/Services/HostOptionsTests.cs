using Gaffer.Career;

namespace Gaffer.Desktop.Tests.Services;

public class HostOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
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
        Assert.Contains("--help", named);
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
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--bogus", "x")]
    public void ABadOptionIsReportedAndLeavesTheDefaults(string name, string value)
    {
        var o = HostOptions.Parse(new[] { name, value });
        Assert.NotEmpty(o.Problems);
        Assert.Equal(1f, o.TimeScale);
        Assert.Null(o.Match);
        Assert.Null(o.Seed);
    }

    [Fact]
    public void AnOptionMissingItsValueIsReported()
    {
        var o = HostOptions.Parse(new[] { "--screenshot-dir" });
        Assert.Null(o.ScreenshotDir);
        Assert.Single(o.Problems);
    }
}
