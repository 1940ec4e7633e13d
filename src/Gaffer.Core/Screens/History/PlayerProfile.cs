using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Screens;

/// <summary>
/// A squad member's profile, opened from his card: face, name, age, position, both skills as stars, fitness, fee,
/// his appearances and goals this season and over the career, and a row for each season he played in.
/// </summary>
public sealed class PlayerProfile : Component
{
    /// <summary>The seasons listed; older ones are summed up in one line.</summary>
    public const int SeasonLines = 6;

    public required GameController gameController;
    public required Picture faceImage;
    public required Label nameText;
    public required Label ageText;
    public required Label positionText;
    public required Picture defendingStars;
    public required Picture attackingStars;
    public required Picture conditionBar;
    public required Label conditionText;
    public required Label feeText;
    public required Label seasonAppsText;
    public required Label seasonGoalsText;
    public required Label allTimeAppsText;
    public required Label allTimeGoalsText;

    /// <summary>A row per season he played in: <see cref="SeasonLines"/> seasons and a row for the older ones.</summary>
    public SeasonRow[] seasonRows = Array.Empty<SeasonRow>();

    /// <summary>The labels of one row of the seasons table.</summary>
    public sealed record SeasonRow(Label season, Label apps, Label goals);

    /// <summary>One row of figures: the season ("2003", "2 earlier seasons") and what he did in it; no figures for a note.</summary>
    public readonly record struct SeasonFigures(string season, int? apps, int? goals);

    /// <summary>The position of each squad group in words, with the letter the lineup screens give it.</summary>
    public static string Position(int squadIndex) => squadIndex switch
    {
        < 3 => "Goalkeeper (G)",
        < 7 => "Defender (D)",
        < 11 => "Midfielder (D/A)",
        _ => "Forward (A)",
    };

    /// <summary>The squad index shown.</summary>
    public int player;

    // A living career's skill chart under the seasons played; the card grows to hold it.
    public const int ChartSeasons = 12;
    public const float ChartBottom = 122, ChartPlot = 84;
    private const float CardTop = 100, CardHeight = 760, ChartCardTop = 28, ChartCardHeight = 904;
    public static readonly Rgba DefendingColour = new(0.35f, 0.62f, 1f, 1f);
    public static readonly Rgba AttackingColour = new(1f, 0.6f, 0.2f, 1f);
    public required Element card;
    public required Element chart;
    public Picture[] chartDefending = Array.Empty<Picture>();
    public Picture[] chartAttacking = Array.Empty<Picture>();
    public Label[] chartYears = Array.Empty<Label>();

    /// <summary>Opens the profile of squad member <paramref name="squadIndex"/> over the screen in front.</summary>
    public void ShowPlayer(int squadIndex)
    {
        player = Math.Clamp(squadIndex, 0, gameController.PlayerTeamStats.playerMatchFee.Length - 1);
        if (element?.Visible == true) DisplayProfile();
        else element?.Show();
    }

    public override void OnShow() => DisplayProfile();

    public void DisplayProfile()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        int p = player;
        faceImage.Sprite = gc.faceList.faceList[team.playerFace[p]];
        nameText.Text = team.playerFirstName[p] + " " + team.playerSecondName[p];
        ageText.Text = Texts.Format("Age {0}", NumberFormat.Plain(gc.AgeShown(team, p)));
        if (positionText != null) positionText.Text = Texts[Position(p)];
        defendingStars.Sprite = DisplayRules.StarSprite(gc.starList, DisplayRules.StarValue(team.playerDefendingSkill[p]));
        attackingStars.Sprite = DisplayRules.StarSprite(gc.starList, DisplayRules.StarValue(team.playerAttackingSkill[p]));
        float condition = team.playerCondition[p];
        conditionBar.Fill = DisplayRules.ConditionFill(condition);
        conditionBar.Color = DisplayRules.ConditionColour(condition);
        conditionText.Text = DisplayRules.ConditionFigure(condition);
        feeText.Text = DisplayRules.Fee(team.playerMatchFee[p]);
        seasonAppsText.Text = NumberFormat.Plain(gc.squadMemberSeasonApps[p]);
        seasonGoalsText.Text = NumberFormat.Plain(gc.squadMemberSeasonGoals[p]);
        allTimeAppsText.Text = NumberFormat.Plain(gc.squadMemberAllTimeApps[p]);
        allTimeGoalsText.Text = NumberFormat.Plain(gc.squadMemberAllTimeGoals[p]);
        var rows = SeasonsPlayed(Texts, gc, p);
        for (int i = 0; i < seasonRows.Length; i++)
        {
            var row = seasonRows[i];
            var figures = i < rows.Count ? rows[i] : new SeasonFigures("", null, null);
            row.season.Text = figures.season;
            row.apps.Text = figures.apps is { } apps ? NumberFormat.Plain(apps) : "";
            row.goals.Text = figures.goals is { } goals ? NumberFormat.Plain(goals) : "";
        }
        ShowChart(gc.world?.squads[gc.playerTeam][p]);
    }

    private void ShowChart(WorldPlayer? who)
    {
        card.Y = who == null ? CardTop : ChartCardTop;
        card.Height = who == null ? CardHeight : ChartCardHeight;
        if (who == null)
        {
            chart.Hide();
            return;
        }
        chart.Show();
        var seasons = who.seasons.Skip(Math.Max(0, who.seasons.Count - ChartSeasons)).ToList();
        for (int i = 0; i < ChartSeasons; i++)
        {
            bool shown = i < seasons.Count;
            Bar(chartDefending[i], shown ? seasons[i].Defending : 0);
            Bar(chartAttacking[i], shown ? seasons[i].Attacking : 0);
            chartYears[i].Text = shown ? NumberFormat.Plain((seasons[i].Year + 2000) % 100).PadLeft(2, '0') : "";
        }
    }

    // A bar as high as the skill, from the chart's base; a skill too small to see still shows a sliver.
    private static void Bar(Picture bar, float skill)
    {
        float h = skill <= 0 ? 0 : Math.Max(2, skill * ChartPlot);
        bar.Height = h;
        bar.Y = ChartBottom - h;
    }

    /// <summary>One row per season he played in, the newest first; the seasons past the table summed in one row.</summary>
    public static List<SeasonFigures> SeasonsPlayed(GameTexts texts, GameController gc, int p)
    {
        // In a living career the seasons are his own, not his squad place's: those that kept his id, or before
        // ids were kept, those since he came into the game.
        var who = gc.world?.squads[gc.playerTeam][p];
        bool His(SeasonSummary s) => who == null || (s.squadIds.Length > p ? s.squadIds[p] == who.id : s.year >= who.joinedYear);
        var played = gc.history.WithCurrent(gc).Where(s => s.squadApps[p] > 0 && His(s)).Reverse().ToList();
        if (played.Count == 0) return new List<SeasonFigures> { new(texts["Not played yet"], null, null) };
        var rows = played.Take(SeasonLines).Select(s => new SeasonFigures(NumberFormat.Plain(s.year + 2000), s.squadApps[p], s.squadGoals[p])).ToList();
        if (played.Count > SeasonLines)
        {
            var older = played.Skip(SeasonLines).ToList();
            rows.Add(new SeasonFigures(texts.Counted(older.Count, "earlier season", "earlier seasons"),
                older.Sum(s => s.squadApps[p]), older.Sum(s => s.squadGoals[p])));
        }
        return rows;
    }
}
