/*
 * Builds the overlay card for one player's profile and the small buttons that open it. Build
 * places the fixed captions, and the blank labels, star boxes, bars and season rows whose content
 * changes, then hands the changing ones to a PlayerProfile component on the overlay screen. A
 * button from InfoButton calls ShowPlayer on that component. Positions are in the coordinates of
 * the parent element, so moving the card moves its whole content.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The player profile: an overlay card over whichever screen the player's card was clicked on.</summary>
public static class PlayerProfileLayout
{
    public const float InfoWidth = 48;

    public static PlayerProfileParts Build(CareerScreens screens, ScreenFlow flow, GameController gc)
    {
        // The close action at the end captures this same screen, so the button closes exactly the
        // overlay made here.
        var screen = flow.AddOverlay(screens.PlayerProfile);
        screen.Background = Theme.Overlay;
        var card = UiKit.Box(screen, "ProfileCard", 30, 100, 480, 760, Theme.Panel);
        UiKit.Box(card, "ProfileStripe", 0, 0, 480, 8, Theme.Accent);
        var close = UiKit.Button(card, "ProfileCloseButton", 356, 20, 108, 46, "Close", Theme.PanelLight, size: Theme.Small);

        // The frame is 2 units larger than the face on each side (22 against 24, 124 against 120),
        // which leaves a thin border.
        UiKit.Box(card, "ProfileFaceFrame", 22, 22, 124, 124, Theme.PanelLight);
        var face = card.Add(new Picture("ProfileFace", 24, 24, 120, 120));
        // Starts at 70 because the close button, 20 + 46, ends at 66 and shares the right part of
        // this width. The height leaves room for a long name to wrap.
        var name = UiKit.Text(card, "ProfileName", 160, 70, 300, 60, "", 24, TextAlign.Left, bold: true, wrap: true);
        var age = UiKit.Text(card, "ProfileAge", 160, 128, 300, 28, "", Theme.Small, TextAlign.Left, Theme.TextDim);
        var position = UiKit.Text(card, "ProfilePosition", 160, 154, 300, 28, "", Theme.Small, TextAlign.Left, Theme.TextDim);

        // A running top edge: the tagged rows fall at 196, 240, 284 and 328, the table at 384 and
        // the season list at 512. Changing one step shifts what follows it, except the chart,
        // which has a fixed top.
        float y = 196;
        Tag(card, "ProfileDefTag", y, "DEFENCE");
        var def = UiKit.Box(card, "ProfileDefStars", 170, y + 3, PlayMenuLayout.StarWidth, PlayMenuLayout.StarHeight, Rgba.White, new Sprite("stars/0"));
        y += 44;
        Tag(card, "ProfileAttTag", y, "ATTACK");
        var att = UiKit.Box(card, "ProfileAttStars", 170, y + 3, PlayMenuLayout.StarWidth, PlayMenuLayout.StarHeight, Rgba.White, new Sprite("stars/0"));
        y += 44;
        Tag(card, "ProfileFitnessTag", y, "FITNESS");
        // The back is 202 by 20 and its inner box 200 by 18, inset by 1, so a one-unit outline
        // shows. The bar itself is a child of the card, so its offsets (170, y + 9) repeat that
        // inset and must change with it.
        var barBack = UiKit.Box(card, "ProfileBarBack", 169, y + 8, 202, 20, Rgba.White);
        UiKit.Box(barBack, "ProfileBarInner", 1, 1, 200, 18, PlayerCardLayout.BarBackground);
        var bar = card.Add(new Picture("ProfileCondition", 170, y + 9, 200, 18));
        var condition = UiKit.Text(card, "ProfileConditionText", 380, y, 80, 36, "", Theme.Body, TextAlign.Left, bold: true);
        y += 44;
        Tag(card, "ProfileFeeTag", y, "MATCH FEE");
        var fee = UiKit.Text(card, "ProfileFee", 170, y, 200, 36, "", Theme.Body, TextAlign.Left, bold: true, color: Theme.Accent);

        y += 56;
        // Only a backdrop: the headings and figures are children of the card, placed by the same
        // y, so moving this box alone would leave them behind.
        UiKit.Box(card, "ProfileTable", 20, y, 440, 116, Theme.PanelLight);
        UiKit.Text(card, "ProfileAppsHead", 250, y + 6, 100, 26, "APPS", 14, color: Theme.TextDim, bold: true);
        UiKit.Text(card, "ProfileGoalsHead", 350, y + 6, 100, 26, "GOALS", 14, color: Theme.TextDim, bold: true);
        UiKit.Text(card, "ProfileSeasonTag", 36, y + 36, 200, 34, "This season", Theme.Body, TextAlign.Left);
        var seasonApps = UiKit.Text(card, "ProfileSeasonApps", 250, y + 36, 100, 34, "", Theme.Body, bold: true);
        var seasonGoals = UiKit.Text(card, "ProfileSeasonGoals", 350, y + 36, 100, 34, "", Theme.Body, bold: true, color: Theme.Accent);
        UiKit.Text(card, "ProfileAllTimeTag", 36, y + 74, 200, 34, "All time", Theme.Body, TextAlign.Left);
        var allApps = UiKit.Text(card, "ProfileAllTimeApps", 250, y + 74, 100, 34, "", Theme.Body, bold: true);
        var allGoals = UiKit.Text(card, "ProfileAllTimeGoals", 350, y + 74, 100, 34, "", Theme.Body, bold: true, color: Theme.Accent);

        // Season by season, newest first, in the columns of the table above.
        y += 128;
        // Wider than the other tags: nothing stands beside it until the table's first heading.
        UiKit.Text(card, "ProfileSeasonsTag", 36, y, 210, 36, "SEASONS PLAYED", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(card, "ProfileSeasonsAppsHead", 250, y + 6, 100, 26, "APPS", 14, color: Theme.TextDim, bold: true);
        UiKit.Text(card, "ProfileSeasonsGoalsHead", 350, y + 6, 100, 26, "GOALS", 14, color: Theme.TextDim, bold: true);
        // ToArray runs the lazy Select once, here. Without it the labels would be created when the
        // sequence was enumerated, and again on each further pass.
        var seasons = Enumerable.Range(0, PlayerProfile.SeasonLines + 1).Select(i =>
        {
            // With y at 512 the first row is at 552, the second at 578.
            float ry = y + 40 + i * 26;
            return new PlayerProfile.SeasonRow(
                UiKit.Text(card, "ProfileSeason" + i, 36, ry, 214, 26, "", 17, TextAlign.Left),
                UiKit.Text(card, "ProfileSeasonApps" + i, 250, ry, 100, 26, "", 17),
                UiKit.Text(card, "ProfileSeasonGoals" + i, 350, ry, 100, 26, "", 17, color: Theme.Accent));
        }).ToArray();

        // A living career's players: both skills at the start of each season, a pair of bars a season.
        var chart = UiKit.Box(card, "ProfileChart", 20, 740, 440, 150, Theme.PanelLight);
        UiKit.Text(chart, "ProfileChartTag", 12, 4, 200, 24, "SKILLS BY SEASON", 13, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Box(chart, "ProfileChartDefKey", 250, 10, 14, 14, PlayerProfile.DefendingColour);
        UiKit.Text(chart, "ProfileChartDefKeyText", 268, 4, 80, 24, "Defence", 13, TextAlign.Left, Theme.TextDim);
        UiKit.Box(chart, "ProfileChartAttKey", 344, 10, 14, 14, PlayerProfile.AttackingColour);
        UiKit.Text(chart, "ProfileChartAttKeyText", 362, 4, 80, 24, "Attack", 13, TextAlign.Left, Theme.TextDim);
        UiKit.Box(chart, "ProfileChartBase", 10, PlayerProfile.ChartBottom, 420, 1, Theme.TextDim);
        // The f suffix keeps the division fractional, so the slots fill the 420 units of the base
        // line.
        float slot = 420f / PlayerProfile.ChartSeasons;
        // One index means one season in all three arrays.
        var defBars = new Picture[PlayerProfile.ChartSeasons];
        var attBars = new Picture[PlayerProfile.ChartSeasons];
        var chartYears = new Label[PlayerProfile.ChartSeasons];
        for (int i = 0; i < PlayerProfile.ChartSeasons; i++)
        {
            float x = 10 + i * slot;
            // The pair covers 0.15 to 0.48 and 0.52 to 0.85 of the slot, so it sits centred with a
            // narrow gap; a slot of 100 would give 15 to 48 and 52 to 85. Bars start with no
            // height on the base line, and since Y grows downwards, raising one means lowering its
            // Y as well as setting its height.
            defBars[i] = UiKit.Box(chart, "ProfileChartDef" + i, x + slot * 0.15f, PlayerProfile.ChartBottom, slot * 0.33f, 0, PlayerProfile.DefendingColour);
            attBars[i] = UiKit.Box(chart, "ProfileChartAtt" + i, x + slot * 0.52f, PlayerProfile.ChartBottom, slot * 0.33f, 0, PlayerProfile.AttackingColour);
            chartYears[i] = UiKit.Text(chart, "ProfileChartYear" + i, x, PlayerProfile.ChartBottom + 2, slot, 20, "", 11, bold: true, color: Theme.TextDim);
        }
        chart.Hide();

        var profile = screen.AddComponent(new PlayerProfile
        {
            card = card,
            chart = chart,
            chartDefending = defBars,
            chartAttacking = attBars,
            chartYears = chartYears,
            gameController = gc,
            faceImage = face,
            nameText = name,
            ageText = age,
            positionText = position,
            defendingStars = def,
            attackingStars = att,
            conditionBar = bar,
            conditionText = condition,
            feeText = fee,
            seasonAppsText = seasonApps,
            seasonGoalsText = seasonGoals,
            allTimeAppsText = allApps,
            allTimeGoalsText = allGoals,
            seasonRows = seasons,
        });
        close.OnPress(() => flow.Close(screen));
        // The close button goes back to the caller too, as KeyLayout binds Escape and Enter to it.
        return new PlayerProfileParts(profile, close);
    }

    /// <summary>
    /// The box runs from 36 to 236, past the 170 where the values begin, so a caption has to stay
    /// short.
    /// </summary>
    private static void Tag(Element card, string name, float y, string text) =>
        UiKit.Text(card, name, 36, y, 200, 36, text, Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);

    /// <summary>A small "Info" button that opens squad member <paramref name="player"/>'s profile.</summary>
    public static Button InfoButton(PlayerProfile profile, Element parent, string name, float x, float y, float h, Func<int> player)
    {
        var b = UiKit.Button(parent, name, x, y, InfoWidth, h, "Info", Theme.PanelLight, size: 15);
        // The player is asked for at each press, not when the button is built, so the button
        // follows a lineup that changes afterwards.
        b.OnPress(() => profile.ShowPlayer(player()));
        return b;
    }
}
