#nullable disable
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>Team choice: browse the selectable national teams one at a time and confirm one to begin a career.</summary>
public sealed class SelectTeam : Component
{
    public GameController gameController;
    public Picture teamFlagImage;
    public Label teamNameText;
    public int startingTeam;
    public int highestSelectableTeamIndex;

    // The browsed nation's strength, so a newcomer can tell a favourite from an underdog before committing.
    public Picture teamDefendingStars;
    public Picture teamAttackingStars;
    public Label teamBudgetText;
    public Label teamDifficultyText;
    public Label teamOddsText;
    public QualifyingOdds qualifyingOdds;

    // The kind of career, chosen before committing: Living first, Classic second.
    public Button livingButton;
    public Button classicButton;
    public Label kindText;

    public const string LivingDescription = "Living: players age, grow and retire, young players come through, rankings move";
    public const string ClassicDescription = "Classic: the squads, budgets and targets as they are, every season";

    public override void OnShow()
    {
        gameController.playerTeam = startingTeam;
        // Living is offered first, where the content to make new players is there.
        ChooseKind(gameController.worldSetup?.Content != null ? CareerKind.Living : CareerKind.Classic);
        StartRefreshDisplayList();
    }

    public void ChooseKind(CareerKind kind)
    {
        if (kind == CareerKind.Living && gameController.worldSetup?.Content == null) kind = CareerKind.Classic;
        gameController.careerKind = kind;
        if (livingButton == null || classicButton == null) return;
        livingButton.Interactable = gameController.worldSetup?.Content != null;
        livingButton.Color = kind == CareerKind.Living ? Theme.Secondary : Theme.PanelLight;
        classicButton.Color = kind == CareerKind.Classic ? Theme.Secondary : Theme.PanelLight;
        if (kindText != null) kindText.Text = kind == CareerKind.Living ? LivingDescription : ClassicDescription;
    }

    public void StartRefreshDisplayList() => StartSequence(RefreshDisplayList());

    private IEnumerable<Wait> RefreshDisplayList()
    {
        yield return Wait.EndOfFrame;
        // Read after the wait: several refreshes in one frame all show the team browsed last.
        var team = gameController.teamList.teamStats[gameController.playerTeam];
        teamFlagImage.Sprite = gameController.flagList.flagList[team.teamFlagNumber];
        teamNameText.Text = team.teamName;
        ShowStrength(team, gameController.playerTeam);
    }

    /// <summary>The stars of the best five the nation can afford, its budget and how often it qualifies.</summary>
    private void ShowStrength(TeamStats team, int index)
    {
        var stars = gameController.starList;
        var five = LineupPicker.Best(team) ?? team.startingLineup;
        if (teamDefendingStars != null) teamDefendingStars.Sprite = DisplayRules.StarSprite(stars, DisplayRules.DefendingStarCount(team, five));
        if (teamAttackingStars != null) teamAttackingStars.Sprite = DisplayRules.StarSprite(stars, DisplayRules.AttackingStarCount(team, five));
        if (teamBudgetText != null) teamBudgetText.Text = DisplayRules.Money(team.teamMatchBudget, Services.Culture);
        float odds = qualifyingOdds?.Of(index) ?? float.NaN;
        string word = QualifyingOdds.Difficulty(odds);
        if (teamDifficultyText != null)
        {
            teamDifficultyText.Text = word.ToUpperInvariant();
            teamDifficultyText.Color = DifficultyColour(word);
        }
        if (teamOddsText != null)
            teamOddsText.Text = float.IsNaN(odds) ? "" : $"Qualified in {NumberFormat.Plain((int)MathF.Round(odds * 100))}% of simulated seasons";
    }

    public static Rgba DifficultyColour(string word) => word switch
    {
        "Favourite" => new Rgba(0.35f, 0.85f, 0.45f, 1f),
        "Contender" => new Rgba(0.98f, 0.76f, 0.18f, 1f),
        "Outsider" => new Rgba(1f, 0.55f, 0.2f, 1f),
        _ => new Rgba(1f, 0.38f, 0.38f, 1f),
    };

    public void DisplayNumberIncrease()
    {
        if (gameController.playerTeam == highestSelectableTeamIndex) gameController.playerTeam = 0;
        else gameController.playerTeam++;
        StartRefreshDisplayList();
    }

    public void DisplayNumberDecrease()
    {
        if (gameController.playerTeam == 0) gameController.playerTeam = highestSelectableTeamIndex;
        else gameController.playerTeam--;
        StartRefreshDisplayList();
    }

    /// <summary>Starts the career with the browsed team: opening lineup, first events, fixtures, draw, a tired striker, first save.</summary>
    public void SetPlayerTeam()
    {
        gameController.StartCareer();
    }
}
