using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Services;

namespace Gaffer.Layout;

/// <summary>
/// The settings screen, reached from the play menu: the audio switch, the three outside pages and the
/// career reset behind its confirmation.
/// </summary>
public static class SettingsLayout
{
    private const float ButtonX = 40, ButtonWidth = 460, ButtonHeight = 84, Step = 104;

    /// <summary>Returns the audio switch, which the start-up flow turns on for a new career.</summary>
    public static MuteAudio Build(Scene scene, CareerScreens screens, ScreenFlow flow, LinkSettings links, ConfirmDialog confirmDialog, DeleteKeystore deleteKeystore)
    {
        var screen = flow.AddScreen(screens.Settings);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "SettingsBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "SettingsTitle", 120, 12, 300, 48, "SETTINGS", Theme.Heading, bold: true, color: Theme.Accent);

        float y = 120;
        var audioButton = UiKit.Button(screen, "AudioButton", ButtonX, y, ButtonWidth, ButtonHeight, null, Theme.Secondary);
        var audioText = UiKit.Text(audioButton, "AudioButtonText", 0, 0, ButtonWidth, ButtonHeight, MuteAudio.OnText, Theme.Body, bold: true);
        y += Step + 30;
        var rate = UiKit.Button(screen, "RateGameButton", ButtonX, y, ButtonWidth, ButtonHeight, "Rate the game", Theme.PanelLight);
        y += Step;
        var privacy = UiKit.Button(screen, "PrivacyPolicyButton", ButtonX, y, ButtonWidth, ButtonHeight, "Privacy policy", Theme.PanelLight);
        y += Step;
        var follow = UiKit.Button(screen, "FollowUsButton", ButtonX, y, ButtonWidth, ButtonHeight, "Follow us", Theme.PanelLight);
        var reset = UiKit.Button(screen, "ResetCareerButton", ButtonX, 820, ButtonWidth, ButtonHeight, "Reset career", Theme.Danger);
        KeysLegend(screen, 570);

        // The switch's setting is applied on the first frame, before the menu track starts, so a game whose
        // sound is off never lets a note out; the root is never hidden again, so it is applied once.
        var muteAudio = scene.Root.AddComponent(new MuteAudio { audioButtonText = audioText });
        audioButton.OnPress(muteAudio.Mute);
        rate.OnPress(scene.Add(new LeaveReview { links = links }).GoToReview);
        privacy.OnPress(scene.Add(new PrivacyPolicy { links = links }).OpenURL);
        follow.OnPress(scene.Add(new TwitterLink { links = links }).OpenURL);
        reset.OnPress(() => confirmDialog.Ask(ConfirmDialogLayout.ResetQuestion, deleteKeystore.DeleteAllKeystore));
        back.OnPress(() => flow.Show(screens.PlayMenu));
        return muteAudio;
    }

    private static readonly (string keys, string meaning)[] Keys =
    {
        ("Tab  \u2191 \u2193", "move between buttons"),
        ("Enter", "press the marked button"),
        ("Escape", "go back"),
        ("\u2190 \u2192", "browse the nations at team choice"),
        ("Space  P", "start, pause and resume a match"),
        ("F", "finish the match now"),
        ("D  B  A", "defend, balanced, attack"),
        ("1  2  3", "match speed"),
        ("F11", "full screen"),
    };

    /// <summary>A small table of the keys the game answers.</summary>
    private static void KeysLegend(Screen screen, float top)
    {
        const float row = 24;
        UiKit.Text(screen, "KeysTitle", ButtonX, top, ButtonWidth, row, "KEYS", 14, TextAlign.Left, Theme.TextDim, bold: true);
        for (int i = 0; i < Keys.Length; i++)
        {
            float y = top + (i + 1) * row;
            UiKit.Text(screen, "KeysLegendKeys" + i, ButtonX, y, 130, row, Keys[i].keys, 14, TextAlign.Left, Theme.Accent, bold: true);
            UiKit.Text(screen, "KeysLegendMeaning" + i, ButtonX + 140, y, ButtonWidth - 140, row, Keys[i].meaning, 14, TextAlign.Left, Theme.TextDim);
        }
    }
}
