using Gaffer.Career;

namespace Gaffer.Desktop;

/// <summary>The --match option: team indices of home, away and the player's side, and the kind of match.</summary>
public sealed record SingleMatch(int Home, int Away, int Player, MatchKind Kind)
{
    /// <summary>
    /// "3,7,3,qualifier"; null when the text is not of that form or names a match that cannot be played (a team
    /// against itself, a side played that is not in the match), and problem then says why.
    /// </summary>
    public static SingleMatch? Parse(string? text, out string problem)
    {
        problem = $"--match wants home,away,player,kind (kind qualifier, invitation or tournament), not \"{text}\"";
        var parts = (text ?? "").Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length != 4) return null;
        if (!int.TryParse(parts[0], out var home) || !int.TryParse(parts[1], out var away) || !int.TryParse(parts[2], out var player)) return null;
        if (home < 0 || away < 0 || player < 0) return null;
        MatchKind? kind = parts[3].ToLowerInvariant() switch
        {
            "qualifier" => MatchKind.Qualifier,
            "invitation" => MatchKind.Invitation,
            "tournament" => MatchKind.Tournament,
            _ => null,
        };
        if (kind == null) return null;
        if (home == away)
        {
            problem = $"--match \"{text}\" pairs team {home} with itself; home and away must differ";
            return null;
        }
        if (player != home && player != away)
        {
            problem = $"--match \"{text}\" plays side {player}, which is neither home ({home}) nor away ({away})";
            return null;
        }
        problem = "";
        return new SingleMatch(home, away, player, kind.Value);
    }
}
