using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Screens;

/// <summary>
/// The settings screen, reached from the play menu: one scrolling list of rows (display, text size, motion,
/// sound and volumes, the career reset, the outside pages, the keys). Every row is one call on
/// <see cref="SettingsRows"/>: a new setting is a new call in the block it belongs to.
/// </summary>
public static class SettingsLayout
{
    public static readonly string[] DisplayNames = { "Window", "Borderless full screen", "Full screen" };

    public static SettingsParts Build(Scene scene, CareerScreens screens, ScreenFlow flow, GameController gc, LinkSettings links, ConfirmDialog confirmDialog,
        DeleteKeystore deleteKeystore, WideArrangement wide)
    {
        var settings = scene.Services.PlayerSettings;
        var screen = flow.AddScreen(screens.Settings);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "SettingsBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "SettingsTitle", 120, 12, 300, 48, "SETTINGS", Theme.Heading, bold: true, color: Theme.Accent);
        var view = screen.Add(new ScrollView("SettingsScroll", 0, 72, 540, 888) { WheelStep = SettingsRows.RowHeight + SettingsRows.Gap });
        var rows = screen.AddComponent(new SettingsRows(view.Content));

        rows.Heading("DisplayHeading", "DISPLAY");
        rows.Choice("Display", "Display", DisplayNames, () => (int)settings.Display, v => settings.Display = (WindowMode)v);
        rows.Choice("TextSize", "Text size", PlayerSettings.TextSizeNames, () => settings.TextSize, v => settings.TextSize = v);
        rows.Switch("ReduceMotion", "Reduce motion", () => settings.ReduceMotion, v => settings.ReduceMotion = v);
        // Each language under its own name; the scene is built again in the one chosen.
        rows.Choice("Language", "Language", GameLanguage.OwnNames, () => settings.Language, v =>
        {
            settings.Language = v;
            scene.Services.Log.Info("Language " + GameLanguage.EnglishNames[settings.Language]);
            scene.Services.ReturnToSettings = true;
            scene.RequestReload();
        });

        rows.Heading("MatchHeading", "MATCH");
        rows.Switch("PauseAtHalfTime", "Pause at half time", () => settings.PauseAtHalfTime, v => settings.PauseAtHalfTime = v);

        rows.Heading("SoundHeading", "SOUND");
        var audioButton = rows.Button("AudioButton", null, Theme.Secondary, null);
        var audioText = UiKit.Text(audioButton, "AudioButtonText", 0, 0, audioButton.Width, audioButton.Height, MuteAudio.OnText, Theme.Body, bold: true);
        var levels = scene.Add(new SoundLevels());
        rows.Slider("MusicVolume", "Music", PlayerSettings.MaxVolume, () => settings.MusicVolume, v => { settings.MusicVolume = v; levels.Apply(); });
        rows.Slider("EffectsVolume", "Effects", PlayerSettings.MaxVolume, () => settings.EffectsVolume, v => { settings.EffectsVolume = v; levels.Apply(); });

        // In a wide window the career, the outside pages and the keys stand beside the display and sound rows.
        rows.SecondColumn();
        rows.Heading("CareerHeading", "CAREER");
        // A classic career may become living from its next season, never back.
        var makeLiving = rows.Button("MakeLivingButton", null, Theme.Secondary, null);
        var makeLivingText = UiKit.Text(makeLiving, "MakeLivingText", 0, 0, makeLiving.Width, makeLiving.Height, "", Theme.Body - 2, bold: true);
        rows.Refresh(() => ShowCareerKind(gc, makeLiving, makeLivingText));
        makeLiving.OnPress(() => confirmDialog.Ask(MakeLivingQuestion, () =>
        {
            gc.MakeLivingFromNextSeason();
            ShowCareerKind(gc, makeLiving, makeLivingText);
        }, "Make Living", "Keep Classic"));
        var reset = rows.Button("ResetCareerButton", "Reset career", Theme.Danger, null);

        rows.Heading("AboutHeading", "ABOUT");
        rows.Value("Version", "Version", GameVersion.Current);
        var review = scene.Add(new LeaveReview { links = links });
        var social = scene.Add(new TwitterLink { links = links });
        var policy = scene.Add(new PrivacyPolicy());
        // The outside pages are offered only when the content names an address this machine can open.
        if (review.CanOpen) rows.Button("RateGameButton", "Rate the game", Theme.PanelLight, review.GoToReview);
        rows.Button("PrivacyPolicyButton", "Privacy policy", Theme.PanelLight, policy.OpenURL);
        if (social.CanOpen) rows.Button("FollowUsButton", "Follow us", Theme.PanelLight, social.OpenURL);
        var (policyScreen, policyBack) = PrivacyLayout.Build(scene, flow, screen);
        policy.showPolicy = () =>
        {
            PrivacyLayout.Fill(policyScreen, scene.Services.Resources, scene.Services.Log);
            flow.Show(policyScreen);
        };

        rows.Heading("KeysTitle", "KEYS");
        rows.Table("KeysLegend", ("Keyboard", "Gamepad", ""), Keys);

        // The switch's setting is applied on the first frame, before the menu track starts, so a game whose
        // sound is off never lets a note out; the root is never hidden again, so it is applied once.
        var muteAudio = scene.Root.AddComponent(new MuteAudio { audioButtonText = audioText });
        audioButton.OnPress(muteAudio.Mute);
        reset.OnPress(() => confirmDialog.Ask(ConfirmDialogLayout.ResetQuestion, deleteKeystore.DeleteAllKeystore));
        back.OnPress(() => flow.Show(screens.PlayMenu));
        var room = screen.AddComponent(new ListTextRoom(view, wide.Arrange));
        wide.TwoColumnsInList(screen, view, (row, top) => rows.WidePlace(row, top, room.Scale), () => rows.Fit(wide.InTwoColumns, room.Scale));
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        return new SettingsParts(muteAudio, back, policyScreen, policyBack);
    }

    public const string MakeLivingQuestion = "From the next season every nation's players age, retire and are replaced. There is no way back. Continue?";
    public const string MakeLivingCaption = "Make this career Living", LivingNextSeason = "Living from next season", LivingCaption = "A Living career",
        NoLivingCaption = "Living careers need content/world.json";

    /// <summary>The career's kind on its row: the offer to make a classic career living, or what it is.</summary>
    public static void ShowCareerKind(GameController gc, Button button, Label caption)
    {
        bool canMake = gc.careerKind == CareerKind.Classic && !gc.livingFromNextSeason && gc.worldSetup.Content != null;
        button.Interactable = canMake;
        caption.Text = UiKit.Shown(caption, gc.careerKind == CareerKind.Living ? LivingCaption
            : gc.livingFromNextSeason ? LivingNextSeason
            : gc.worldSetup.Content == null ? NoLivingCaption
            : MakeLivingCaption);
    }

    private static readonly (string keys, string pad, string meaning)[] Keys =
    {
        ("Tab  \u2191 \u2193", "stick, pad", "move between buttons"),
        ("Enter", "A", "press the marked button"),
        ("Escape", "B", "go back"),
        ("\u2190 \u2192", "stick, pad", "browse the nations at team choice"),
        ("Space  P", "Start", "start, pause and resume a match"),
        ("F", "Y", "finish the match now"),
        ("C", "X", "the bench: change players"),
        ("D  B  A", "LB  RB", "defend, balanced, attack"),
        ("1  2  3", "LT  RT", "match speed"),
        ("F11", "", "full screen"),
    };
}
