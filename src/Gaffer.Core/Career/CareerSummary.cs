using Gaffer.Language;
using System.Globalization;
using Gaffer.Data;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// A saved career at a glance, read from its store without loading it: the nation, the kind, the year and how far
/// the season has gone. Values out of range (a damaged file) read as the nearest sound ones: the career's own
/// repair runs when it is opened.
/// </summary>
public sealed record CareerSummary(int Team, CareerKind Kind, int Year, string Progress)
{
    public static CareerSummary Read(IPreferenceStore store, GameSettings settings, GameTexts texts)
    {
        int team = store.GetInt("playerTeam");
        var kind = store.GetInt("careerKind") == (int)CareerKind.Living ? CareerKind.Living : CareerKind.Classic;
        int year = Math.Clamp(store.GetInt("gameYear"), 0, 7999) + 2000;
        return new CareerSummary(team, kind, year, SeasonProgress(store, settings, texts));
    }

    private static string SeasonProgress(IPreferenceStore store, GameSettings settings, GameTexts texts)
    {
        if (store.GetInt("seasonIsOver") != 0) return texts["Season over"];
        if (store.GetInt("tournamentIsActive") != 0 && settings.tournaments.Length > 0)
        {
            var tournament = settings.tournaments[Math.Clamp(store.GetInt("activeTournamentID"), 0, settings.tournaments.Length - 1)];
            if (tournament.rounds.Length > 0)
                return texts[tournament.name] + ": " + texts[tournament.rounds[Math.Clamp(store.GetInt("activeTournamentProgress"), 0, tournament.rounds.Length - 1)]];
        }
        int played = Math.Clamp(store.GetInt("fixtureProgress"), 0, settings.fixturesPerSeason);
        return texts.Format("Fixtures: {0} of {1} played", played, settings.fixturesPerSeason);
    }

    /// <summary>When a career was last played, as the list shows it.</summary>
    public static string LastPlayed(GameTexts texts, DateTime? savedUtc) =>
        savedUtc is { } at ? texts.Format("Last played {0}", at.ToLocalTime().ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture)) : texts["Not saved yet"];
}
