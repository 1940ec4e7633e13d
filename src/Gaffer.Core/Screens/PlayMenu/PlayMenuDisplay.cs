/*
 * Fills the career's main menu from the GameController. OnShow and outside callers such as the
 * new-year screen go through TriggerRefreshDisplay, which starts a sequence that waits for the end
 * of the frame and then rewrites the labels and pictures in one pass. ShowTopScorer, ShowKind and
 * ShowWhatComesNext are steps of that pass. The display only reads the career state and keeps
 * nothing but the star counts it last showed.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The career's main menu: year, qualifier progress, cups, both teams' ratings and a live figure on each button.</summary>
public sealed class PlayMenuDisplay : Component
{
    public static readonly Rgba CupWon = new(255, 255, 255, 255);
    public static readonly Rgba CupNotWon = new(255, 255, 255, 0.2f);

    public required GameController gameController;
    public required Label calendarText;
    public required Picture teamFlag;
    public required Label qualifierWinsText;
    public required Label qualifierRequiredText;
    public required Button newYearButton;
    public required Picture teamDefendingStars;
    public required Picture teamAttackingStars;
    public int teamDefendingStarCount;
    public int teamAttackingStarCount;
    public required Picture awayTeamDefendingStars;
    public required Picture awayTeamAttackingStars;
    public int awayTeamDefendingStarCount;
    public int awayTeamAttackingStarCount;
    public required Label allTimeCupWins;
    public required Picture cupImage;
    public required Label statFixturesButton;
    public required Label statStatsButton;
    public required Picture statEditLineupButton;
    public required Label statPlayMatchButton;
    public required Picture opponentFlagPlayMatchButton;

    /// <summary>The career team's name beside its flag.</summary>
    public required Label teamNameText;

    /// <summary>Hidden while the season is over, when the new-season button takes its place.</summary>
    public required Button playMatchButton;

    // The kind of career beside the year; a living career's world beside the history, which then takes half the row.
    public required Label careerKindText;
    public required Button historyButton;
    public required Label historyStat;
    public required Button worldButton;
    public required Label worldStat;
    private const float FullRow = 508, HalfRow = 248;
    /// <summary>Under the wins: what qualifying still needs ("2 more wins in 3 matches", "qualified").</summary>
    public required Label qualifyingOutlookText;

    /// <summary>The next opponent's column: once the season is over it names the new season instead.</summary>
    public required Label nextOpponentTag;
    public required Element opponentStars;
    public required Label nextSeasonText;

    /// <summary>
    /// Keys into the texts, looked up each time the tag above the opponent's column is written.
    /// </summary>
    public const string NextOpponent = "NEXT OPPONENT", NextUp = "NEXT UP";

    public override void OnShow() => TriggerRefreshDisplay();

    /// <summary>
    /// A career without a world gets the full-width history button with its figure; one with a
    /// world shares the row between history and world.
    /// </summary>
    private void ShowKind(GameController gc)
    {
        careerKindText.Text = Texts[gc.careerKind == CareerKind.Living ? "LIVING" : "CLASSIC"];
        var world = gc.world;
        if (world == null)
        {
            worldButton.Hide();
            historyButton.Width = FullRow;
            historyStat.Show();
            return;
        }
        worldButton.Show();
        // Two halves of 248 leave a gap of 12 in the full row of 508. The history figure is hidden
        // for want of room.
        historyButton.Width = HalfRow;
        historyStat.Hide();
        // The old rank minus the new one, so climbing is positive: from 8 to 5 shows an up arrow
        // with 3, from 5 to 7 a down arrow with 2, and an unchanged rank shows no arrow.
        int rank = world.rank[gc.playerTeam], change = world.lastRank[gc.playerTeam] - rank;
        worldStat.Text = Texts.Format("Rank {0}", NumberFormat.Plain(rank)) + (change > 0 ? " \u25B2" + NumberFormat.Plain(change) : change < 0 ? " \u25BC" + NumberFormat.Plain(-change) : "");
    }

    /// <summary>
    /// Returns before anything on the menu has changed, so a caller must not read the new figures
    /// or star counts straight after it.
    /// </summary>
    public void TriggerRefreshDisplay() => StartSequence(UpdateDisplay());

    private IEnumerable<Wait> UpdateDisplay()
    {
        // Waiting lets the rest of the frame finish its changes to the career before they are read
        // here.
        yield return Wait.EndOfFrame;
        var gc = gameController;
        var team = gc.PlayerTeamStats;

        calendarText.Text = Texts.Format("Year: {0}", NumberFormat.Plain(gc.gameYear + 2000));
        teamFlag.Sprite = gc.flagList.flagList[team.teamFlagNumber];
        if (teamNameText != null) teamNameText.Text = Texts[team.teamName];
        qualifierWinsText.Text = NumberFormat.Plain(gc.thisSeasonWins);
        qualifierRequiredText.Text = NumberFormat.Plain(team.winsRequired);
        allTimeCupWins.Text = NumberFormat.Plain(gc.allTimeCupWins);
        cupImage.Color = gc.allTimeCupWins != 0 ? CupWon : CupNotWon;

        ShowTopScorer(team);
        ShowKind(gc);

        // These are the career's totals, not the season's. Before the first match the figure stays
        // blank, which also avoids dividing by zero. The cast matters: 3 wins in 4 give 0.75,
        // where whole-number division would give 0.
        int played = gc.playerTeamWins + gc.playerTeamDraws + gc.playerTeamLosses;
        statFixturesButton.Text = played == 0 ? ""
            : Texts.Format("All Time Wins: {0}", NumberFormat.P1((float)gc.playerTeamWins / played, Services.Culture));

        // Three lookups in a row: lineup slot 3 gives a squad index, that index a face number, and
        // the face number a picture.
        statEditLineupButton.Sprite = gc.faceList.faceList[team.playerFace[team.startingLineup[3]]];

        // Both sources hold team indexes. During a tournament the opponent comes from its rounds,
        // otherwise from the season's fixtures, and each is read at its own progress counter.
        int next = gc.tournamentIsActive
            ? gc.Tournament.roundOpponent[gc.activeTournamentProgress]
            : gc.fixtures.seasonFixtures[gc.fixtureProgress];
        var opponent = gc.teamList.teamStats[next];
        statPlayMatchButton.Text = Texts[opponent.teamName];
        opponentFlagPlayMatchButton.Sprite = gc.flagList.flagList[opponent.teamFlagNumber];

        teamDefendingStarCount = DisplayRules.DefendingStarCount(team);
        teamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, teamDefendingStarCount);
        teamAttackingStarCount = DisplayRules.AttackingStarCount(team);
        teamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, teamAttackingStarCount);

        // The stars read the other side of the match the fixture set-up has named.
        var other = gc.teamList.teamStats[gc.currentAwayTeam == gc.playerTeam ? gc.currentHomeTeam : gc.currentAwayTeam];
        awayTeamDefendingStarCount = DisplayRules.DefendingStarCount(other);
        awayTeamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamDefendingStarCount);
        awayTeamAttackingStarCount = DisplayRules.AttackingStarCount(other);
        awayTeamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamAttackingStarCount);

        // The new-season and play buttons follow the same flag in opposite senses, so just one of
        // them is visible.
        newYearButton.SetVisible(gc.seasonIsOver);
        playMatchButton?.SetVisible(!gc.seasonIsOver);
        // Two short lines beside the target: "2 more wins" over "in 3 matches".
        if (qualifyingOutlookText != null) qualifyingOutlookText.Text = QualifyingOutlook.Describe(Texts, gc);
        if (nextSeasonText != null) ShowWhatComesNext(gc);
    }

    /// <summary>
    /// Switches the opponent's column between the next opponent's stars and the coming season.
    /// </summary>
    private void ShowWhatComesNext(GameController gc)
    {
        bool over = gc.seasonIsOver;
        nextOpponentTag.Text = Texts[over ? NextUp : NextOpponent];
        opponentStars.SetVisible(!over);
        nextSeasonText.SetVisible(over);
        // One more than the year in the calendar label: with gameYear 3 the menu reads 2003 and
        // this text 2004. It is written even while hidden.
        nextSeasonText.Text = Texts.Format("New season\n{0}", NumberFormat.Plain(gc.gameYear + 2001));
    }

    /// <summary>
    /// Finds the highest goal count first, then walks the squad for whoever has it. Goals and
    /// second names must share the same squad order, since one index reads both.
    /// </summary>
    private void ShowTopScorer(TeamStats team)
    {
        var goals = gameController.squadMemberSeasonGoals;
        // Max throws on an empty array, hence the check. With no squad members the loop does not
        // run either, and the label keeps its earlier text.
        int most = goals.Length == 0 ? 0 : goals.Max();
        for (int j = 0; j < goals.Length; j++)
        {
            if (most == 0)
            {
                // Nobody has scored yet, so last season's scorer must not remain on the button.
                statStatsButton.Text = "";
            }
            else if (goals[j] == most)
            {
                // The plural follows a count of one too; on a shared top the last in squad order stays.
                statStatsButton.Text = Texts.Format("{0} - {1} goals", team.playerSecondName[j], most);
                // Logged for each player on a shared top: goals of 2, 5 and 5 log the second and
                // third player, and the label ends on the third.
                Log.Info("Player is " + team.playerSecondName[j] + " with " + most + " goals");
            }
        }
    }
}
