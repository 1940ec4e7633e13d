using System.Globalization;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The bench drawer over the pitch: the five on the pitch and the ten on the bench, each with his condition,
/// skills and fee. It opens at a stoppage (before kick-off, or with the match paused, which opening it does);
/// the player picks the one to take off, then the one to bring on, and the change is made by the match's rules
/// or refused with their reason. Every row is a button, so the keyboard and the gamepad move through it too.
/// </summary>
public sealed class BenchDrawer : Component
{
    public required GameController gameController;
    public required MatchEngine matchEngine;
    public required MatchControls controls;
    public required Element panel;
    public required Button openButton;
    public required Button closeButton;
    public required Label changesLeftText;
    public required Label statusText;
    public BenchRow[] pitchRows = new BenchRow[TeamStats.LineupSize];
    public BenchRow[] benchRows = new BenchRow[TeamStats.SquadSize - TeamStats.LineupSize];

    // The lineup slot chosen to change, or -1.
    private int _slot = -1;

    public bool IsOpen => panel.Visible;

    /// <summary>A new match: the drawer is shut and nothing chosen.</summary>
    public override void OnShow()
    {
        panel.Hide();
        _slot = -1;
        Refresh();
    }

    /// <summary>The match moved on: the drawer's button is there while changes may still be made.</summary>
    public void Follow(in MatchEvent e)
    {
        switch (e.Kind)
        {
            case MatchEventKind.Result or MatchEventKind.ShootoutWon:
                Close();
                break;
            case MatchEventKind.Substitution:
                if (IsOpen) Fill();
                Refresh();
                break;
            case MatchEventKind.PenaltyTaken:
                // Once the shoot-out has begun, nobody changes.
                Refresh();
                break;
        }
    }

    /// <summary>C, and the BENCH button: opens the drawer (pausing a running match), or shuts it.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
            return;
        }
        if (!matchEngine.Match.CanChangePlayers) return;
        if (controls.IsRunning && !controls.isPaused) controls.PauseOrResume();
        _slot = -1;
        panel.Show();
        statusText.Text = Texts["Choose a player to take off"];
        Fill();
        Refresh();
    }

    public void Close()
    {
        panel.Hide();
        _slot = -1;
        Refresh();
    }

    /// <summary>A row of the five on the pitch: he is the one to take off.</summary>
    public void ChoosePitchRow(int row)
    {
        _slot = row;
        var team = Team;
        statusText.Text = Texts.Format("Who comes on for {0}?", team.playerSecondName[team.startingLineup[row]]);
        Fill();
    }

    /// <summary>A row of the bench: he comes on for the player chosen, if the rules allow it.</summary>
    public void ChooseBenchRow(int row)
    {
        int player = benchRows[row].player;
        if (player < 0) return;
        if (_slot < 0)
        {
            statusText.Text = Texts["First choose a player to take off"];
            return;
        }
        var team = Team;
        int off = team.startingLineup[_slot];
        var refusal = matchEngine.Substitute(_slot, player);
        if (refusal == SubstitutionRefusal.None)
        {
            statusText.Text = Texts.Format("{0} comes on for {1}", team.playerSecondName[player], team.playerSecondName[off]);
            _slot = -1;
        }
        else
        {
            statusText.Text = team.playerSecondName[player] + ": " + Texts[SideChanges.Reason(refusal)];
        }
        Fill();
        Refresh();
    }

    private TeamStats Team => gameController.PlayerTeamStats;

    private SideChanges Changes => matchEngine.Match.ChangesOf(matchEngine.PlayerSide);

    /// <summary>The button is offered while changes may be made; the open drawer tells the changes and the money left.</summary>
    private void Refresh()
    {
        var rules = matchEngine.Match;
        bool offered = rules.CanChangePlayers && !matchEngine.returnToMenuButton.Visible;
        openButton.SetVisible(offered || IsOpen);
        // The rest is on the drawer, which says it when it opens.
        if (!IsOpen) return;
        var changes = Changes;
        long money = changes.Team.teamMatchBudget - changes.FeesOfThosePlayed();
        changesLeftText.Text = ChangesLeft(changes.ChangesLeft) + " · " + Texts.Format("{0} to spend", DisplayRules.Fee((int)Math.Max(0, money)));
    }

    private string ChangesLeft(int left) => left switch
    {
        0 => Texts["No changes left"],
        1 => Texts["1 change left"],
        _ => Texts.Format("{0} changes left", left),
    };

    /// <summary>The rows from the team as it stands: the five in slot order, then the others in squad order.</summary>
    private void Fill()
    {
        var team = Team;
        var lineup = team.startingLineup;
        for (int s = 0; s < pitchRows.Length; s++)
        {
            Show(pitchRows[s], team, lineup[s], s == 0 ? "G" : s <= 2 ? "D" : "A", chosen: s == _slot, allowed: true);
        }
        int r = 0;
        for (int q = 0; q < team.playerMatchFee.Length && r < benchRows.Length; q++)
        {
            if (Array.IndexOf(lineup, q) >= 0) continue;
            bool allowed = _slot < 0 || Changes.Check(_slot, q) == SubstitutionRefusal.None;
            Show(benchRows[r++], team, q, q < 3 ? "G" : "", chosen: false, allowed);
        }
        for (; r < benchRows.Length; r++) benchRows[r].button.Hide();
    }

    private void Show(BenchRow row, TeamStats team, int q, string position, bool chosen, bool allowed)
    {
        row.player = q;
        row.button.Show();
        row.button.Color = chosen ? Theme.Primary : Theme.PanelLight;
        float condition = team.playerCondition[q];
        row.position.Text = position;
        row.name.Text = team.playerFirstName[q] + " " + team.playerSecondName[q];
        row.condition.Text = Percent(condition);
        row.condition.Color = DisplayRules.ConditionColour(condition);
        row.defending.Text = Percent(team.playerDefendingSkill[q]);
        row.attacking.Text = Percent(team.playerAttackingSkill[q]);
        row.fee.Text = DisplayRules.Fee(team.playerMatchFee[q]);
        // A player who may not come on for the chosen one is dimmed; pressing him tells why.
        float alpha = allowed ? 1f : 0.35f;
        foreach (var label in new[] { row.position, row.name, row.defending, row.attacking, row.fee })
            label.Color = Theme.Text.WithAlpha(alpha);
        row.condition.Color = row.condition.Color.WithAlpha(alpha);
    }

    private static string Percent(float value) => ((int)MathF.Round(value * 100, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture) + "%";
}
