using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Season;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Career;

/// <summary>
/// The whole career: team, calendar, results, counts and tournament state, and the steps that move it on
/// (a match played, a week, a season). It knows no screen: the screens read it (the milestone they are
/// to show too), ask it to act, and hear from its event when a season starts. After every step it names
/// the sides of the next match.
/// </summary>
public sealed class GameController
{
    public const string QualifierHeader = "Euro Qualifier";
    public const string InvitationHeader = "Invitation Match";

    private readonly ILog _log;
    private readonly IAnalytics _analytics;
    private readonly IRandom _random;

    public GameController(ILog log, IAnalytics analytics, IRandom random)
    {
        _log = log;
        _analytics = analytics;
        _random = random;
    }

    // Every "= null!" part below is set by CareerFactory.Create, which makes every career, before anything reads it.
    public SaveUserData saveUserData = null!;
    public LoadUserData loadUserData = null!;
    /// <summary>The only way a match moves the career on: begun, stepped, finished once.</summary>
    public MatchDay matchDay = null!;
    public TeamList teamList = null!;
    public FaceList faceList = null!;
    public FlagList flagList = null!;
    public StarList starList = null!;
    public int playerTeam;
    /// <summary>A Classic career plays as the game always has; in a Living one the world moves and the opponent manages.</summary>
    public CareerKind careerKind = CareerKind.Classic;
    public int playerTeamWins;
    public int playerTeamDraws;
    public int playerTeamLosses;
    public int gameYear;
    public int gameWeek;
    public Fixtures fixtures = null!;
    public int fixtureProgress;
    public int[] thisSeasonResults = Array.Empty<int>();
    public int[] thisSeasonHomeGoals = Array.Empty<int>();
    public int[] thisSeasonAwayGoals = Array.Empty<int>();
    public int[] thisSeasonCupResults = Array.Empty<int>();
    public int[] thisSeasonCupHomeGoals = Array.Empty<int>();
    public int[] thisSeasonCupAwayGoals = Array.Empty<int>();

    /// <summary>Per round, the kicks each side scored in its shoot-out; read only for a round drawn at full time.</summary>
    public int[] thisSeasonCupHomePenalties = Array.Empty<int>();
    public int[] thisSeasonCupAwayPenalties = Array.Empty<int>();
    public int currentHomeTeam;
    public int currentAwayTeam;
    public int thisSeasonWins;
    public int thisSeasonInvitationWins;
    public int[] squadMemberSeasonApps = new int[TeamStats.SquadSize];
    public int[] squadMemberSeasonGoals = new int[TeamStats.SquadSize];
    public int[] squadMemberAllTimeApps = new int[TeamStats.SquadSize];
    public int[] squadMemberAllTimeGoals = new int[TeamStats.SquadSize];
    public int[] invitationalWeek = new int[3];
    public string[] invitationalName = new string[3];
    public TournamentList tournamentList = null!;
    public int tournamentStartWeek;
    public bool tournamentIsActive;
    public int activeTournamentID;
    public int activeTournamentProgress;
    public int allTimeCupWins;
    public bool seasonIsOver;

    /// <summary>
    /// The milestone a match's step reached that the player has not yet seen: saved with the career, so a game
    /// closed at full time tells it when it opens again.
    /// </summary>
    public Milestone milestoneToShow;

    /// <summary>
    /// The version of the game that last saved this career ("" for one saved before versions were kept). Every
    /// save writes this game's own version.
    /// </summary>
    public string savedByVersion = "";

    /// <summary>A new season was drawn (raised before it is saved).</summary>
    public event Action? SeasonStarted;

    /// <summary>The finished seasons, saved with the career under keys of their own.</summary>
    public CareerHistory history = new();

    /// <summary>A classic career the player asked to make living: it becomes so at its next new season.</summary>
    public bool livingFromNextSeason;

    /// <summary>The players and nations of a living career; null in a classic one.</summary>
    public LivingWorld? world;

    /// <summary>The world's columns as read from the store, until the load puts them together.</summary>
    public WorldColumns? worldRead;

    public WorldSetup worldSetup = null!;

    public ILog Log => _log;

    /// <summary>
    /// Makes a classic career living from its next new season (never back), saved at once; false when it is
    /// living already or the content to make players is missing.
    /// </summary>
    public bool MakeLivingFromNextSeason()
    {
        if (careerKind == CareerKind.Living || worldSetup.Content == null) return false;
        livingFromNextSeason = true;
        saveUserData.SaveData();
        return true;
    }

    /// <summary>A squad member's age as shown: a living world keeps each player's own; a classic career adds the career year to the content's.</summary>
    public int AgeShown(TeamStats team, int place) => world != null ? team.playerAge[place] : team.playerAge[place] + gameYear;

    // What a load read of the random source's state, of every team's lineup and of the match in progress, put
    // back once every key is read.
    internal int[] loadedRandomState = Array.Empty<int>();
    internal int[] loadedTeamLineups = Array.Empty<int>();
    internal int[] loadedMatchInProgress = Array.Empty<int>();
    private int[] _teamLineups = Array.Empty<int>();
    private int[] _randomState = Array.Empty<int>();

    /// <summary>The random source's whole state, saved with the career; empty for a source that keeps none.</summary>
    public int[] RandomState()
    {
        if (_random is not ISavedRandom saved) return Array.Empty<int>();
        if (_randomState.Length != saved.StateLength) _randomState = new int[saved.StateLength];
        saved.SaveState(_randomState);
        return _randomState;
    }

    /// <summary>Puts a saved state back into the random source; false when the numbers are no state of it.</summary>
    public bool RestoreRandomState(int[] state) => _random is not ISavedRandom saved || saved.RestoreState(state);

    /// <summary>
    /// Every team's lineup in team order, one number per team (<see cref="PackedLineup"/>): the computer sides'
    /// lineups are drawn only once a season, so a reopened career must find them as they were.
    /// </summary>
    public int[] TeamLineups()
    {
        var teams = teamList.teamStats;
        if (_teamLineups.Length != teams.Length) _teamLineups = new int[teams.Length];
        for (int t = 0; t < teams.Length; t++) _teamLineups[t] = PackedLineup.Pack(teams[t].startingLineup);
        return _teamLineups;
    }

    /// <summary>Sizes the season and cup arrays to the content: one entry per fixture and per round.</summary>
    public void SizeArrays(int fixtureCount, int roundCount)
    {
        thisSeasonResults = new int[fixtureCount];
        thisSeasonHomeGoals = new int[fixtureCount];
        thisSeasonAwayGoals = new int[fixtureCount];
        thisSeasonCupResults = new int[roundCount];
        thisSeasonCupHomeGoals = new int[roundCount];
        thisSeasonCupAwayGoals = new int[roundCount];
        thisSeasonCupHomePenalties = new int[roundCount];
        thisSeasonCupAwayPenalties = new int[roundCount];
    }

    /// <summary>
    /// The team records' start-up step, in team order: each reads its block of the team data, draws a lineup
    /// and starts fresh. A saved career is loaded after it, so its lineup and condition win.
    /// </summary>
    public void StartUp()
    {
        foreach (var team in teamList.teamStats) team.Start();
    }

    /// <summary>A new career for <see cref="playerTeam"/>: its opening lineup, the first season's fixtures and draw, saved.</summary>
    public void StartCareer()
    {
        var team = PlayerTeamStats;
        LoadUserData.OpeningLineup.CopyTo(team.startingLineup, 0);
        // Made from the records as they stand, without a draw: the first season plays as a classic one.
        if (careerKind == CareerKind.Living) world = LivingCareer.NewWorld(this);
        _analytics.LevelStart(gameYear + 1);
        _analytics.Custom("team_year_progress", new Dictionary<string, int> { ["year_progress"] = gameYear, ["team"] = playerTeam });
        fixtures.GenerateFixtureList();
        Tournament.GenerateOpponentList();
        int striker = team.startingLineup[3];
        team.playerCondition[striker] = Math.Clamp(team.playerCondition[striker] - 0.75f, 0f, 1f);
        SetUpNextFixture();
        saveUserData.SaveData();
    }

    /// <summary>
    /// One week passes; at the tournament start week qualification is decided, a milestone to show.
    /// True when it was.
    /// </summary>
    public bool AdvanceWeek()
    {
        gameWeek++;
        bool decided = gameWeek == tournamentStartWeek;
        if (decided)
        {
            if (thisSeasonWins < PlayerTeamStats.winsRequired) seasonIsOver = true;
            else tournamentIsActive = true;
            milestoneToShow = Milestone.Qualification;
        }
        if (gameYear == 1)
            _analytics.Custom("track_progress", new Dictionary<string, int> { ["progress"] = fixtureProgress, ["team"] = playerTeam });
        return decided;
    }

    /// <summary>
    /// What the career keeps of a step of the next match (its sides as set up): the player's scorers, the
    /// appearances, the result in the fixture's or the round's entry, and the career's totals. Only the match day
    /// records, for the match it began.
    /// </summary>
    internal void Record(in MatchEvent e, MatchRules match)
    {
        switch (e.Kind)
        {
            case MatchEventKind.ShotScores:
                // Goals of the player's team count for the scorer; the computer side's are not counted anywhere.
                if (!IsPlayers(e.Side)) break;
                int scorer = PlayerTeamStats.startingLineup[e.Player];
                Tally.Up(ref squadMemberSeasonGoals[scorer]);
                Tally.Up(ref squadMemberAllTimeGoals[scorer]);
                break;
            case MatchEventKind.PenaltiesCalled:
                // Level at full time: the round is a draw whoever wins the shoot-out.
                StoreCupResult(ResultCode.Draw, match);
                break;
            case MatchEventKind.Result:
                CountAppearances(match.PlayedFor(match.Player));
                if (e.Side == MatchSide.None)
                {
                    Tally.Up(ref playerTeamDraws);
                    StoreSeasonResult(ResultCode.Draw, match);
                }
                else if (IsPlayers(e.Side))
                {
                    Tally.Up(ref playerTeamWins);
                    if (tournamentIsActive) StoreCupResult(ResultCode.Win, match);
                    else
                    {
                        StoreSeasonResult(ResultCode.Win, match);
                        if (IsInvitationFixture(fixtureProgress)) Tally.Up(ref thisSeasonInvitationWins);
                        else Tally.Up(ref thisSeasonWins);
                    }
                }
                else
                {
                    Tally.Up(ref playerTeamLosses);
                    if (tournamentIsActive) StoreCupResult(ResultCode.Loss, match);
                    else StoreSeasonResult(ResultCode.Loss, match);
                }
                break;
            case MatchEventKind.ShootoutWon:
                thisSeasonCupHomePenalties[activeTournamentProgress] = match.HomePenaltiesScored;
                thisSeasonCupAwayPenalties[activeTournamentProgress] = match.AwayPenaltiesScored;
                CountAppearances(match.PlayedFor(match.Player));
                if (IsPlayers(e.Side)) Tally.Up(ref playerTeamWins);
                else if (IsPlayers(e.Side == MatchSide.Home ? MatchSide.Away : MatchSide.Home)) Tally.Up(ref playerTeamLosses);
                break;
        }
    }

    /// <summary>The players who played a match: the five of the lineup, and any substitute who came on.</summary>
    public void CountAppearances(IReadOnlyList<int> lineup)
    {
        for (int i = 0; i < lineup.Count; i++)
        {
            int q = lineup[i];
            Tally.Up(ref squadMemberSeasonApps[q]);
            Tally.Up(ref squadMemberAllTimeApps[q]);
        }
    }

    private bool IsPlayers(MatchSide side) => (side == MatchSide.Home ? currentHomeTeam : currentAwayTeam) == playerTeam;

    private void StoreCupResult(int code, MatchRules match)
    {
        thisSeasonCupResults[activeTournamentProgress] = code;
        thisSeasonCupHomeGoals[activeTournamentProgress] = match.HomeScore;
        thisSeasonCupAwayGoals[activeTournamentProgress] = match.AwayScore;
    }

    private void StoreSeasonResult(int code, MatchRules match)
    {
        thisSeasonResults[fixtureProgress] = code;
        thisSeasonHomeGoals[fixtureProgress] = match.HomeScore;
        thisSeasonAwayGoals[fixtureProgress] = match.AwayScore;
    }

    /// <summary>
    /// The career step of a finished match, once its result is recorded: the next fixture or round, a week
    /// passing, the end of the tournament; then the next match's sides are set up. Only the match day takes it,
    /// once per match it finished.
    /// </summary>
    internal CareerStep CompleteMatch(bool won, bool drawn)
    {
        var step = Step(won, drawn);
        SetUpNextFixture();
        return step;
    }

    private CareerStep Step(bool won, bool drawn)
    {
        bool lastFixture = fixtureProgress + 1 == fixtures.seasonFixtures.Length;
        bool final = activeTournamentProgress + 1 == tournamentList.tournament[activeTournamentID].roundOpponent.Length;
        if (won)
        {
            _log.Info("triggered win");
            if (!tournamentIsActive)
            {
                AdvanceWeek();
                fixtureProgress = lastFixture ? 0 : fixtureProgress + 1;
                return CareerStep.LeagueWon;
            }
            _log.Info("triggered part of tournament");
            if (!final)
            {
                _log.Info("triggered tournament but not final");
                activeTournamentProgress++;
                return CareerStep.RoundWon;
            }
            _log.Info("triggered tournament final");
            _analytics.Custom("tournament_win", new Dictionary<string, int> { ["tournament_win"] = 1, ["team"] = playerTeam });
            milestoneToShow = Milestone.TournamentWon;
            // One cup a season at most, also in the seasons played on at the last year.
            if (allTimeCupWins <= gameYear) allTimeCupWins++;
            seasonIsOver = true;
            AdvanceWeek();
            tournamentIsActive = false;
            return CareerStep.TournamentWon;
        }

        if (tournamentIsActive)
        {
            _log.Info("triggered player lost in tournament");
            tournamentIsActive = false;
            seasonIsOver = true;
            AdvanceWeek();
            return final ? CareerStep.FinalLost : CareerStep.KnockedOut;
        }

        if (!lastFixture) fixtureProgress++;
        AdvanceWeek();
        return drawn ? CareerStep.LeagueDrawn : CareerStep.LeagueLost;
    }

    /// <summary>
    /// Starts the next season: new fixtures, draw and computer lineups, season counts reset, fitness restored,
    /// saved. Refused (false, an error line, nothing changed) before the season is over.
    /// </summary>
    public bool AdvanceSeason()
    {
        if (!seasonIsOver)
        {
            _log.Error("New season refused: this season is not over yet");
            return false;
        }
        // Kept before the season's counts are reset below.
        history.CloseSeason(this);
        // The world's off-season reads the season's results and appearances before they are reset.
        LivingCareer.NewSeason(this);
        _analytics.LevelComplete(gameYear + 1);
        fixtureProgress = 0;
        thisSeasonWins = 0;
        thisSeasonInvitationWins = 0;
        seasonIsOver = false;
        activeTournamentProgress = 0;
        milestoneToShow = Milestone.None;
        // The last year is played again and again rather than passed: a later year would not load.
        gameYear = Math.Min(gameYear + 1, LoadUserData.LastYear);
        gameWeek = 1;
        fixtures.GenerateFixtureList();
        Tournament.GenerateOpponentList();
        foreach (var team in fixtures.seasonFixtures)
            teamList.teamStats[team].GenerateLineup();
        var active = tournamentList.tournament[activeTournamentID];
        for (int r = 0; r < Tournament.roundOpponent.Length; r++)
            teamList.teamStats[active.roundOpponent[r]].GenerateLineup();
        for (int i = 0; i < squadMemberSeasonApps.Length; i++)
        {
            squadMemberSeasonApps[i] = 0;
            squadMemberSeasonGoals[i] = 0;
        }
        PlayerTeamStats.RestoreCondition();
        _analytics.LevelStart(gameYear + 1);
        _analytics.Custom("team_year_progress", new Dictionary<string, int> { ["year_progress"] = gameYear, ["team"] = playerTeam });
        SetUpNextFixture();
        SeasonStarted?.Invoke();
        saveUserData.SaveData();
        return true;
    }

    /// <summary>The player has closed the new-season screen: saved, so a living career does not show its off-season again.</summary>
    public void NewSeasonSeen()
    {
        if (world is not { offSeasonUnseen: true } w) return;
        w.OffSeasonSeen();
        saveUserData.SaveData();
    }

    /// <summary>The player has seen the milestone to show (closed it, or left the screen it was on): saved, so it is not shown again.</summary>
    public void MilestoneSeen()
    {
        if (milestoneToShow == Milestone.None) return;
        milestoneToShow = Milestone.None;
        saveUserData.SaveData();
    }

    /// <summary>The two sides of the next match: the next fixture, or the current tournament round (the player away).</summary>
    public void SetUpNextFixture()
    {
        if (tournamentIsActive)
        {
            currentHomeTeam = tournamentList.tournament[activeTournamentID].roundOpponent[activeTournamentProgress];
            currentAwayTeam = playerTeam;
            return;
        }
        int p = fixtureProgress;
        if (fixtures.fixtureIsHome[p] != 0)
        {
            currentHomeTeam = playerTeam;
            currentAwayTeam = fixtures.seasonFixtures[p];
        }
        else
        {
            currentHomeTeam = fixtures.seasonFixtures[p];
            currentAwayTeam = playerTeam;
        }
    }

    public TeamStats PlayerTeamStats => teamList.teamStats[playerTeam];

    /// <summary>The tournament the career plays: always record 0.</summary>
    public TournamentDetails Tournament => tournamentList.tournament[0];

    public bool IsInvitationFixture(int position) =>
        position == invitationalWeek[0] || position == invitationalWeek[1] || position == invitationalWeek[2];

    /// <summary>A tournament round while the tournament is active, else an invitation match or a qualifier by fixture position.</summary>
    public MatchKind NextMatchKind =>
        tournamentIsActive ? MatchKind.Tournament
        : IsInvitationFixture(fixtureProgress) ? MatchKind.Invitation
        : MatchKind.Qualifier;

    /// <summary>The header of the next match: the round's name, "Invitation Match" or "Euro Qualifier".</summary>
    public string NextMatchHeader => NextMatchKind switch
    {
        MatchKind.Tournament => Tournament.roundNames[activeTournamentProgress],
        MatchKind.Invitation => InvitationHeader,
        _ => QualifierHeader,
    };
}
