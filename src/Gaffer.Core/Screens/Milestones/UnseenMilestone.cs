using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// On the play menu: a milestone the player has not seen, because the game was closed at full time before the
/// post-match screen told it, shows over the menu when it opens; so does a living career's new season whose screen
/// was still open.
/// </summary>
public sealed class UnseenMilestone : Component
{
    public required GameController gameController;
    public required Screen newTournamentOverlay;
    public required Screen tournamentWinScreen;
    public required Screen newYearScreen;

    public override void OnShow()
    {
        switch (gameController.milestoneToShow)
        {
            case Milestone.Qualification:
                newTournamentOverlay.Show();
                break;
            case Milestone.TournamentWon:
                tournamentWinScreen.Show();
                break;
        }
        // Only before the season's first match: one played means the screen was left, however it was.
        var gc = gameController;
        if (gc.world?.offSeasonUnseen == true && gc.gameWeek == 1 && gc.fixtureProgress == 0) newYearScreen.Show();
    }
}
