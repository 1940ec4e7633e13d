using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>Team choice: browse the selectable national teams one at a time and confirm one to begin a career.</summary>
public sealed class SelectTeam : Component
{
    public required GameController gameController;
    public required Picture teamFlagImage;
    public required Label teamNameText;
    public int startingTeam;
    public int highestSelectableTeamIndex;

    // The browsed nation's strength, so a newcomer can tell a favourite from an underdog before committing.
    public required Picture teamDefendingStars;
    public required Picture teamAttackingStars;
    public required Label teamBudgetText;
    public required Label teamDifficultyText;
    public required Label teamOddsText;
    public required QualifyingOdds qualifyingOdds;
    public required QualifyingOdds livingOdds;

    /// <summary>The odds measured for the kind of career chosen: a living world changes who qualifies.</summary>
    public QualifyingOdds Odds => gameController.careerKind == CareerKind.Living ? livingOdds : qualifyingOdds;

    // The kind of career, chosen before committing: Living first, Classic second.
    public required Button livingButton;
    public required Button classicButton;
    public required Label kindText;

    public const string LivingDescription = "Living: players age, grow and retire, young players come through, rankings move";
    public const string ClassicDescription = "Classic: the squads, budgets and targets as they are, every season";
    /// <summary>Where the browsed nation stands among those to choose from ("12 of 55").</summary>
    public required Label placeText;

    public override void OnShow()
    {
        gameController.playerTeam = startingTeam;
        // Living is offered first, where the content to make new players is there.
        ChooseKind(gameController.worldSetup?.Content != null ? CareerKind.Living : CareerKind.Classic);
    }

    public void ChooseKind(CareerKind kind)
    {
        if (kind == CareerKind.Living && gameController.worldSetup?.Content == null) kind = CareerKind.Classic;
        gameController.careerKind = kind;
        livingButton.Interactable = gameController.worldSetup?.Content != null;
        livingButton.Color = kind == CareerKind.Living ? Theme.Secondary : Theme.PanelLight;
        classicButton.Color = kind == CareerKind.Classic ? Theme.Secondary : Theme.PanelLight;
        kindText.Text = Texts[kind == CareerKind.Living ? LivingDescription : ClassicDescription];
        // The difficulty and odds are the kind's own.
        StartRefreshDisplayList();
    }

    public void StartRefreshDisplayList() => StartSequence(RefreshDisplayList());

    private IEnumerable<Wait> RefreshDisplayList()
    {
        yield return Wait.EndOfFrame;
        // Read after the wait: several refreshes in one frame all show the team browsed last.
        var team = gameController.teamList.teamStats[gameController.playerTeam];
        teamFlagImage.Sprite = gameController.flagList.flagList[team.teamFlagNumber];
        teamNameText.Text = Texts[team.teamName];
        if (placeText != null)
            placeText.Text = Texts.Format("{0} of {1}", NumberFormat.Plain(gameController.playerTeam + 1), NumberFormat.Plain(highestSelectableTeamIndex + 1));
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
        float odds = Odds.Of(index);
        float win = Odds.WinOf(index);
        string word = QualifyingOdds.Difficulty(odds, win);
        if (teamDifficultyText != null)
        {
            teamDifficultyText.Text = Texts[word].ToUpperInvariant();
            teamDifficultyText.Color = DifficultyColour(word);
        }
        if (teamOddsText != null) teamOddsText.Text = OddsLine(Texts, odds, win, shortForm: false);
    }

    /// <summary>
    /// "Qualified in 95% of simulated seasons" and, where measured, how often it won the tournament; the short form
    /// for the nation list ("qualified 95% · won 12%"). Empty when the nation was not measured.
    /// </summary>
    public static string OddsLine(GameTexts texts, float qualify, float win, bool shortForm)
    {
        if (float.IsNaN(qualify)) return "";
        if (shortForm)
            return texts.Format("qualified {0}", Percent(qualify)) + (float.IsNaN(win) ? "" : " · " + texts.Format("won {0}", Percent(win)));
        return texts.Format("Qualified in {0} of simulated seasons", Percent(qualify)) + (float.IsNaN(win) ? "" : "\n" + texts.Format("won the tournament in {0}", Percent(win)));
    }

    private static string Percent(float share) => NumberFormat.Plain((int)MathF.Round(share * 100)) + "%";

    /// <summary>Team choice shows the given nation (from the list of all nations).</summary>
    public void BrowseTo(int team)
    {
        if (team < 0 || team > highestSelectableTeamIndex) return;
        gameController.playerTeam = team;
        StartRefreshDisplayList();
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
