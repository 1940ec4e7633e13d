/*
 * Checks the text of a progress line on its own, then what a whole run of Add, Draw and Finish
 * writes to a StringWriter with the bar disabled, piped or on a terminal.
 */
namespace Gaffer.Sim.Tests;

public class ProgressBarTests
{
    [Theory]
    [InlineData(5_200, 10_000, 3, "[#####.....] 52% 5,200/10,000 0:03")]
    [InlineData(0, 5_500, 0, "[..........] 0% 0/5,500 0:00")]
    [InlineData(5_500, 5_500, 75, "[##########] 100% 5,500/5,500 1:15")]
    public void TheBarShowsTheShareDoneTheCountAndTheTime(long done, long total, int seconds, string line) =>
        Assert.Equal(line, ProgressBar.Line(done, total, TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void AQuietOrShortRunDrawsNothingWhereStderrIsNotATerminal()
    {
        var quiet = new StringWriter();
        var bar = new ProgressBar(10, quiet, enabled: false, terminal: true);
        bar.Add(10);
        bar.Draw();
        bar.Finish();
        var piped = new StringWriter();
        var shortRun = new ProgressBar(10, piped, enabled: true, terminal: false);
        shortRun.Add(10);
        shortRun.Draw();
        shortRun.Finish();
        // Joining a StringWriter to a string uses the text written to it, so one assertion covers
        // both silent bars.
        Assert.Equal("", quiet + piped.ToString());

        var terminal = new StringWriter();
        var shown = new ProgressBar(10, terminal, enabled: true, terminal: true);
        shown.Add(4);
        shown.Draw();
        shown.Add(6);
        shown.Finish();
        // Each line starts with a carriage return to overwrite the last one. The full bar must
        // appear with no second Draw call, and 0:00 holds only while the test takes under a
        // second.
        Assert.StartsWith("\r[####......] 40% 4/10 0:00\r[##########] 100% 10/10 0:00", terminal.ToString());
        Assert.EndsWith(Environment.NewLine, terminal.ToString());
    }
}
