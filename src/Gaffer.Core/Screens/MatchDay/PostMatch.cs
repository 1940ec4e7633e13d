using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The post-match screen: the score and a summary of the outcome. It shows the career step it is handed (next
/// fixture or round, a week passing, the end of the tournament), which the match day returned when it finished
/// the match, with the sides and the header of the match as it began. A milestone the step reached
/// (qualification decided, the tournament won) is shown when the screen opens.
/// </summary>
public sealed class PostMatch : Component
{
    public required GameController gameController;
    public required MatchDay matchDay;
    public required MatchEngine matchEngine;
    public required Label headerText;
    public required Picture homeTeamFlag;
    public required Picture awayTeamFlag;
    public required Label homeTeamNameDisplay;
    public required Label awayTeamNameDisplay;
    public required Label homeTeamLargeScoreDisplay;
    public required Label awayTeamLargeScoreDisplay;
    public required Label homeTeamSmallScoreDisplay;
    public required Label awayTeamSmallScoreDisplay;
    public required Label pensHeader;

    /// <summary>After a shoot-out: "2-2, won 4-3 on penalties", from the player's side.</summary>
    public required Label shootoutText;
    public required Label summaryText;
    public required Picture trophyImage;

    /// <summary>The qualification outcome, a panel under the result.</summary>
    public required Element newTournamentScreen;

    /// <summary>The tournament win, an overlay over the screen.</summary>
    public required Element tournamentWinScreen;

    public override void OnShow()
    {
        // The milestone this match's step reached shows with its result; a panel of an earlier match is put away.
        var milestone = gameController.milestoneToShow;
        newTournamentScreen.SetVisible(milestone == Milestone.Qualification);
        if (milestone == Milestone.TournamentWon) tournamentWinScreen.Show();
    }

    /// <summary>Fills the screen with the finished match and the step the career took after it.</summary>
    public void ShowMatchInfo(CareerStep step)
    {
        var gc = gameController;
        var m = matchEngine;
        var played = matchDay;
        var teams = gc.teamList.teamStats;
        var tournament = gc.Tournament;
        bool invitation = played.Kind == MatchKind.Invitation;
        string player = Texts[gc.PlayerTeamStats.teamName];

        headerText.Text = Texts[played.Header];
        var home = teams[played.HomeTeam];
        var away = teams[played.AwayTeam];
        homeTeamFlag.Sprite = gc.flagList.flagList[home.teamFlagNumber];
        awayTeamFlag.Sprite = gc.flagList.flagList[away.teamFlagNumber];
        homeTeamNameDisplay.Text = Texts[home.teamName];
        awayTeamNameDisplay.Text = Texts[away.teamName];

        if (m.penaltyShootoutActive)
        {
            homeTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.homePenaltiesScored);
            awayTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.awayPenaltiesScored);
            homeTeamSmallScoreDisplay.Text = NumberFormat.Plain(m.homeTeamScore);
            awayTeamSmallScoreDisplay.Text = NumberFormat.Plain(m.awayTeamScore);
            pensHeader.Show();
            if (shootoutText != null)
            {
                bool playerHome = played.HomeTeam == gc.playerTeam;
                shootoutText.Text = playerHome
                    ? ShootoutLine.Of(Texts, m.homeTeamScore, m.awayTeamScore, m.homePenaltiesScored, m.awayPenaltiesScored)
                    : ShootoutLine.Of(Texts, m.awayTeamScore, m.homeTeamScore, m.awayPenaltiesScored, m.homePenaltiesScored);
            }
        }
        else
        {
            homeTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.homeTeamScore);
            awayTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.awayTeamScore);
            homeTeamSmallScoreDisplay.Text = "";
            awayTeamSmallScoreDisplay.Text = "";
            pensHeader.Hide();
            if (shootoutText != null) shootoutText.Text = "";
        }
        // The trophy shows only on the screen of a won final.
        trophyImage.Hide();

        var winner = teams[played.HomeTeam == gc.playerTeam ? played.AwayTeam : played.HomeTeam];
        summaryText.Text = step switch
        {
            CareerStep.LeagueWon => Texts.Format(invitation ? "{0} Wins the invitation match!" : "{0} Wins the Euro qualifier!", player),
            CareerStep.RoundWon => Texts.Format("{0} Goes through to the {1}!", player, Texts[tournament.roundNames[gc.activeTournamentProgress]]),
            CareerStep.TournamentWon => Texts.Format("{0} have won the Euro Tournament!", player),
            CareerStep.FinalLost => Texts.Format("{0} loses in the final!", player),
            CareerStep.KnockedOut => Texts.Format("{0} are knocked out of the Euro Tournament!", player),
            CareerStep.LeagueDrawn => Texts[invitation ? "the invitation match was a draw!" : "the euro qualifier was a draw!"],
            _ => Texts.Format(invitation ? "{0} Wins the invitation match!" : "{0} Wins the euro qualifier!", Texts[winner.teamName]),
        };
        if (step == CareerStep.TournamentWon)
        {
            trophyImage.Sprite = gc.tournamentList.tournament[gc.activeTournamentID].tournamentTrophy;
            trophyImage.Show();
        }
    }
}
