/*
 * Builds the contents of the new-year, qualification and tournament-win screens and attaches the
 * components that fill them. Build runs one builder per screen, hangs UnseenMilestone on the play
 * menu and returns the close buttons. The overlay builders share Overlay for the frame and Close
 * for the button, then add a second press handler that tells the GameController the milestone was
 * seen. Most result labels start empty, because their text depends on the career and is written by
 * the attached component's OnShow.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The three season milestones: the new season and the tournament win are overlays over whatever screen is
/// current, each closed by its own button; the qualification outcome is a panel of the post-match screen.
/// A milestone of a match's step shows when the post-match screen opens; one the player never saw there (the
/// game was closed at full time) shows over the play menu when the career opens again, the qualification
/// outcome then as an overlay of its own.
/// </summary>
public static class MilestoneLayout
{
    /// <summary>
    /// The play menu display is passed through because the new-year screen refreshes the menu lying
    /// beneath it.
    /// </summary>
    public static MilestoneParts Build(CareerScreens screens, ScreenFlow flow, GameController gc, PlayMenuDisplay playMenu)
    {
        var newYearClose = BuildNewYear(screens.NewYear, flow, gc, playMenu);
        // Yields no button, so the qualification button in the returned parts comes from the
        // overlay version below.
        BuildNewTournament(screens.NewTournament, screens.PostMatch, gc);
        var newTournamentClose = BuildNewTournamentOverlay(screens.NewTournamentOverlay, flow, gc);
        var tournamentWinClose = BuildTournamentWin(screens.TournamentWin, flow, gc);
        // Attached to the play menu, not to a milestone screen, so that its OnShow runs when the
        // menu opens and can raise one of these three overlays.
        screens.PlayMenu.AddComponent(new UnseenMilestone
        {
            gameController = gc,
            newTournamentOverlay = screens.NewTournamentOverlay,
            tournamentWinScreen = screens.TournamentWin,
            newYearScreen = screens.NewYear,
        });
        return new MilestoneParts(newYearClose, newTournamentClose, tournamentWinClose);
    }

    /// <summary>
    /// Lays out the card as a classic career needs it. NewYearScreen.ShowOffSeason later moves and
    /// stretches the card, the off-season panel and the record part, which is why all three are
    /// handed to the component.
    /// </summary>
    private static Button BuildNewYear(Screen screen, ScreenFlow flow, GameController gc, PlayMenuDisplay playMenu)
    {
        // Top 160 and height 620 are repeated as CardTop and CardHeight in NewYearScreen, which
        // restores them when there is no report to show; change both places together.
        Overlay(screen, flow, 160, 620, out var card);
        // The usual way in: the career's event opens the overlay. UnseenMilestone is the other,
        // for a new season still unseen when the menu opens.
        gc.SeasonStarted += screen.Show;
        var year = UiKit.Text(card, "NewYearCalendar", 0, 30, 460, 56, "", Theme.Title, bold: true, color: Theme.Accent);
        var headline = UiKit.Text(card, "NewYearHeadline", 20, 96, 420, 40, "", Theme.Body + 2, bold: true);

        // A living career's off-season, between the headline and the record; the rest moves down to make room.
        var offSeason = UiKit.Box(card, "OffSeasonPanel", 0, 140, 460, 0, Rgba.Clear);
        var standing = UiKit.Text(offSeason, "OffSeasonStanding", 16, 0, 428, 44, "", 15, wrap: true, color: Theme.Accent, bold: true);
        UiKit.Text(offSeason, "OffSeasonRisesTag", 16, 46, 210, 22, "BIGGEST RISES", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var rises = UiKit.Text(offSeason, "OffSeasonRises", 16, 68, 210, 22, "", 14, TextAlign.Left, new Rgba(0.35f, 0.85f, 0.45f, 1f));
        UiKit.Text(offSeason, "OffSeasonFallsTag", 234, 46, 210, 22, "BIGGEST FALLS", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var falls = UiKit.Text(offSeason, "OffSeasonFalls", 234, 68, 210, 22, "", 14, TextAlign.Left, new Rgba(1f, 0.45f, 0.45f, 1f));
        // The two lists stack under each other, as long as they are.
        UiKit.Text(offSeason, "OffSeasonLeftTag", 16, 100, 428, 22, "RETIRED AND LEFT", 13, TextAlign.Left, Theme.TextDim, bold: true);
        // One line high, 17, to match LineHeight in NewYearScreen, which resets the height to the
        // number of lines times 17.
        var departures = UiKit.Text(offSeason, "OffSeasonLeft", 16, 122, 428, 17, "", 14, TextAlign.Left);
        // This position and the one of the list below are only starting values. On show the tag
        // moves to 10 below the departures: with three lines that is 122 + 51 + 10 = 183, and the
        // call-ups go 22 lower, at 205.
        var callUpsTag = UiKit.Text(offSeason, "OffSeasonCalledUpTag", 16, 150, 428, 22, "CALLED UP", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var callUps = UiKit.Text(offSeason, "OffSeasonCalledUp", 16, 172, 428, 17, "", 14, TextAlign.Left);
        // Stays hidden, with no height, until ShowOffSeason finds a report of the current game
        // year.
        offSeason.Hide();

        // Everything from the record down to the close button sits in this one box, so moving its
        // Y moves it all. Its children keep card coordinates for a box at 0. With a panel 200 high
        // the box goes to 200 and the record tag to 350, 10 below the panel's end at 140 + 200.
        var rest = UiKit.Box(card, "NewYearRecordPart", 0, 0, 460, 620, Rgba.Clear);
        UiKit.Text(rest, "CareerRecordTag", 0, 150, 460, 28, "CAREER RECORD", Theme.Small, bold: true, color: Theme.TextDim);
        var wins = Stat(rest, "Wins", 30, 186);
        var draws = Stat(rest, "Draws", 170, 186);
        var losses = Stat(rest, "Losses", 310, 186);
        UiKit.Text(rest, "CupsWonTag", 0, 300, 460, 28, "CUPS WON", Theme.Small, bold: true, color: Theme.TextDim);
        var cup = UiKit.Box(rest, "NewYearCupImage", 150, 336, 100, 100, PlayMenuDisplay.CupNotWon, new Sprite("trophy/0"));
        var cups = UiKit.Text(rest, "NewYearCupWins", 256, 356, 80, 60, "", Theme.Title, TextAlign.Left, bold: true);
        var close = Close(flow, screen, rest, "NewYearCloseButton", 500, "LET'S GO");
        // Added to the closing handler that Close attached; without it the career would not be
        // told that the new season was seen.
        close.OnPress(gc.NewSeasonSeen);
        screen.AddComponent(new NewYearScreen
        {
            gameController = gc,
            playMenuDisplay = playMenu,
            calendarText = year,
            upperBodyText = headline,
            playerTeamWins = wins,
            playerTeamDraws = draws,
            playerTeamLosses = losses,
            allTimeCupWins = cups,
            cupImage = cup,
            card = card,
            offSeasonPanel = offSeason,
            recordPart = rest,
            standingText = standing,
            departuresText = departures,
            callUpsTag = callUpsTag,
            callUpsText = callUps,
            risesText = rises,
            fallsText = falls,
        });
        return close;
    }

    /// <summary>
    /// The qualification outcome sits under the result of the match that decided it, so the result stays in
    /// view, and the post-match continue leads on: it needs no button of its own.
    /// </summary>
    private static void BuildNewTournament(Screen screen, Screen postMatch, GameController gc)
    {
        // A child of the post-match screen instead of a flow overlay, and clear behind its card,
        // so the match result around it stays visible.
        postMatch.Add(screen);
        screen.Background = Rgba.Clear;
        var card = UiKit.Box(screen, "NewTournamentScreenCard", 16, 664, 508, 164, Theme.Panel);
        UiKit.Box(card, "NewTournamentScreenStripe", 0, 0, 508, 6, Theme.Accent);
        var upper = UiKit.Text(card, "NewTournamentHeadline", 0, 16, 508, 44, "", Theme.Heading, bold: true, color: Theme.Accent);
        var lower = UiKit.Text(card, "NewTournamentMessage", 24, 64, 460, 90, "", Theme.Body, wrap: true);
        // The same component as in the overlay below, but another instance with labels of its own,
        // so the wording of both comes from one place.
        screen.AddComponent(new NewTournamentScreen { gameController = gc, upperBodyText = upper, lowerBodyText = lower });
    }

    /// <summary>
    /// The stand-alone form of the qualification outcome, opened by UnseenMilestone over the play
    /// menu, where no post-match continue button exists; hence its own close button.
    /// </summary>
    private static Button BuildNewTournamentOverlay(Screen screen, ScreenFlow flow, GameController gc)
    {
        Overlay(screen, flow, 320, 320, out var card);
        var upper = UiKit.Text(card, "NewTournamentOverlayHeadline", 0, 34, 460, 56, "", Theme.Heading, bold: true, color: Theme.Accent);
        var lower = UiKit.Text(card, "NewTournamentOverlayMessage", 20, 96, 420, 90, "", Theme.Body, wrap: true);
        var close = Close(flow, screen, card, "NewTournamentCloseButton", 204, "CONTINUE");
        close.OnPress(gc.MilestoneSeen);
        screen.AddComponent(new NewTournamentScreen { gameController = gc, upperBodyText = upper, lowerBodyText = lower });
        return close;
    }

    private static Button BuildTournamentWin(Screen screen, ScreenFlow flow, GameController gc)
    {
        Overlay(screen, flow, 130, 700, out var card);
        UiKit.Text(card, "TournamentWinTag", 0, 30, 460, 56, "CHAMPIONS!", Theme.Title, bold: true, color: Theme.Accent);
        // The trophy is read while the screen is built, so the GameController must already have
        // its tournaments by then.
        UiKit.Box(card, "TournamentWinTrophy", 130, 100, 200, 200, Rgba.White, gc.Tournament.tournamentTrophy);
        // The name and the message below read as one sentence; TournamentWin fills in the name on
        // show.
        var name = UiKit.Text(card, "TournamentWinTeam", 20, 320, 420, 100, "", Theme.Title - 6, bold: true, wrap: true);
        UiKit.Text(card, "TournamentWinMessage", 20, 430, 420, 80, "have won the Euro Tournament!", Theme.Body, wrap: true, color: Theme.TextDim);
        var close = Close(flow, screen, card, "TournamentWinCloseButton", 580, "CELEBRATE");
        close.OnPress(gc.MilestoneSeen);
        screen.AddComponent(new TournamentWin { gameController = gc, upperBodyText = name });
        return close;
    }

    /// <summary>
    /// Registers the screen with the flow and gives it the common frame. The card comes back
    /// through the out parameter because callers place their contents relative to it. Element names
    /// derive from the screen's name, so renaming a screen renames its card and stripe too.
    /// </summary>
    private static Screen Overlay(Screen screen, ScreenFlow flow, float top, float height, out Picture card)
    {
        var name = screen.Name;
        flow.AddOverlay(screen);
        screen.Background = Theme.Overlay;
        card = UiKit.Box(screen, name + "Card", 40, top, 460, height, Theme.Panel);
        UiKit.Box(card, name + "Stripe", 0, 0, 460, 8, Theme.Accent);
        return screen;
    }

    /// <summary>
    /// The name serves as both element name and caption: "Wins" at y 186 gives the value
    /// "NewYearWins" there and, 60 lower at 246, the tag "NewYearWinsTag" reading "Wins". Only the
    /// value label is returned, since the caption stays fixed.
    /// </summary>
    private static Label Stat(Element card, string name, float x, float y)
    {
        var value = UiKit.Text(card, "NewYear" + name, x, y, 120, 60, "", Theme.Title, bold: true);
        UiKit.Text(card, "NewYear" + name + "Tag", x, y + 60, 120, 30, name, Theme.Small, color: Theme.TextDim);
        return value;
    }

    /// <summary>
    /// Attaches only the closing of the overlay; the caller adds what the career must record. At
    /// 340 wide and 60 from the left, the button is centred in the 460 wide card.
    /// </summary>
    private static Button Close(ScreenFlow flow, Screen screen, Element card, string name, float y, string caption)
    {
        var b = UiKit.Button(card, name, 60, y, 340, 88, caption, Theme.Primary, "primary", Theme.Heading - 2);
        b.OnPress(() => flow.Close(screen));
        return b;
    }
}
