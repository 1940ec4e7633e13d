using Gaffer.Career;
using System.Globalization;
using System.Text;
using Gaffer.Data;

namespace Gaffer.Sim;

/// <summary>
/// The content file of each nation's odds of qualifying and of winning the tournament (content/odds.json for
/// classic careers, content/odds-living.json for living ones), which the team-choice screen shows and turns into a
/// difficulty word. Written from a careers run, so it is measured again whenever the content changes.
/// </summary>
public static class OddsFile
{
    public static void Write(string path, IReadOnlyList<CareerRecord> careers, SimOptions options, GameSettings settings)
    {
        var byTeam = CareersRun.ByTeam(careers);
        var text = new StringBuilder();
        text.Append("{\n");
        string lineup = Managers.Name(options.Lineup);
        string seeds = options.SeedCount == 1 ? "" : Invariant($" --seeds {options.SeedCount}");
        text.Append("  \"about\": \"Each nation's share of seasons qualified and of tournaments won, measured by: dotnet run --project tools/Gaffer.Sim -c Release -- ");
        // Each kind of career has its own file, which team choice shows for that kind.
        string kind = options.Career == CareerKind.Living ? " --career living" : "";
        string file = options.Career == CareerKind.Living ? QualifyingOdds.LivingResourceName : QualifyingOdds.ResourceName;
        text.Append(Invariant($"careers{kind} --seasons {options.Seasons} --seed {options.Seed}{seeds} --lineup {lineup} --odds content/{file}.json\",\n"));
        text.Append(Invariant($"  \"seasons\": {options.Seasons},\n  \"seed\": {options.Seed},\n  \"seeds\": {options.SeedCount},\n"));
        text.Append($"  \"lineup\": \"{lineup}\",\n");
        Shares(text, "qualify", byTeam, c => c.QualifyShare, settings);
        text.Append(",\n");
        Shares(text, "win", byTeam, c => c.TournamentWinShare, settings);
        text.Append("\n}\n");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(path, text.ToString());
    }

    private static void Shares(StringBuilder text, string name, List<CareerRecord> byTeam, Func<CareerRecord, double> share, GameSettings settings)
    {
        text.Append($"  \"{name}\": {{\n");
        for (int i = 0; i < byTeam.Count; i++)
        {
            var c = byTeam[i];
            string comma = i + 1 < byTeam.Count ? "," : "";
            text.Append(Invariant($"    \"{settings.teams[c.Team]}\": {share(c):0.000}{comma}\n"));
        }
        text.Append("  }");
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
