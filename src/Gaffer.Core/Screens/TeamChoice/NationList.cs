using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// Every nation the player may choose, in one list: its flag, name, difficulty, odds and the stars of the best
/// five it can afford, strongest first or by name. A row browses team choice to that nation.
/// </summary>
public sealed class NationList : Component
{
    public const string ByStrengthCaption = "By strength", ByNameCaption = "By name";

    public required GameController gameController;
    public required SelectTeam selectTeam;
    public NationRow[] rows = Array.Empty<NationRow>();
    public required Label sortCaption;

    /// <summary>Strongest first (the default), else in the order of their names.</summary>
    public bool byStrength = true;

    private int[] _order = Array.Empty<int>();

    /// <summary>The team each row shows, top to bottom.</summary>
    public IReadOnlyList<int> Order => _order;

    public override void OnShow() => Fill();

    public void ToggleSort()
    {
        byStrength = !byStrength;
        Fill();
    }

    /// <summary>A row was pressed: team choice shows that nation.</summary>
    public void Choose(int row)
    {
        if (row < 0 || row >= _order.Length) return;
        selectTeam.BrowseTo(_order[row]);
    }

    /// <summary>A nation's strength: the stars of the best five its budget buys, defence and attack together.</summary>
    public static int Strength(TeamStats team)
    {
        var five = LineupPicker.Best(team) ?? team.startingLineup;
        return DisplayRules.DefendingStarCount(team, five) + DisplayRules.AttackingStarCount(team, five);
    }

    private void Fill()
    {
        var teams = gameController.teamList.teamStats;
        var odds = selectTeam.Odds;
        var chosen = Enumerable.Range(0, Math.Min(rows.Length, teams.Length));
        _order = (byStrength
                ? chosen.OrderByDescending(t => Strength(teams[t])).ThenByDescending(t => Share(odds.Of(t))).ThenBy(t => t)
                : chosen.OrderBy(t => Texts[teams[t].teamName], StringComparer.CurrentCulture))
            .ToArray();
        sortCaption.Text = Texts[byStrength ? ByStrengthCaption : ByNameCaption];
        for (int r = 0; r < _order.Length; r++) Show(rows[r], r, teams[_order[r]], _order[r]);
    }

    private void Show(NationRow row, int place, TeamStats team, int index)
    {
        row.place.Text = NumberFormat.Plain(place + 1);
        row.flag.Sprite = gameController.flagList.flagList[team.teamFlagNumber];
        row.name.Text = Texts[team.teamName];
        float qualify = selectTeam.Odds.Of(index), win = selectTeam.Odds.WinOf(index);
        string word = QualifyingOdds.Difficulty(qualify, win);
        row.difficulty.Text = Texts[word];
        row.difficulty.Color = SelectTeam.DifficultyColour(word);
        row.odds.Text = SelectTeam.OddsLine(Texts, qualify, win, shortForm: true);
        // Half the sum of the two counts: one row of stars for the whole five.
        row.stars.Sprite = DisplayRules.StarSprite(gameController.starList, (Strength(team) + 1) / 2);
    }

    private static float Share(float odds) => float.IsNaN(odds) ? -1 : odds;
}
