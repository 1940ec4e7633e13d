#nullable disable
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The settings screen, reached from the play menu: the audio switch, the privacy policy, the outside pages
/// the content names and the career reset behind its confirmation.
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
        var review = scene.Add(new LeaveReview { links = links });
        var social = scene.Add(new TwitterLink { links = links });
        var policy = scene.Add(new PrivacyPolicy());
        // The outside pages are offered only when the content names an address this machine can open.
        if (review.CanOpen)
        {
            UiKit.Button(screen, "RateGameButton", ButtonX, y, ButtonWidth, ButtonHeight, "Rate the game", Theme.PanelLight).OnPress(review.GoToReview);
            y += Step;
        }
        UiKit.Button(screen, "PrivacyPolicyButton", ButtonX, y, ButtonWidth, ButtonHeight, "Privacy policy", Theme.PanelLight).OnPress(policy.OpenURL);
        y += Step;
        if (social.CanOpen)
            UiKit.Button(screen, "FollowUsButton", ButtonX, y, ButtonWidth, ButtonHeight, "Follow us", Theme.PanelLight).OnPress(social.OpenURL);
        var reset = UiKit.Button(screen, "ResetCareerButton", ButtonX, 820, ButtonWidth, ButtonHeight, "Reset career", Theme.Danger);
        var policyScreen = PrivacyLayout.Build(scene, flow, screen);
        policy.showPolicy = () =>
        {
            PrivacyLayout.Fill(policyScreen, scene.Services.Resources, scene.Services.Log);
            flow.Show(policyScreen);
        };
        KeysLegend(screen, 570);

        // The switch's setting is applied on the first frame, before the menu track starts, so a game whose
        // sound is off never lets a note out; the root is never hidden again, so it is applied once.
        var muteAudio = scene.Root.AddComponent(new MuteAudio { audioButtonText = audioText });
        audioButton.OnPress(muteAudio.Mute);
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
