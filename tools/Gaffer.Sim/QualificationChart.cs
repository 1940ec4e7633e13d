/*
 * Draws a chart of careers on a Canvas and saves it as a PNG. Write only encodes what Draw
 * returns. Draw maps shares to heights with Y and list positions to columns with Centre, and all
 * the bars, lines and labels go through these two, so they stay aligned. Later drawing covers
 * earlier drawing, so the order of the steps matters: grid, bars, line, discs, labels, legend.
 */
using Gaffer.Sim.Chart;

namespace Gaffer.Sim;

/// <summary>
/// qualification.png: per team index, the share of seasons in which the team qualified (bars) and won the
/// tournament (a line), on a 0-100 % scale with gridlines at every quarter.
/// </summary>
public static class QualificationChart
{
    private const int Width = 1400, Height = 720;
    private const int Left = 120, Right = 40, Top = 110, Bottom = 120;
    private const int LabelScale = 2, TitleScale = 3;
    private const uint Background = 0xFFFFFF, Ink = 0x202020, Grid = 0xD8D8D8, Axis = 0x505050;
    private const uint QualifiedColour = 0x3B7DD8, WonColour = 0xE8702A;

    public static void Write(string path, IReadOnlyList<CareerRecord> careers, LineupPolicy lineup) =>
        Png.Write(path, Draw(careers, lineup));

    /// <summary>
    /// Teams stand from left to right in the order of the list, which is not sorted here; Team is
    /// used only for the labels. An empty list still gives the title, axes and legend.
    /// </summary>
    public static Canvas Draw(IReadOnlyList<CareerRecord> careers, LineupPolicy lineup)
    {
        var c = new Canvas(Width, Height, Background);
        // With the margins above, the plot is 1240 by 490 pixels and its bottom lies at y = 600.
        int plotWidth = Width - Left - Right, plotHeight = Height - Top - Bottom;
        int bottom = Top + plotHeight;
        // Canvas y grows downwards, so a larger share gives a smaller y: 0 is 600, 0.5 is 355 and
        // 1 is 110. Clamping keeps a share outside 0 to 1 within the plot.
        int Y(double share) => bottom - (int)Math.Round(Math.Clamp(share, 0, 1) * plotHeight);

        // Max throws on an empty list, hence the separate zero.
        int seasons = careers.Count == 0 ? 0 : careers.Max(r => r.SeasonCount);
        PixelFont.Draw(c, $"Qualification and tournament wins by team ({seasons} seasons each)", Left, 24, TitleScale, Ink);
        string how = lineup switch
        {
            LineupPolicy.Rested => "Tired players rested before every match",
            LineupPolicy.PickForMe => "Pick for me before every match",
            LineupPolicy.Planning => "A planning manager",
            _ => "The opening lineup, never changed",
        };
        PixelFont.Draw(c, how, Left, 72, LabelScale, Ink);

        // Gridlines and the share axis.
        for (int q = 0; q <= 4; q++)
        {
            int y = Y(q / 4.0);
            c.HorizontalLine(Left, Left + plotWidth, y, q == 0 ? Axis : Grid, q == 0 ? 2 : 1);
            string label = $"{q * 25}%";
            // Moved left by its own width, so labels of different lengths all end 12 pixels before
            // the axis.
            PixelFont.Draw(c, label, Left - 12 - PixelFont.Width(label, LabelScale), y - PixelFont.Height(LabelScale) / 2, LabelScale, Ink);
        }
        c.VerticalLine(Left, Top, bottom, Axis, 2);
        const string yTitle = "Share of seasons";
        // The text runs upwards, so it starts half its length below the middle of the plot to be
        // centred on it.
        PixelFont.DrawUpwards(c, yTitle, 24, Top + plotHeight / 2 + PixelFont.Width(yTitle, LabelScale) / 2, LabelScale, Ink);

        int n = careers.Count;
        if (n > 0)
        {
            // Kept as a double so that rounding does not add up across the teams. For 48 teams a
            // slot is 25.83 pixels and a bar 18 wide; the limits keep bars visible among many
            // teams and stop a single one from filling the plot.
            double slot = plotWidth / (double)n;
            int barWidth = Math.Clamp((int)(slot * 0.7), 2, 60);
            int Centre(int i) => Left + (int)((i + 0.5) * slot);

            for (int i = 0; i < n; i++)
            {
                int top = Y(careers[i].QualifyShare);
                c.FillRect(Centre(i) - barWidth / 2, top, barWidth, bottom - top, QualifiedColour);
            }
            // Starts at the second team, since each piece joins a team to the one before; a lone
            // team gets only its disc.
            for (int i = 1; i < n; i++)
                c.Line(Centre(i - 1), Y(careers[i - 1].TournamentWinShare), Centre(i), Y(careers[i].TournamentWinShare), WonColour, 3);
            for (int i = 0; i < n; i++) c.Disc(Centre(i), Y(careers[i].TournamentWinShare), 4, WonColour);

            // Team indices under the bars: every one if they fit, else every fifth and the last.
            int every = slot >= PixelFont.Width("00", LabelScale) + 8 ? 1 : 5;
            for (int i = 0; i < n; i++)
            {
                // Tests the team's index, not its place in the list. With every at 5, teams 0 to
                // 47 show 0, 5 and so on to 45, and then 47 as the last.
                if (careers[i].Team % every != 0 && i != n - 1) continue;
                string label = careers[i].Team.ToString();
                c.VerticalLine(Centre(i), bottom, bottom + 6, Axis);
                PixelFont.Draw(c, label, Centre(i) - PixelFont.Width(label, LabelScale) / 2, bottom + 12, LabelScale, Ink);
            }
        }
        const string xTitle = "Team index (0 = strongest)";
        PixelFont.Draw(c, xTitle, Left + (plotWidth - PixelFont.Width(xTitle, LabelScale)) / 2, bottom + 50, LabelScale, Ink);

        Legend(c, Left + plotWidth - LegendWidth, 70);
        return c;
    }

    /// <summary>
    /// Adds up the same offsets that Legend uses, so a change to either needs the other, or the
    /// legend no longer ends at the plot's right edge.
    /// </summary>
    private static readonly int LegendWidth =
        34 + PixelFont.Width("Qualified", LabelScale) + 40 + 38 + PixelFont.Width("Won the tournament", LabelScale);

    private static void Legend(Canvas c, int x, int y)
    {
        int h = PixelFont.Height(LabelScale);
        c.FillRect(x, y, 24, h + 2, QualifiedColour);
        PixelFont.Draw(c, "Qualified", x + 34, y + 1, LabelScale, Ink);
        int x2 = x + 34 + PixelFont.Width("Qualified", LabelScale) + 40;
        c.Line(x2, y + h / 2 + 1, x2 + 28, y + h / 2 + 1, WonColour, 3);
        // The disc sits at the middle of the 28-pixel line, repeating how the chart marks a team.
        c.Disc(x2 + 14, y + h / 2 + 1, 4, WonColour);
        PixelFont.Draw(c, "Won the tournament", x2 + 38, y + 1, LabelScale, Ink);
    }
}
