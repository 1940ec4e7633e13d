/*
 * Plays a whole single-match game without a window, so that a test can drive it frame by frame.
 * The constructor builds services over an in-memory game description, lays out the scene and adds
 * a component whose Start overwrites the first two team records; two frames then bring the match
 * screen up. Tests queue values on Random, let time pass and read the outcome from the engine and
 * team properties. Time should pass through Tick, Run or RunUntil, because Told and Messages are
 * filled only in Tick.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>
/// A single-match scene with two hand-made teams: "Northland" (team 0) and "Southvale" (team 1), surnames
/// "North0".."North14" and "South0".."South14", every skill 0.5. The match screen is shown and its
/// scoreboard filled when the constructor returns; queued random values are used from then on.
/// </summary>
public sealed class MatchFixture
{
    public const string HomeName = "Northland";
    public const string AwayName = "Southvale";
    public const float Frame = 0.01f;

    /// <summary>
    /// The names of teams 0 and 1 do not last: TeamsFromFixture replaces them with HomeName and
    /// AwayName at start-up.
    /// </summary>
    public const string GameJson = """
        {
          "teams": ["North", "South", "East", "West", "Upland", "Lowland"],
          "qualifierRange": [0, 5],
          "invitationRanges": [[0, 5], [0, 5], [0, 5]],
          "fixturesPerSeason": 4,
          "invitationalWeek": [1, 2, 3],
          "invitationalName": ["Spring Cup", "Summer Cup", "Autumn Cup"],
          "tournamentStartWeek": 5,
          "tournaments": [{ "name": "Euro Tournament", "minTeam": 0, "maxTeam": 5, "rounds": ["Quarter Final", "Semi Final", "Final"] }],
          "startingTeam": 0,
          "highestSelectableTeamIndex": 5,
          "faceCount": 20,
          "match": { "maximumHalfLength": 135, "phaseAdjustmentShort": 0.05, "phaseAdjustmentMedium": 0.2, "phaseAdjustmentLong": 0.5, "phaseDuration": 0.05, "phaseDisplayMultiplier": 3 }
        }
        """;

    /// <summary>
    /// Indices into the squad arrays. The two lineups share no index, so a value taken from the
    /// wrong side stands out.
    /// </summary>
    public static readonly int[] HomeLineup = { 0, 3, 7, 8, 11 };
    public static readonly int[] AwayLineup = { 1, 4, 9, 10, 12 };

    public MatchFixture(MatchKind kind = MatchKind.Qualifier, bool playerIsHome = true, int seed = 1, Action<TeamStats, TeamStats>? teams = null, IPictures? pictures = null)
    {
        Random = new ScriptedRandom(seed);
        var services = HeadlessServices.Create(Random, new MemoryResources().Set("game", GameJson), pictures: pictures);
        Log = (CapturedLog)services.Log;
        Audio = (RecordingAudio)services.Audio;
        Scene = new Scene(services, s =>
        {
            GameLayout.BuildSingleMatch(s, 0, 1, playerIsHome ? 0 : 1, kind);
            // Runs after the team records' own start-up step, before the match screen is shown.
            s.Add(new TeamsFromFixture { apply = teams });
        });
        // The screen becomes visible at the end of the first frame; the second lets it live
        // through a frame before a test looks.
        Scene.Tick(Frame);
        Scene.Tick(Frame);
    }

    public Scene Scene { get; }
    public ScriptedRandom Random { get; }
    public CapturedLog Log { get; }
    public RecordingAudio Audio { get; }
    private GameParts? _parts;
    public GameParts G => _parts = GameParts.Of(Scene, _parts);
    public MatchEngine Engine => G.MatchEngine;
    public GameController Career => G.GameController;
    public TeamStats Home => G.TeamList.teamStats[0];
    public TeamStats Away => G.TeamList.teamStats[1];
    public TeamStats Player => Career.PlayerTeamStats;

    /// <summary>Every commentary line in the order it was shown (polled each frame).</summary>
    public List<string> Told { get; } = new();

    /// <summary>Every message overlay text in the order it was shown.</summary>
    public List<string> Messages { get; } = new();

    /// <summary>
    /// Reads the labels after the frame has run. Text equal to the last entry is skipped, so a line
    /// told twice running is stored once, and one replaced within the same frame is not seen.
    /// </summary>
    public void Tick()
    {
        Scene.Tick(Frame);
        var text = Engine.commentaryText.Text;
        if (text != "" && (Told.Count == 0 || Told[^1] != text)) Told.Add(text);
        var message = Engine.messageText;
        if (message.Visible && (Messages.Count == 0 || Messages[^1] != message.Text)) Messages.Add(message.Text);
    }

    public void Run(float seconds)
    {
        // The small margin stops float rounding from adding a frame on short runs: 0.05 s gives
        // five ticks, not six.
        for (float t = 0; t < seconds - 1e-6f; t += Frame) Tick();
    }

    public bool RunUntil(Func<bool> condition, float maxSeconds = 600)
    {
        // The condition is tested before each tick, so one that already holds costs no frame. The
        // check after the loop catches a condition met by the last tick.
        for (float t = 0; t < maxSeconds; t += Frame)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }

    public float PhaseWait => Engine.phaseDuration;
    /// <summary>
    /// Read from the engine on each call, so it follows a speed change; a phase of 0.05 with
    /// multiplier 3 gives 0.15 s.
    /// </summary>
    public float DisplayWait => Engine.phaseDuration * Engine.phaseDisplayMultiplier;

    public static string Surname(bool home, int squadIndex) => (home ? "North" : "South") + squadIndex;

    private sealed class TeamsFromFixture : Component
    {
        public Action<TeamStats, TeamStats>? apply;

        /// <summary>
        /// The caller's changes come last, so they can override anything Fill has set.
        /// </summary>
        public override void Start()
        {
            var g = GameParts.Of(Scene);
            Fill(g.TeamList.teamStats[0], HomeName, "North", 0, HomeLineup);
            Fill(g.TeamList.teamStats[1], AwayName, "South", 1, AwayLineup);
            apply?.Invoke(g.TeamList.teamStats[0], g.TeamList.teamStats[1]);
        }

        private static void Fill(TeamStats t, string name, string surname, int flag, int[] lineup)
        {
            t.teamName = name;
            t.teamFlagNumber = flag;
            // Copied into the record's own array, so a test that changes a lineup leaves the
            // shared static one alone.
            lineup.CopyTo(t.startingLineup, 0);
            for (int i = 0; i < TeamStats.SquadSize; i++)
            {
                t.playerFirstName[i] = "First" + i;
                t.playerSecondName[i] = surname + i;
                t.playerFace[i] = i;
                // At full condition the adjusted skill equals the plain one, so both start at the
                // same 0.5.
                t.playerDefendingSkill[i] = t.playerDefendingSkillAdjusted[i] = 0.5f;
                t.playerAttackingSkill[i] = t.playerAttackingSkillAdjusted[i] = 0.5f;
                t.playerCondition[i] = 1f;
            }
        }
    }
}
