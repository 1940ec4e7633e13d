/*
 * Writes one of two pairs of figures, season or whole career, into rows that already exist.
 * Showing the screen or choosing a view picks a header and its two arrays, and Display rewrites
 * every row from them, so nothing of the previous view stays. Faces, names and ages come from the
 * career team in both views.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The career team's squad with age, appearances and goals, this season or over the whole career.</summary>
public sealed class StatsScreen : Component
{
    public const string ThisSeasonHeader = "THIS SEASON";
    public const string AllTimeHeader = "ALL TIME";

    public required GameController gameController;
    public required Label headerText;

    /// <summary>One row per squad member: 0 face, 1 name, 2 age, 3 appearances, 4 goals.</summary>
    public Element[] statsEntry = Array.Empty<Element>();

    public override void OnShow() => DisplayThisSeason();

    public void DisplayThisSeason() => Display(ThisSeasonHeader, gameController.squadMemberSeasonApps, gameController.squadMemberSeasonGoals);

    public void DisplayAllTime() => Display(AllTimeHeader, gameController.squadMemberAllTimeApps, gameController.squadMemberAllTimeGoals);

    private void Display(string header, int[] apps, int[] goals)
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        headerText.Text = Texts[header];
        for (int i = 0; i < statsEntry.Length; i++)
        {
            // The same i picks the row, the squad member and the entry in apps and goals, so none
            // of those arrays may be shorter than statsEntry. The casts rely on the order in which
            // the row's children were added.
            var row = statsEntry[i];
            ((Picture)row[0]).Sprite = gc.faceList.faceList[team.playerFace[i]];
            ((Label)row[1]).Text = team.playerFirstName[i] + " " + team.playerSecondName[i];
            ((Label)row[2]).Text = NumberFormat.Plain(gc.AgeShown(team, i));
            ((Label)row[3]).Text = NumberFormat.Plain(apps[i]);
            ((Label)row[4]).Text = NumberFormat.Plain(goals[i]);
        }
    }
}
