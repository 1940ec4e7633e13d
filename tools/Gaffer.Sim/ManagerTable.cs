/*
 * Compares managers by pooling the seasons of all their careers and sorting them into bands by
 * StrengthPlace, where 1 is the strongest. Add writes one row and a set of keys per manager, and
 * hands over to Decades for the same bands in ten-season slices when the careers are long enough.
 * Both rely on managers and byManager running in the same order. A band collects seasons, not
 * nations, so in a world whose strengths shift one nation can count in several bands over a
 * career.
 */
namespace Gaffer.Sim;

/// <summary>
/// Every manager side by side over the same careers: how often the strongest five, the weakest five and the
/// middle nations (places 20-35) qualify and win, with each season's nations ranked by strength as it began,
/// and how many careers of a nation that began among the weakest twenty reached the quarter-final at least once.
/// </summary>
public static class ManagerTable
{
    /// <summary>
    /// Places count from 1 and both middle limits are included. With 50 selectable nations the
    /// weakest five are places 46-50 and the weakest twenty 31-50, so the latter share places 31-35
    /// with the middle.
    /// </summary>
    private const int End = 5, MiddleFirst = 20, MiddleLast = 35, Bottom = 20;

    public static void Add(Report r, IReadOnlyList<LineupPolicy> managers, IReadOnlyList<CareerRecord[]> byManager, int selectable, int roundCount)
    {
        r.Heading("By manager (nations ranked by strength at each season's start)");
        // The quarter-final is the third round from the end, eight sides left.
        int quarterFinal = Math.Max(0, roundCount - 3);
        var rows = new List<IReadOnlyList<string>>();
        for (int m = 0; m < managers.Count; m++)
        {
            var seasons = byManager[m].SelectMany(c => c.Seasons).ToList();
            var top = seasons.Where(s => s.StrengthPlace <= End).ToList();
            var bottom = seasons.Where(s => s.StrengthPlace > selectable - End).ToList();
            var middle = seasons.Where(s => s.StrengthPlace is >= MiddleFirst and <= MiddleLast).ToList();
            // Only the first season's place decides, whatever the nation becomes later; the length
            // check keeps a career without seasons from failing at index 0.
            var weakStarts = byManager[m].Where(c => c.Seasons.Length > 0 && c.Seasons[0].StrengthPlace > selectable - Bottom).ToList();
            // Counts careers, not seasons: one that got this far four times adds 1. With 4 rounds
            // the quarter-final has index 1, so a season needs at least 2 rounds played.
            double quarterFinals = Share(weakStarts.Count(c => c.Reached(quarterFinal) > 0), weakStarts.Count);
            string name = Managers.Name(managers[m]);
            rows.Add(new[]
            {
                name, Report.Whole(seasons.Count),
                Report.Share(Qualified(top)), Report.Share(Won(top)), Report.Share(Qualified(bottom)),
                Report.Share(Qualified(middle)), Report.Share(Won(middle)),
                Report.Share(Qualified(seasons)), Report.Share(Won(seasons)), Report.Share(quarterFinals),
            });
            // The manager's name is part of the key itself, as CareersRun calls this before it
            // sets any key prefix.
            r.Key($"{name}_top5_qualify", Report.Fraction(Qualified(top)));
            r.Key($"{name}_top5_win", Report.Fraction(Won(top)));
            r.Key($"{name}_bottom5_qualify", Report.Fraction(Qualified(bottom)));
            r.Key($"{name}_middle_qualify", Report.Fraction(Qualified(middle)));
            r.Key($"{name}_middle_win", Report.Fraction(Won(middle)));
            r.Key($"{name}_weak_start_quarter_final", Report.Fraction(quarterFinals));
        }
        r.Table(new[] { "manager", "seasons", "top5 qual", "top5 win", "bottom5 qual", "mid qual", "mid win", "all qual", "all win", "weak20 QF" }, rows);
        // A career of exactly ten seasons gets no second table, which would only repeat the first.
        // The first career's length stands for all, as a run plays them equally long.
        if (byManager.Count > 0 && byManager[0].Length > 0 && byManager[0][0].Seasons.Length > Decade)
            Decades(r, managers, byManager, selectable);
    }

    private const int Decade = 10;

    /// <summary>The same bands for each ten seasons of the careers, so a world that drifts shows where.</summary>
    private static void Decades(Report r, IReadOnlyList<LineupPolicy> managers, IReadOnlyList<CareerRecord[]> byManager, int selectable)
    {
        r.Heading("By manager and decade of the careers");
        var rows = new List<IReadOnlyList<string>>();
        for (int m = 0; m < managers.Count; m++)
        {
            // The shortest career sets the span; Min throws on an empty list, so each manager
            // needs at least one career.
            int length = byManager[m].Min(c => c.Seasons.Length);
            // Careers of 25 seasons give the spans 1-10, 11-20 and 21-25, the last one averaging
            // just five seasons per career.
            for (int first = 0; first < length; first += Decade)
            {
                // Slices each career by itself before pooling, so a span holds the same season
                // numbers of all careers.
                var seasons = byManager[m].SelectMany(c => c.Seasons.Skip(first).Take(Decade)).ToList();
                var top = seasons.Where(s => s.StrengthPlace <= End).ToList();
                var bottom = seasons.Where(s => s.StrengthPlace > selectable - End).ToList();
                var middle = seasons.Where(s => s.StrengthPlace is >= MiddleFirst and <= MiddleLast).ToList();
                string span = $"{first + 1}-{Math.Min(first + Decade, length)}", key = $"{Managers.Name(managers[m])}_seasons_{span}";
                r.Key($"{key}_top5_qualify", Report.Fraction(Qualified(top)));
                r.Key($"{key}_top5_win", Report.Fraction(Won(top)));
                r.Key($"{key}_bottom5_qualify", Report.Fraction(Qualified(bottom)));
                r.Key($"{key}_middle_win", Report.Fraction(Won(middle)));
                rows.Add(new[]
                {
                    Managers.Name(managers[m]), span,
                    Report.Share(Qualified(top)), Report.Share(Won(top)), Report.Share(Qualified(bottom)),
                    Report.Share(Qualified(middle)), Report.Share(Won(middle)),
                });
            }
        }
        r.Table(new[] { "manager", "seasons", "top5 qual", "top5 win", "bottom5 qual", "mid qual", "mid win" }, rows);
    }

    private static double Qualified(IReadOnlyList<SeasonRecord> seasons) => Share(seasons.Count(s => s.Qualified), seasons.Count);

    private static double Won(IReadOnlyList<SeasonRecord> seasons) => Share(seasons.Count(s => s.Won), seasons.Count);

    /// <summary>
    /// An empty band gives 0, so a run over few teams can show 0 simply because none of its seasons
    /// fell within those places.
    /// </summary>
    private static double Share(int count, int of) => of == 0 ? 0 : count / (double)of;
}
