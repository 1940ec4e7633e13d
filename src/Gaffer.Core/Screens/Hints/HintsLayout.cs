/*
 * Builds two hint overlays and wires them to appear once a new career is confirmed. Build has
 * HintPanel make the shared frame for each, then adds that hint's own pictures or card to the
 * frame's panel and attaches the tutorial component that fills them. Pressing teamConfirm arms one
 * HintTrigger on each host screen, and the trigger decides whether its overlay opens now or when
 * that screen next opens. The two closing buttons go back to the caller in HintsParts.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The two first-time hints: over the play menu and over the lineup hub, each shown the first time its
/// screen opens after a new career was confirmed. A click anywhere on a hint closes it.
/// </summary>
public static class HintsLayout
{
    public const string PlayMenuText =
        "Welcome, boss! This is your team's menu. The stars rate your defence and attack. " +
        "Before each match, click EDIT LINEUP to pick your five players.";

    public const string LineupHubText =
        "Pick one player for each of the five slots, within your match budget. " +
        "The bar shows fitness: this player is tired, so click his card and choose a fresher one.";

    public static HintsParts Build(CareerScreens screens, ScreenFlow flow, GameController gc, Button teamConfirm)
    {
        // The height must leave room for the parts placed below: the text ends at 190, the stars
        // at 338 + 36 = 374, and the dismiss line starts at 450 - 52 = 398.
        var playMenuHint = HintPanel(screens.PlayMenuHint, flow, PlayMenuText, 450, out var panel, out var playMenuClose);
        var face = panel.Add(new Picture("PlayMenuHintFace", 208, 200, 100, 100));
        UiKit.Text(panel, "PlayMenuHintDefTag", 20, 310, 230, 26, "DEFENCE", Theme.Small, color: Theme.TextDim);
        var defStars = panel.Add(new Picture("PlayMenuHintDefStars", 45, 338, 180, 36));
        UiKit.Text(panel, "PlayMenuHintAttTag", 266, 310, 230, 26, "ATTACK", Theme.Small, color: Theme.TextDim);
        var attStars = panel.Add(new Picture("PlayMenuHintAttStars", 291, 338, 180, 36));
        // The pictures are created without sprites; this component sets them from the career team.
        playMenuHint.AddComponent(new PlayMenuTutorial
        {
            gameController = gc,
            statEditLineupButton = face,
            teamDefendingStars = defStars,
            teamAttackingStars = attStars,
        });

        var hubHint = HintPanel(screens.LineupHubHint, flow, LineupHubText, 380, out var hubPanel, out var hubClose);
        var card = PlayerCardLayout.Build(hubPanel, "LineupHubHintCard", 8, 210, 500, 96, "A", marker: "");
        hubHint.AddComponent(new LineupHubTutorial { gameController = gc, playerLineupButton = card });

        var playMenuTrigger = screens.PlayMenu.AddComponent(new HintTrigger { hint = playMenuHint });
        var hubTrigger = screens.LineupHub.AddComponent(new HintTrigger { hint = hubHint });
        // Each trigger keeps its own hintDue flag, so showing the play menu's hint leaves the
        // lineup hub's still waiting for its screen.
        teamConfirm.OnPress(() =>
        {
            playMenuTrigger.Arm();
            hubTrigger.Arm();
        });
        return new HintsParts(playMenuClose, hubClose);
    }

    /// <summary>A dimmed full-screen hint with a text panel; the last child is the hit area that closes it.</summary>
    private static Screen HintPanel(Screen hint, ScreenFlow flow, string text, float height, out Picture panel, out Button close)
    {
        var name = hint.Name;
        flow.AddOverlay(hint);
        hint.Background = Theme.Overlay;
        panel = UiKit.Box(hint, name + "Panel", 12, (Scene.CanvasHeight - height) / 2, 516, height, Theme.Panel);
        UiKit.Text(panel, name + "Title", 0, 14, 516, 40, "TIP", Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(panel, name + "Text", 24, 60, 468, 130, text, Theme.Small + 1, wrap: true);
        UiKit.Text(panel, name + "Dismiss", 0, height - 52, 516, 40, "Click anywhere to continue", Theme.Small, color: Theme.TextDim);
        // Callers add their content to the panel, not to the hint, so this button stays the hint's
        // last child although they run later.
        close = UiKit.Button(hint, name + "Close", 0, 0, Scene.CanvasWidth, Scene.CanvasHeight, null, style: "hidden");
        close.OnPress(() => flow.Close(hint));
        return hint;
    }
}
