using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Season;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The fixtures screen: a row per season fixture and per tournament round, and the win labels.
/// Rows are elements with seven numbered parts: 0 home/away mark, 1 opponent, 2 result, 3 kind of match,
/// 4 the flag's frame, 5 the flag, 6 the venue in words (the result is written home side first). Every showing rebuilds the screen from the career state.
/// </summary>
public sealed class FixturesDisplay : Component
{
    public static readonly Rgba Lit = new(255, 255, 255, 1f);
    public static readonly Rgba Faded = new(255, 255, 255, 0.2f);

    public required GameController gameController;
    public required Fixtures fixtures;
    public Element[] standardFixtureDisplay = Array.Empty<Element>();
    public Element[] tournamentFixtureDisplay = Array.Empty<Element>();
    public required Label winsRequired;
    public required Label thisSeasonWins;
    public required Label thisSeasonInvitationalWins;

    private const int Mark = 0, Opponent = 1, Result = 2, Kind = 3, FlagFrame = 4, Flag = 5, Venue = 6;
    public const string Home = "home", Away = "away";

    // The parts coloured together, made once: the screen recolours its rounds at every showing.
    private static readonly int[] NameParts = { Mark, Opponent, Kind }, ResultPart = { Result }, KindPart = { Kind };
    private static readonly int[] AllTextParts = { Mark, Opponent, Result, Kind };

    public override void OnShow() => UpdateFixturesDisplay();

    public void UpdateFixturesDisplay()
    {
        var gc = gameController;
        winsRequired.Text = NumberFormat.Plain(gc.PlayerTeamStats.winsRequired);
        thisSeasonWins.Text = NumberFormat.Plain(gc.thisSeasonWins);
        thisSeasonInvitationalWins.Text = NumberFormat.Plain(gc.thisSeasonInvitationWins);

        for (int p = 0; p < standardFixtureDisplay.Length; p++)
        {
            var row = standardFixtureDisplay[p];
            int team = fixtures.seasonFixtures[p];
            Text(row, Opponent, gc.teamList.teamStats[team].teamName);
            ((Picture)row[Flag]).Sprite = gc.flagList.flagList[gc.teamList.teamStats[team].teamFlagNumber];
            Text(row, Kind, KindOfMatch(p));
            Text(row, Mark, fixtures.fixtureIsHome[p] != 0 ? "H" : "A");
            Text(row, Venue, fixtures.fixtureIsHome[p] != 0 ? Home : Away);
        }

        if (gc.gameWeek != 1)
        {
            int played = gc.gameWeek < gc.tournamentStartWeek ? gc.fixtureProgress : standardFixtureDisplay.Length;
            for (int p = 0; p < played && p < standardFixtureDisplay.Length; p++) MarkSeasonRow(p);
        }

        if (gc.seasonIsOver && gc.thisSeasonWins >= gc.PlayerTeamStats.winsRequired) ShowTournamentFinished();
        else if (gc.tournamentIsActive) ShowTournamentProgress();
        else ShowTournamentBlank();
    }

    public void ShowTournamentBlank()
    {
        var names = gameController.Tournament.roundNames;
        for (int r = 0; r < tournamentFixtureDisplay.Length; r++)
        {
            var row = tournamentFixtureDisplay[r];
            Text(row, Opponent, "?");
            Text(row, Result, "");
            Text(row, Venue, "");
            Text(row, Kind, names[r]);
            Colour(row, Faded, NameParts);
            row[FlagFrame].Hide();
            row[Flag].Hide();
        }
    }

    public void ShowTournamentProgress()
    {
        var gc = gameController;
        int k = gc.activeTournamentProgress;
        FadeRoundNames();
        for (int r = 0; r <= k && r < tournamentFixtureDisplay.Length; r++)
        {
            var row = tournamentFixtureDisplay[r];
            ShowOpponent(row, r);
            Colour(row, Lit, NameParts);
        }
        for (int r = 0; r < k && r < tournamentFixtureDisplay.Length; r++)
        {
            var row = tournamentFixtureDisplay[r];
            Colour(row, Lit, ResultPart);
            MarkCupRow(r);
        }
    }

    public void ShowTournamentFinished()
    {
        int k = gameController.activeTournamentProgress;
        FadeRoundNames();
        for (int r = 0; r <= k && r < tournamentFixtureDisplay.Length; r++)
        {
            var row = tournamentFixtureDisplay[r];
            ShowOpponent(row, r);
            MarkCupRow(r);
            Colour(row, Lit, AllTextParts);
        }
    }

    /// <summary>
    /// Clears the results of every row for a new season. The rounds go back to their unknown state ("?",
    /// faded, no flag): the progress view redraws only the rounds reached, so a later round would otherwise
    /// keep last season's flag and colours.
    /// </summary>
    public void WipeFixtureDisplay()
    {
        foreach (var row in standardFixtureDisplay) Text(row, Result, "");
        ShowTournamentBlank();
    }

    /// <summary>What the match-day screens call the match ("Euro Qualifier", "Invitation Match"), with an invitation's own name.</summary>
    private string KindOfMatch(int p)
    {
        var gc = gameController;
        for (int i = 0; i < 3; i++)
            if (p == gc.invitationalWeek[i]) return Texts.Format(GameController.InvitationHeader + ": {0}", Texts[gc.invitationalName[i]]);
        return Texts[GameController.QualifierHeader];
    }

    private void MarkSeasonRow(int p)
    {
        var gc = gameController;
        var text = ResultText(gc.thisSeasonResults[p], gc.thisSeasonHomeGoals[p], gc.thisSeasonAwayGoals[p]);
        if (text == null)
        {
            Log.Error("Unable to determine W/D/L in Fixture Display List");
            return;
        }
        var row = standardFixtureDisplay[p];
        Text(row, Opponent, gc.teamList.teamStats[fixtures.seasonFixtures[p]].teamName);
        Text(row, Result, text);
    }

    private void MarkCupRow(int r)
    {
        var gc = gameController;
        var text = ResultText(gc.thisSeasonCupResults[r], gc.thisSeasonCupHomeGoals[r], gc.thisSeasonCupAwayGoals[r]);
        if (text == null)
        {
            Log.Error("Unable to determine W/D/L in Cup Fixture Display List");
            return;
        }
        Text(tournamentFixtureDisplay[r], Result, text);
        // A round drawn at full time went to penalties: the result stays the draw, and beside it who went through.
        int pensFor = At(gc.thisSeasonCupAwayPenalties, r), pensAgainst = At(gc.thisSeasonCupHomePenalties, r);
        if (gc.thisSeasonCupResults[r] == ResultCode.Draw && (pensFor != 0 || pensAgainst != 0))
            Text(tournamentFixtureDisplay[r], Venue, Texts[Away] + ", " + ShootoutLine.Of(Texts, gc.thisSeasonCupAwayGoals[r], gc.thisSeasonCupHomeGoals[r], pensFor, pensAgainst));
    }

    private static int At(int[] values, int i) => i < values.Length ? values[i] : 0;

    private void ShowOpponent(Element row, int r)
    {
        var gc = gameController;
        var team = gc.teamList.teamStats[gc.Tournament.roundOpponent[r]];
        Text(row, Opponent, team.teamName);
        // The player's side is the away side of every round.
        Text(row, Venue, Away);
        row[FlagFrame].Show();
        row[Flag].Show();
        ((Picture)row[Flag]).Sprite = gc.flagList.flagList[team.teamFlagNumber];
    }

    private void FadeRoundNames()
    {
        var names = gameController.Tournament.roundNames;
        for (int r = 0; r < tournamentFixtureDisplay.Length; r++)
        {
            Text(tournamentFixtureDisplay[r], Kind, names[r]);
            Colour(tournamentFixtureDisplay[r], Faded, KindPart);
        }
    }

    /// <summary>"W 2-1": the mark for the result code and the score, home side first; null for an unknown code.</summary>
    private string? ResultText(int code, int homeGoals, int awayGoals)
    {
        string? result = code switch { ResultCode.Win => "W {0}-{1}", ResultCode.Draw => "D {0}-{1}", ResultCode.Loss => "L {0}-{1}", _ => null };
        return result == null ? null : Texts.Format(result, NumberFormat.Plain(homeGoals), NumberFormat.Plain(awayGoals));
    }

    /// <summary>Shows a part of a row; a team's or a round's name and the venue in the player's language.</summary>
    private void Text(Element row, int part, string text) => ((Label)row[part]).Text = Texts[text];

    private static void Colour(Element row, Rgba colour, int[] parts)
    {
        foreach (int part in parts) ElementColour.Set(row[part], colour);
    }
}
