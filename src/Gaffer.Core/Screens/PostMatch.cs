/*
 * Turns a finished match into screen text and a career step in one pass. ShowMatchInfo reads the
 * result from matchEngine and the fixture state from gameController, fills the score, then takes
 * one branch: qualifier or invitation win, tournament round won, final won, knocked out, or a
 * match drawn or lost outside the tournament. Each branch moves progress in gameController, so a
 * second call for the same match would move the career twice. A milestone screen found on the way
 * waits in _milestone until OnShow opens it.
 */
using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Platform;
using Gaffer.Season;

namespace Gaffer.Screens;

/// <summary>
/// The post-match screen: the score and a summary of the outcome. Filling it is also the career step of
/// the finished match (next fixture or round, a week passing, the end of the tournament), so the layout
/// runs <see cref="ShowMatchInfo"/> once per match, as soon as the result is recorded; the career can then
/// be saved before the player leaves the match. A milestone the step reached (qualification decided, the
/// tournament won) is shown when the screen opens.
/// </summary>
public sealed class PostMatch : Component
{
    public GameController gameController;
    public MatchEngine matchEngine;
    public TournamentWin tournamentWinScreen;
    public Label headerText;
    public Picture homeTeamFlag;
    public Picture awayTeamFlag;
    public Label homeTeamNameDisplay;
    public Label awayTeamNameDisplay;
    public Label homeTeamLargeScoreDisplay;
    public Label awayTeamLargeScoreDisplay;
    public Label homeTeamSmallScoreDisplay;
    public Label awayTeamSmallScoreDisplay;
    public Label pensHeader;
    public Label summaryText;
    public Picture trophyImage;

    /// <summary>
    /// Set by ShowMatchInfo and cleared by OnShow, so a milestone opens once and reopening this
    /// screen does not bring it back.
    /// </summary>
    private Element _milestone;

    public override void OnShow()
    {
        _milestone?.Show();
        _milestone = null;
    }

    public void ShowMatchInfo()
    {
        var gc = gameController;
        var m = matchEngine;
        var teams = gc.teamList.teamStats;
        var tournament = gc.Tournament;
        // This and the next two flags are read before any progress moves, so the texts and
        // branches below describe the match just played.
        bool invitation = gc.IsInvitationFixture(gc.fixtureProgress);
        // fixtureProgress counts from zero: with 10 fixtures this is true at 9.
        bool lastFixture = gc.fixtureProgress + 1 == gc.fixtures.seasonFixtures.Length;
        // Evaluated for qualifiers too, so activeTournamentID must be a valid index even when no
        // tournament is active. With 4 rounds it is true at progress 3.
        bool final = gc.activeTournamentProgress + 1 == gc.tournamentList.tournament[gc.activeTournamentID].roundOpponent.Length;
        string player = gc.PlayerTeamStats.teamName;

        headerText.Text = gc.NextMatchHeader;
        var home = teams[gc.currentHomeTeam];
        var away = teams[gc.currentAwayTeam];
        homeTeamFlag.Sprite = gc.flagList.flagList[home.teamFlagNumber];
        awayTeamFlag.Sprite = gc.flagList.flagList[away.teamFlagNumber];
        homeTeamNameDisplay.Text = home.teamName;
        awayTeamNameDisplay.Text = away.teamName;

        // After a shootout the large figures are the penalties and the small ones the match score:
        // 1-1 with 4-3 on penalties shows 4 and 3 large, 1 and 1 small.
        if (m.penaltyShootoutActive)
        {
            homeTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.homePenaltiesScored);
            awayTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.awayPenaltiesScored);
            homeTeamSmallScoreDisplay.Text = NumberFormat.Plain(m.homeTeamScore);
            awayTeamSmallScoreDisplay.Text = NumberFormat.Plain(m.awayTeamScore);
            pensHeader.Show();
        }
        else
        {
            homeTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.homeTeamScore);
            awayTeamLargeScoreDisplay.Text = NumberFormat.Plain(m.awayTeamScore);
            // The labels are reused from match to match, so a score left by an earlier shootout
            // has to be cleared.
            homeTeamSmallScoreDisplay.Text = "";
            awayTeamSmallScoreDisplay.Text = "";
            pensHeader.Hide();
        }
        // The trophy shows only on the screen of a won final.
        trophyImage.Hide();
        // Drops a milestone that was never shown, so it cannot open after this match.
        _milestone = null;

        if (m.humanVictory)
        {
            Log.Info("triggered win");
            if (!gc.tournamentIsActive)
            {
                summaryText.Text = player + (invitation ? " Wins the invitation match!" : " Wins the Euro qualifier!");
                AdvanceWeek();
                gc.fixtureProgress = lastFixture ? 0 : gc.fixtureProgress + 1;
                return;
            }
            Log.Info("triggered part of tournament");
            if (!final)
            {
                Log.Info("triggered tournament but not final");
                summaryText.Text = player + " Goes through to the " + tournament.roundNames[gc.activeTournamentProgress + 1] + "!";
                // Only the round moves on; the week does not advance between tournament rounds.
                gc.activeTournamentProgress++;
                return;
            }
            Log.Info("triggered tournament final");
            trophyImage.Sprite = gc.tournamentList.tournament[gc.activeTournamentID].tournamentTrophy;
            trophyImage.Show();
            summaryText.Text = player + " have won the Euro Tournament!";
            Analytics.Custom("tournament_win", new Dictionary<string, int> { ["tournament_win"] = 1, ["team"] = gc.playerTeam });
            _milestone = tournamentWinScreen.element;
            gc.allTimeCupWins++;
            gc.seasonIsOver = true;
            // Called directly and not through the private AdvanceWeek, so its result cannot
            // replace the tournament win as the milestone.
            gc.AdvanceWeek();
            gc.tournamentIsActive = false;
            return;
        }

        // Reached without a human victory, which is enough to end the tournament; matchDrawn is
        // not consulted here.
        if (gc.tournamentIsActive)
        {
            Log.Info("triggered player lost in tournament");
            gc.tournamentIsActive = false;
            gc.seasonIsOver = true;
            AdvanceWeek();
            summaryText.Text = player + (final ? " loses in the final!" : " are knocked out of the Euro Tournament!");
            return;
        }

        if (m.matchDrawn)
        {
            summaryText.Text = invitation ? "the invitation match was a draw!" : "the euro qualifier was a draw!";
        }
        else
        {
            // Neither a win nor a draw leaves the opponent as winner: if the player's team is at
            // home, that is the away team.
            var winner = teams[gc.currentHomeTeam == gc.playerTeam ? gc.currentAwayTeam : gc.currentHomeTeam];
            summaryText.Text = winner.teamName + (invitation ? " Wins the invitation match!" : " Wins the euro qualifier!");
        }
        if (!lastFixture) gc.fixtureProgress++;
        AdvanceWeek();
    }

    private void AdvanceWeek()
    {
        // True from the controller queues the new tournament screen; false leaves _milestone as it
        // was.
        if (gameController.AdvanceWeek()) _milestone = gameController.newTournamentScreen;
    }
}
