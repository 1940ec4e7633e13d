using System.Text;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The statistics of a match as a table: each side's scorers with their minutes, then one row per figure with
/// the home value on the left and the away value on the right. The match screen and the full-time report each
/// have one.
/// </summary>
public sealed class StatisticsBoard
{
    // Every shot is on target (the keeper saves it or it goes in), so shots, goals and saves tell it all.
    public static readonly string[] RowNames = { "Shots", "Goals", "Saves", "Possession", "Territory", "Duels won", "Substitutions" };

    public required Label homeScorers;
    public required Label awayScorers;
    public Label[] homeValues = new Label[RowNames.Length];
    public Label[] awayValues = new Label[RowNames.Length];

    /// <summary>What stands between two goals of a side: a line break in a tall board, a comma in a short one.</summary>
    public string scorerSeparator = "\n";

    /// <summary>
    /// About how many characters a line of scorers holds (0: no limit). A short board breaks its lines between
    /// entries, so the font's own wrapping, which breaks at any space, never parts a minute from its scorer.
    /// </summary>
    public int scorerLineCharacters;

    // Made once each: the board may be redrawn after every phase while it is open.
    private static readonly string[] Counts = Enumerable.Range(0, 200).Select(NumberFormat.Plain).ToArray();
    private static readonly string[] Percents = Enumerable.Range(0, 101).Select(p => NumberFormat.Plain(p) + "%").ToArray();

    private int _goalsShown = -1;
    private MatchStatistics? _shown;

    public void Show(MatchStatistics s)
    {
        if (s != _shown || s.GoalsVersion != _goalsShown)
        {
            _shown = s;
            _goalsShown = s.GoalsVersion;
            homeScorers.Text = Scorers(s, home: true, scorerSeparator, scorerLineCharacters);
            awayScorers.Text = Scorers(s, home: false, scorerSeparator, scorerLineCharacters);
        }
        for (int side = 0; side < 2; side++)
        {
            bool home = side == 0;
            var values = home ? homeValues : awayValues;
            values[0].Text = Count(s.shots[side]);
            values[1].Text = Count(s.GoalsOf(home));
            values[2].Text = Count(s.saves[side]);
            values[3].Text = Percents[MatchStatistics.Share(s.phasesWithBall, home)];
            values[4].Text = Percents[MatchStatistics.Share(s.phasesInAttackingHalf, home)];
            values[5].Text = Count(s.duelsWon[side]);
            values[6].Text = Count(s.changes[side]);
        }
    }

    /// <summary>
    /// Each goal of a side as "23' Vaudon", in the order scored; a dash for a side without one. With a line length,
    /// an entry that would run past the end of its line starts the next one instead.
    /// </summary>
    public static string Scorers(MatchStatistics s, bool home, string separator, int lineCharacters = 0)
    {
        var text = new StringBuilder();
        int lineStart = 0;
        foreach (var g in s.goals)
        {
            if (g.home != home) continue;
            string minute = NumberFormat.Plain(g.minute);
            int entry = minute.Length + 2 + g.scorer.Length;
            if (text.Length > 0)
            {
                bool full = lineCharacters > 0 && !separator.Contains('\n') && text.Length - lineStart + separator.Length + entry > lineCharacters;
                if (full)
                {
                    text.Append(separator.TrimEnd()).Append('\n');
                    lineStart = text.Length;
                }
                else text.Append(separator);
            }
            text.Append(minute).Append("' ").Append(g.scorer);
        }
        return text.Length == 0 ? "–" : text.ToString();
    }

    private static string Count(int n) => n >= 0 && n < Counts.Length ? Counts[n] : NumberFormat.Plain(n);
}
