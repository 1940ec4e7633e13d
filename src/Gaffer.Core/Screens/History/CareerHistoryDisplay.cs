using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The career's history: the trophy cabinet, a chart of how far each season went, and one row per season,
/// the newest first; the season being played shows as in progress.
/// </summary>
public sealed class CareerHistoryDisplay : Component
{
    public const string InProgress = "in progress";
    public const string Champions = "Champions";
    public const string NotQualified = "Not qualified";
    public const string Undecided = "—";

    public static readonly Rgba OutColour = new(0.72f, 0.18f, 0.18f, 1f);
    public static readonly Rgba RoundColour = new(0.18f, 0.45f, 0.78f, 1f);
    public static readonly Rgba ChampionsColour = new(0.98f, 0.76f, 0.18f, 1f);

    public required GameController gameController;

    /// <summary>One row per season shown: 0 year, 1 qualifier record, 2 tournament, 3 goals, 4 top scorer, 5 "in progress" tag.</summary>
    public Element[] seasonRows = Array.Empty<Element>();

    /// <summary>The scrolling content the table sits in; its height follows the rows shown.</summary>
    public required Element content;

    /// <summary>The seasons' table: its headings, the rows from rowsTop, what comes after them; under the chart, or beside it in a wide window.</summary>
    public required Element table;

    /// <summary>Where the cabinet and the chart end: the least the content is tall.</summary>
    public float leftColumnBottom;
    public float rowsTop;
    public float rowStep;

    /// <summary>Under the rows: how many older seasons there are than the rows can show.</summary>
    public required Label olderText;

    public Picture[] trophies = Array.Empty<Picture>();
    public Label[] trophyYears = Array.Empty<Label>();
    public required Label cabinetText;

    /// <summary>One bar per season, the latest seasons last; each bar's label shows its year.</summary>
    public Picture[] chartBars = Array.Empty<Picture>();
    public Label[] chartYears = Array.Empty<Label>();
    public float chartBottom;

    /// <summary>The height of one level of the chart: not qualified, each round, champions.</summary>
    public float chartLevelHeight;

    /// <summary>After the seasons: each season's biggest what-if, the latest first.</summary>
    public required Label whatIfTag;
    public required Label whatIfText;

    /// <summary>A living career's former players, after the what-ifs: the latest departures first.</summary>
    public required Label formerTag;
    public required Label formerText;
    public const int FormerShown = 30;
    private const float FormerLine = 19;

    public override void OnShow() => DisplayHistory();

    public void DisplayHistory()
    {
        var gc = gameController;
        var all = gc.history.WithCurrent(gc);
        ShowRows(gc, all);
        ShowWhatIfs(gc, all);
        ShowFormer(gc);
        FitContent();
        ShowCabinet(gc, all);
        ShowChart(gc, all);
    }

    private bool IsRunning(GameController gc, int index, int count) => index == count - 1 && !gc.seasonIsOver;

    private void ShowRows(GameController gc, IReadOnlyList<SeasonSummary> all)
    {
        var team = gc.PlayerTeamStats;
        int shown = Math.Min(all.Count, seasonRows.Length);
        for (int i = 0; i < seasonRows.Length; i++)
        {
            var row = seasonRows[i];
            if (i >= shown)
            {
                row.Hide();
                continue;
            }
            int index = all.Count - 1 - i;
            var s = all[index];
            bool running = IsRunning(gc, index, all.Count);
            row.Show();
            ((Label)row[0]).Text = NumberFormat.Plain(s.year + 2000);
            ((Label)row[1]).Text = Texts.Format("W{0} D{1} L{2}", s.qualifierWins, s.qualifierDraws, s.qualifierLosses);
            var tournament = (Label)row[2];
            tournament.Text = TournamentText(Texts, gc, s, running);
            tournament.Color = s.champions ? ChampionsColour : Rgba.White;
            ((Label)row[3]).Text = $"{s.goalsFor}-{s.goalsAgainst}";
            int top = s.TopScorer;
            string scorer = top < 0
                ? Texts["No goals yet"]
                : Texts.Format("Top scorer: {0}, {1}", CareerHistory.PlayerName(gc, s, top), Goals(Texts, s.TopScorerGoals));
            // A season whose last round a shoot-out settled says so first.
            ((Label)row[4]).Text = s.qualified && s.EndedOnPenalties ? PenaltiesText(Texts, gc, s, running) + " · " + scorer : scorer;
            if (running) row[5].Show(); else row[5].Hide();
        }
        int older = all.Count - shown;
        if (olderText != null)
        {
            olderText.Text = older == 0 ? "" : Texts.Format("and {0}", Texts.Counted(older, "earlier season", "earlier seasons"));
            olderText.Y = rowsTop + shown * rowStep;
        }
        table.Height = rowsTop + shown * rowStep + (older > 0 ? 44 : 12);
    }

    /// <summary>The content as tall as the table where it stands, or the cabinet and chart beside it.</summary>
    public void FitContent() => content.Height = Math.Max(leftColumnBottom, table.Y + table.Height);

    public static string Goals(GameTexts texts, int n) => texts.Counted(n, "goal", "goals");

    /// <summary>
    /// "Round of 16 won 4-3 on penalties": the shoot-out of the last round the season played, from the career team's
    /// side; a season under way has gone on to the round after it.
    /// </summary>
    public static string PenaltiesText(GameTexts texts, GameController gc, SeasonSummary s, bool running) =>
        texts.Format(s.shootoutFor > s.shootoutAgainst ? "{0} won {1}-{2} on penalties" : "{0} lost {1}-{2} on penalties",
            RoundName(texts, gc, running ? s.roundReached - 1 : s.roundReached), NumberFormat.Plain(s.shootoutFor), NumberFormat.Plain(s.shootoutAgainst));

    private void ShowWhatIfs(GameController gc, IReadOnlyList<SeasonSummary> all)
    {
        var lines = all.Where(s => s.whatIf != null).Reverse().Select(s => WhatIfTexts.Line(Texts, gc, s)).ToList();
        if (lines.Count == 0)
        {
            whatIfTag.Hide();
            whatIfText.Hide();
            return;
        }
        whatIfTag.Show();
        whatIfText.Show();
        whatIfTag.Y = table.Height + 8;
        whatIfText.Y = whatIfTag.Y + 22;
        // A long line wraps onto a second row.
        whatIfText.Height = lines.Sum(l => 1 + l.Length / WhatIfRowLength) * WhatIfRow + 8;
        whatIfText.Text = string.Join("\n", lines);
        table.Height = whatIfText.Y + whatIfText.Height + 16;
    }

    private const float WhatIfRow = 20;
    private const int WhatIfRowLength = 64;

    private void ShowFormer(GameController gc)
    {
        var former = gc.world?.former;
        if (former == null || former.Count == 0)
        {
            formerTag.Hide();
            formerText.Hide();
            return;
        }
        var lines = FormerLines(Texts, former);
        formerTag.Show();
        formerText.Show();
        formerTag.Y = table.Height + 8;
        formerText.Y = formerTag.Y + 30;
        formerText.Height = lines.Count * FormerLine;
        formerText.Text = string.Join("\n", lines);
        table.Height = formerText.Y + formerText.Height + 16;
    }

    /// <summary>"Remi Vaudier, 2000-2011: 118 apps, 31 goals; retired at 34", the latest departures first.</summary>
    public static List<string> FormerLines(GameTexts texts, IReadOnlyList<Gaffer.World.WorldPlayer> former)
    {
        var lines = former.Reverse().Take(FormerShown).Select(p =>
            texts.Format(p.age >= 30 ? "{0}, {1}: {2}, {3}; retired at {4}" : "{0}, {1}: {2}, {3}; left at {4}",
                p.Name, Years(p), texts.Counted(p.apps, "app", "apps"), Goals(texts, p.goals), NumberFormat.Plain(p.age))).ToList();
        if (former.Count > FormerShown) lines.Add(texts.Format("and {0} earlier", former.Count - FormerShown));
        return lines;
    }

    private static string Years(Gaffer.World.WorldPlayer p) => p.leftYear - 1 == p.joinedYear
        ? NumberFormat.Plain(p.joinedYear + 2000)
        : $"{NumberFormat.Plain(p.joinedYear + 2000)}-{NumberFormat.Plain(p.leftYear - 1 + 2000)}";

    /// <summary>How a finished season ended: "Not qualified", the round reached, or "Champions".</summary>
    public static string Outcome(GameTexts texts, GameController gc, SeasonSummary s) => TournamentText(texts, gc, s, running: false);

    private static string TournamentText(GameTexts texts, GameController gc, SeasonSummary s, bool running)
    {
        if (s.champions) return texts[Champions];
        if (s.qualified) return RoundName(texts, gc, s.roundReached);
        return running ? Undecided : texts[NotQualified];
    }

    private static string RoundName(GameTexts texts, GameController gc, int round)
    {
        var names = gc.Tournament.roundNames;
        return round >= 0 && round < names.Length ? texts[names[round]] : texts.Format("Round {0}", round + 1);
    }

    private void ShowCabinet(GameController gc, IReadOnlyList<SeasonSummary> all)
    {
        var years = all.Where(s => s.champions).Select(s => s.year).ToList();
        // Cups won before the career kept a history still stand in the cabinet, without a year.
        int cups = Math.Max(gc.allTimeCupWins, years.Count);
        // Oldest first; when the shelf is full its first place counts the older ones.
        var labels = Enumerable.Repeat(Texts["earlier"], cups - years.Count).Concat(years.Select(y => NumberFormat.Plain(y + 2000))).ToList();
        if (labels.Count > trophies.Length)
        {
            int hidden = labels.Count - (trophies.Length - 1);
            labels = labels.Skip(hidden).Prepend(Texts.Format("+{0} earlier", hidden)).ToList();
        }
        var trophy = gc.Tournament.tournamentTrophy;
        for (int i = 0; i < trophies.Length; i++)
        {
            if (i < labels.Count)
            {
                trophies[i].Sprite = trophy;
                trophies[i].Show();
                trophyYears[i].Text = labels[i];
                trophyYears[i].Show();
            }
            else
            {
                trophies[i].Hide();
                trophyYears[i].Hide();
            }
        }
        cabinetText.Text = cups == 0 ? Texts["No trophies yet: win the tournament to fill the cabinet"]
            : cups == 1 ? Texts["1 tournament won"] : Texts.Format("{0} tournaments won", cups);
    }

    private void ShowChart(GameController gc, IReadOnlyList<SeasonSummary> all)
    {
        int first = Math.Max(0, all.Count - chartBars.Length);
        for (int b = 0; b < chartBars.Length; b++)
        {
            var bar = chartBars[b];
            int index = first + b;
            if (index >= all.Count)
            {
                bar.Hide();
                chartYears[b].Hide();
                continue;
            }
            var s = all[index];
            int level = Level(gc, s);
            bar.Show();
            bar.Height = (level + 0.5f) * chartLevelHeight;
            bar.Y = chartBottom - bar.Height;
            var colour = s.champions ? ChampionsColour : s.qualified ? RoundColour : OutColour;
            // The season still being played is drawn faint: its bar can still grow.
            bar.Color = IsRunning(gc, index, all.Count) ? colour with { A = 0.4f } : colour;
            chartYears[b].Text = NumberFormat.Plain(s.year + 2000);
            chartYears[b].Show();
        }
    }

    /// <summary>0 not qualified, 1 + the round reached, the round count + 1 for champions.</summary>
    public static int Level(GameController gc, SeasonSummary s) =>
        s.champions ? gc.Tournament.roundNames.Length + 1 : s.qualified ? s.roundReached + 1 : 0;
}
