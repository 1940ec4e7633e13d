using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>The game's content settings (content/game.json): teams, ranges, calendar, tournament, match tuning, links.</summary>
public sealed class GameSettings
{
    public const string ResourceName = "game";

    /// <summary>The team object names in team-index order; each is the id of the team's block in the team data file.</summary>
    public string[] teams { get; set; } = Array.Empty<string>();
    public int[] qualifierRange { get; set; } = { 0, 0 };
    public int[][] invitationRanges { get; set; } = Array.Empty<int[]>();
    public int fixturesPerSeason { get; set; } = 10;
    public int[] invitationalWeek { get; set; } = Array.Empty<int>();
    public string[] invitationalName { get; set; } = Array.Empty<string>();
    public int tournamentStartWeek { get; set; } = 11;
    public TournamentSettings[] tournaments { get; set; } = Array.Empty<TournamentSettings>();
    public int startingTeam { get; set; }
    public int highestSelectableTeamIndex { get; set; }
    public int faceCount { get; set; } = 40;
    public MatchSettings match { get; set; } = new();
    public LinkSettings links { get; set; } = new();

    /// <summary>
    /// Reads and checks the settings; on any fault logs an error naming the file and returns null, problem saying
    /// what it is (empty when the settings are read). The file may leave any list or part above null: the check
    /// refuses that, so settings once read have every one.
    /// </summary>
    public static GameSettings? Load(IResources resources, ILog log, out string problem)
    {
        var text = resources.GetText(ResourceName);
        if (text == null)
        {
            problem = "content/game.json is missing or cannot be read";
        }
        else
        {
            try
            {
                // The generated reader: the reflection-based one costs some 70 ms on its first use, at every start.
                var s = JsonSerializer.Deserialize(text, GameSettingsJson.Default.GameSettings);
                var fault = s == null ? "content/game.json holds no settings (its value is null)" : s.Check();
                if (s != null && fault == null)
                {
                    problem = "";
                    return s;
                }
                problem = fault ?? "";
            }
            catch (JsonException e)
            {
                problem = $"content/game.json is not valid JSON: {e.Message}";
            }
        }
        log.Error(problem);
        return null;
    }

    // Bounds that keep a damaged file from building a screen of millions of rows, a match that never ends, or a
    // label too long to draw; the shipped content sits well inside each.
    public const int MaxTeams = 500, MaxFixtures = 100, MaxTournaments = 10, MaxRounds = 10, MaxFaces = 1000, MaxName = 64;
    public const int MaxHalfLength = 1000;
    public const float MaxSeconds = 10f, MaxDisplayMultiplier = 100f;

    /// <summary>The first inconsistency or value out of bounds that would break a career, or null.</summary>
    /// <summary>What makes the settings unusable, or null.</summary>
    public string? Check()
    {
        string bad(string what) => "content/game.json: " + what;
        if (teams == null || teams.Length == 0) return bad("\"teams\" lists no team");
        int n = teams.Length;
        if (n > MaxTeams) return bad($"\"teams\" lists {n} teams, more than {MaxTeams}");
        if (NameProblem("teams", teams) is { } teamsProblem) return bad(teamsProblem);
        bool inRange(int[] r) => r != null && r.Length == 2 && r[0] >= 0 && r[0] <= r[1] && r[1] < n;
        if (!inRange(qualifierRange)) return bad("\"qualifierRange\" must be two team indices, low then high");
        if (fixturesPerSeason < 1 || fixturesPerSeason > MaxFixtures) return bad($"\"fixturesPerSeason\" must be 1 to {MaxFixtures}");
        // The league ends the week after its last fixture: an earlier week leaves fixtures unplayed, a later one plays them again.
        if (tournamentStartWeek != fixturesPerSeason + 1)
            return bad($"\"tournamentStartWeek\" must be the week after the last fixture, {fixturesPerSeason + 1}");
        if (invitationalWeek?.Length != 3 || invitationalWeek.Any(w => w < 0 || w >= fixturesPerSeason))
            return bad("\"invitationalWeek\" must hold three fixture positions");
        if (invitationalName?.Length != 3) return bad("\"invitationalName\" must hold three names");
        if (NameProblem("invitationalName", invitationalName) is { } invitationProblem) return bad(invitationProblem);
        if (invitationRanges?.Length != 3 || !invitationRanges.All(inRange))
            return bad("\"invitationRanges\" must hold three team index ranges");
        if (startingTeam < 0 || startingTeam > highestSelectableTeamIndex || highestSelectableTeamIndex >= n)
            return bad("\"startingTeam\" and \"highestSelectableTeamIndex\" must be team indices, start not above highest");
        int candidates = qualifierRange[1] - qualifierRange[0];
        if (candidates < fixturesPerSeason) return bad("\"qualifierRange\" holds too few teams for a season");
        if (tournaments == null || tournaments.Length == 0) return bad("\"tournaments\" lists no tournament");
        if (tournaments.Length > MaxTournaments) return bad($"\"tournaments\" lists more than {MaxTournaments} tournaments");
        for (int i = 0; i < tournaments.Length; i++)
        {
            var t = tournaments[i];
            if (t == null) return bad($"tournament {i} is empty");
            if (NameProblem($"tournament {i}'s name", new[] { t.name }) is { } nameProblem) return bad(nameProblem);
            if (t.rounds == null || t.rounds.Length == 0) return bad($"tournament \"{t.name}\" has no rounds");
            if (t.rounds.Length > MaxRounds) return bad($"tournament \"{t.name}\" has more than {MaxRounds} rounds");
            if (NameProblem($"tournament \"{t.name}\"'s rounds", t.rounds) is { } roundProblem) return bad(roundProblem);
            if (t.trophy == null || t.trophy.Length > MaxName) return bad($"tournament \"{t.name}\" names no trophy picture");
            if (!inRange(new[] { t.minTeam, t.maxTeam })) return bad($"tournament \"{t.name}\" has a bad team range");
            if (t.maxTeam - t.minTeam < t.rounds.Length) return bad($"tournament \"{t.name}\" has too few teams for its rounds");
        }
        if (faceCount < 1 || faceCount > MaxFaces) return bad($"\"faceCount\" must be 1 to {MaxFaces}");
        if (match == null) return bad("\"match\" is missing");
        if (match.Problem() is { } matchProblem) return bad(matchProblem);
        links ??= new LinkSettings();
        return null;
    }

    /// <summary>Names the first entry of a list of names that is empty or too long to show.</summary>
    public static string? NameProblem(string list, string[] names)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(names[i])) return $"{list} holds an empty name (entry {i})";
            if (names[i].Length > MaxName) return $"{list} entry {i} is {names[i].Length} characters long, more than {MaxName}";
        }
        return null;
    }
}
