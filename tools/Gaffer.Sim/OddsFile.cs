using System.Globalization;
using System.Text;
using Gaffer.Data;

namespace Gaffer.Sim;

/// <summary>
/// The content file of each nation's odds of qualifying (content/odds.json), which the team-choice screen turns
/// into a difficulty word. Written from a careers run, so it is measured again whenever the content changes.
/// </summary>
public static class OddsFile
{
    public static void Write(string path, IReadOnlyList<CareerRecord> careers, SimOptions options, GameSettings settings)
    {
        var byTeam = careers.OrderBy(c => c.Team).ToList();
        var text = new StringBuilder();
        text.Append("{\n");
        string lineup = options.Lineup == LineupPolicy.Rested ? "rested" : "default";
        text.Append("  \"about\": \"Each nation's share of seasons qualified, measured by: dotnet run --project tools/Gaffer.Sim -c Release -- ");
        text.Append(Invariant($"careers --seasons {options.Seasons} --seed {options.Seed} --lineup {lineup} --odds content/odds.json\",\n"));
        text.Append(Invariant($"  \"seasons\": {options.Seasons},\n  \"seed\": {options.Seed},\n"));
        text.Append($"  \"lineup\": \"{lineup}\",\n");
        text.Append("  \"qualify\": {\n");
        for (int i = 0; i < byTeam.Count; i++)
        {
            var c = byTeam[i];
            string comma = i + 1 < byTeam.Count ? "," : "";
            text.Append(Invariant($"    \"{settings.teams[c.Team]}\": {c.QualifyShare:0.000}{comma}\n"));
        }
        text.Append("  }\n}\n");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(path, text.ToString());
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
