using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Testing;

/// <summary>
/// The career alone, as the simulator, the benchmarks and the career tests make it: from a content folder's
/// settings and team data and the career's services, by the game's own factory, with no scene, no element and no
/// component. It is started as the game starts it (the team records read and their lineups drawn); then either a
/// new career is begun, as the team choice begins it, or the saved one is opened, as the start-up screen opens it.
/// </summary>
public sealed class HeadlessCareer
{
    public HeadlessCareer(IResources resources, IRandom random, IPreferenceStore? prefs = null, ILog? log = null, IAnalytics? analytics = null)
    {
        Random = random;
        Log = log ?? new CapturedLog();
        Prefs = prefs ?? new MemoryPreferenceStore();
        Settings = GameSettings.Load(resources, Log, out var problem) ?? throw new InvalidOperationException(problem);
        var services = new CareerServices(random, Log, Prefs, analytics ?? new CapturedAnalytics());
        Career = CareerFactory.CreateStarted(Settings, new ImportData(resources, Log), services, WorldContent.Load(resources, Log, Settings.teams));
    }

    public GameController Career { get; }
    public GameSettings Settings { get; }
    public IRandom Random { get; }
    public ILog Log { get; }
    public IPreferenceStore Prefs { get; }

    /// <summary>The lines logged, when the log is the harness's own.</summary>
    public CapturedLog CapturedLog => Log as CapturedLog ?? throw new InvalidOperationException("The career logs elsewhere");

    /// <summary>The store, when it is one in memory.</summary>
    public MemoryPreferenceStore MemoryStore => Prefs as MemoryPreferenceStore ?? throw new InvalidOperationException("The career is saved elsewhere");

    /// <summary>Seasons played by the rules, on this career's match day.</summary>
    public RulesSeason Seasons => _seasons ??= new RulesSeason(Career);
    private RulesSeason? _seasons;

    /// <summary>A new career of the kind for the team, as the team choice's confirm button begins it: saved at once.</summary>
    public HeadlessCareer Begin(int team, CareerKind kind = CareerKind.Classic)
    {
        Career.playerTeam = team;
        if (kind == CareerKind.Living && Career.worldSetup.Content == null)
            throw new InvalidOperationException("The content has no world.json: a living career cannot begin");
        Career.careerKind = kind;
        Career.gameYear = 0;
        Career.gameWeek = 1;
        Career.StartCareer();
        return this;
    }

    /// <summary>The career saved in the store, as the start-up screen opens it.</summary>
    public HeadlessCareer Open()
    {
        if (!Prefs.HasKey("playerTeam")) throw new InvalidOperationException("The store holds no saved career");
        Career.loadUserData.LoadData();
        return this;
    }
}
