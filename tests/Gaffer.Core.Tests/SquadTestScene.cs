using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Data;

namespace Gaffer.Tests;

/// <summary>
/// A headless game scene with twelve hand-made teams, a ten-week season with invitation matches in weeks
/// 2, 5 and 8, and a four-round tournament. The career team is team 0 with lineup 0, 3, 7, 8, 11.
/// </summary>
public sealed class SquadTestScene
{
    public const float Frame = 1f / 60f;

    public const string SettingsJson = """
    {
      "teams": ["T0", "T1", "T2", "T3", "T4", "T5", "T6", "T7", "T8", "T9", "T10", "T11"],
      "qualifierRange": [0, 11],
      "invitationRanges": [[0, 11], [0, 11], [0, 11]],
      "fixturesPerSeason": 10,
      "invitationalWeek": [2, 5, 8],
      "invitationalName": ["Spring Cup", "Summer Cup", "Autumn Cup"],
      "tournamentStartWeek": 11,
      "tournaments": [{ "name": "Euro Tournament", "minTeam": 0, "maxTeam": 11, "rounds": ["Last 16", "Quarter Final", "Semi Final", "Final"] }],
      "startingTeam": 0,
      "highestSelectableTeamIndex": 11,
      "faceCount": 20
    }
    """;

    public SquadTestScene(IRandom? random = null, bool developerMode = false)
    {
        var services = Developer(HeadlessServices.Create(random ?? new SeededRandom(7), Content()), developerMode);
        Log = (CapturedLog)services.Log;
        Scene = GameLayout.CreateScene(services);
        G = GameParts.Of(Scene);
        Scene.Tick(Frame);
        foreach (var screen in Scene.Root.Children) screen.Hide();
        for (int t = 0; t < G.TeamList.teamStats.Length; t++) FillTeam(G.TeamList.teamStats[t], t);
        var gc = G.GameController;
        gc.playerTeam = 0;
        gc.gameWeek = 1;
        for (int p = 0; p < G.Fixtures.seasonFixtures.Length; p++)
        {
            G.Fixtures.seasonFixtures[p] = p + 1;
            G.Fixtures.fixtureIsHome[p] = p % 2 == 0 ? 1 : 0;
        }
        for (int r = 0; r < gc.Tournament.roundOpponent.Length; r++) gc.Tournament.roundOpponent[r] = 11 - r;
    }

    /// <summary>The same services, with the developer panels on or off.</summary>
    public static GameServices Developer(GameServices s, bool on) => new()
    {
        Random = s.Random, Log = s.Log, Prefs = s.Prefs, Resources = s.Resources, Analytics = s.Analytics,
        Audio = s.Audio, DisplaySleep = s.DisplaySleep, Links = s.Links, Culture = s.Culture, DeveloperMode = on,
        Careers = s.Careers, PlayerSettings = s.PlayerSettings,
    };

    /// <summary>The settings above and a team data file for them; the records are overwritten by hand after start-up.</summary>
    private static MemoryResources Content() => new MemoryResources()
        .Set(GameSettings.ResourceName, SettingsJson)
        .Set("teamData", DataFile.Blocks(Enumerable.Range(0, 12).Select(t => ("T" + t, DataFile.Team("Team " + t))).ToArray()));

    public Scene Scene { get; }
    public GameParts G { get; }
    public CapturedLog Log { get; }
    public GameController Career => G.GameController;
    public TeamStats Team => G.TeamList.teamStats[Career.playerTeam];

    /// <summary>Squad member i of team t: fee 1000 + 100 i, skills rising with i, full condition.</summary>
    private static void FillTeam(TeamStats team, int t)
    {
        team.teamName = "Team " + t;
        team.teamFlagNumber = t;
        team.teamMatchBudget = 12500;
        team.winsRequired = 3;
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            team.playerFirstName[i] = "First" + i;
            team.playerSecondName[i] = "Last" + i;
            team.playerFace[i] = i;
            team.playerDefendingSkill[i] = i / 14f;
            team.playerAttackingSkill[i] = 1 - i / 14f;
            team.playerMatchFee[i] = 1000 + 100 * i;
            team.playerCondition[i] = 1f;
            team.playerAge[i] = 20 + i;
        }
        team.startingLineup = new[] { 0, 3, 7, 8, 11 };
    }

    /// <summary>Opens a screen as the menu would and lets the frame finish, so its redraw has run.</summary>
    public void Open(Screen screen)
    {
        screen.Show();
        Scene.Tick(Frame);
    }

    /// <summary>Presses a button by name as the player would, then finishes the frame.</summary>
    public bool Press(string name)
    {
        bool pressed = Button(name).Press();
        Scene.Tick(Frame);
        return pressed;
    }

    public Button Button(string name) => Scene.Root.Get<Button>(name);

    public Label Text(string name) => Scene.Root.Get<Label>(name);
}
