using System.Runtime.CompilerServices;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>
/// A single match's content with two hand-made teams: "Northland" (team 0) and "Southvale" (team 1), surnames
/// "North0".."North14" and "South0".."South14", every skill 0.5. The match screen is shown and its
/// scoreboard filled when the game is made; queued random values are used from then on.
/// </summary>
public static class SingleMatchContent
{
    public const string HomeName = "Northland";
    public const string AwayName = "Southvale";
    public const float Frame = 0.01f;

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

    public static readonly int[] HomeLineup = { 0, 3, 7, 8, 11 };
    public static readonly int[] AwayLineup = { 1, 4, 9, 10, 12 };

    /// <summary>The single match on this content, its screen shown and its scoreboard filled, played in frames of <see cref="Frame"/>.</summary>
    public static HeadlessGame Game(MatchKind kind = MatchKind.Qualifier, bool playerIsHome = true, int seed = 1, Action<TeamStats, TeamStats>? teams = null, IPictures? pictures = null)
    {
        var game = new HeadlessGame(new MemoryResources().Set("game", GameJson), new ScriptedRandom(seed), pictures: pictures, layout: s =>
        {
            GameLayout.BuildSingleMatch(s, 0, 1, playerIsHome ? 0 : 1, kind);
            // Runs after the team records' own start-up step, before the match screen is shown.
            s.Add(new TeamsFromFixture { apply = teams });
        }) { FrameLength = Frame };
        game.Frame();
        game.Frame();
        Shown.Add(game, ShownTexts.Watch(game));
        return game;
    }

    // What each game's match screen showed from the moment it was made.
    private static readonly ConditionalWeakTable<HeadlessGame, ShownTexts> Shown = new();

    extension(HeadlessGame game)
    {
        /// <summary>The random source, whose next draws a test queues.</summary>
        public ScriptedRandom Random => (ScriptedRandom)game.Services.Random;
        public TeamStats Home => game.TeamList.teamStats[0];
        public TeamStats Away => game.TeamList.teamStats[1];
        public TeamStats Player => game.Career.PlayerTeamStats;
        public float PhaseWait => game.MatchEngine.phaseDuration;
        public float DisplayWait => game.MatchEngine.phaseDuration * game.MatchEngine.phaseDisplayMultiplier;

        /// <summary>Every commentary line in the order it was shown.</summary>
        public List<string> Told => Shown.TryGetValue(game, out var shown) ? shown.Told : throw new InvalidOperationException("The game is not a single match of this content");

        /// <summary>Every message overlay text in the order it was shown.</summary>
        public List<string> Messages => Shown.TryGetValue(game, out var shown) ? shown.Messages : throw new InvalidOperationException("The game is not a single match of this content");
    }

    public static string Surname(bool home, int squadIndex) => (home ? "North" : "South") + squadIndex;

    private sealed class TeamsFromFixture : Component
    {
        public Action<TeamStats, TeamStats>? apply;

        public override void Start()
        {
            var teams = Scene.Get<CareerHost>().career.teamList.teamStats;
            Fill(teams[0], HomeName, "North", 0, HomeLineup);
            Fill(teams[1], AwayName, "South", 1, AwayLineup);
            apply?.Invoke(teams[0], teams[1]);
        }

        private static void Fill(TeamStats t, string name, string surname, int flag, int[] lineup)
        {
            t.teamName = name;
            t.teamFlagNumber = flag;
            lineup.CopyTo(t.startingLineup, 0);
            for (int i = 0; i < TeamStats.SquadSize; i++)
            {
                t.playerFirstName[i] = "First" + i;
                t.playerSecondName[i] = surname + i;
                t.playerFace[i] = i;
                t.playerDefendingSkill[i] = t.playerDefendingSkillAdjusted[i] = 0.5f;
                t.playerAttackingSkill[i] = t.playerAttackingSkillAdjusted[i] = 0.5f;
                t.playerCondition[i] = 1f;
            }
        }
    }
}
