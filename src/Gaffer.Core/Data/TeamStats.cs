using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>One national team: identity, money, qualifier target, the fifteen-player squad and the lineup.</summary>
public sealed class TeamStats
{
    public const int SquadSize = 15;
    public const int LineupSize = 5;

    /// <summary>The name of the team's object; also the id of its block in the team data file.</summary>
    public string objectName;

    public string teamID = "";
    public string teamName = "";
    public float teamColorRed;
    public float teamColorGreen;
    public float teamColorBlue;
    public int teamFlagNumber;
    public int teamMatchBudget;
    public string teamHomeVenue = "";
    public int winsRequired;
    public string[] playerFirstName
    {
        get { ReadNames(); return _firstNames; }
        set { namesToRead = null; _firstNames = value; }
    }

    public string[] playerSecondName
    {
        get { ReadNames(); return _secondNames; }
        set { namesToRead = null; _secondNames = value; }
    }

    /// <summary>
    /// Fills both name lists the first time either is read: a living career's thousand saved names are read when a
    /// screen first shows the team, not while the game starts. Null once they are in.
    /// </summary>
    public Action<TeamStats>? namesToRead;

    private string[] _firstNames = new string[SquadSize];
    private string[] _secondNames = new string[SquadSize];

    private void ReadNames()
    {
        var read = namesToRead;
        if (read == null) return;
        namesToRead = null;
        read(this);
    }
    public int[] playerFace = new int[SquadSize];
    public float[] playerDefendingSkill = new float[SquadSize];
    public float[] playerAttackingSkill = new float[SquadSize];
    public float[] playerDefendingSkillAdjusted = new float[SquadSize];
    public float[] playerAttackingSkillAdjusted = new float[SquadSize];
    public int[] playerAge = new int[SquadSize];
    public int[] playerIntCaps = new int[SquadSize];
    public int[] playerIntGoals = new int[SquadSize];
    public int[] playerMatchFee = new int[SquadSize];
    public float[] playerCondition = new float[SquadSize];
    public int[] startingLineup = new int[LineupSize];

    /// <summary>Sizes of the flag and face picture lists (set by the layout), so a damaged number cannot index past them.</summary>
    public int flagCount;
    public int faceCount;

    private readonly ImportData? _teamData;
    private readonly IRandom? _random;
    private readonly ILog? _log;

    /// <summary>A record filled by hand: it reads no data file and draws no lineup.</summary>
    public TeamStats(string objectName)
    {
        this.objectName = objectName;
    }

    /// <summary>A career's record: it reads its block of the team data and draws its lineups from the career's random source.</summary>
    public TeamStats(string objectName, ImportData teamData, IRandom random, ILog log)
    {
        this.objectName = objectName;
        _teamData = teamData;
        _random = random;
        _log = log;
    }

    private IRandom Random => _random ?? throw new InvalidOperationException($"Team record {objectName} was made without a random source");
    private ILog Log => _log ?? throw new InvalidOperationException($"Team record {objectName} was made without a log");

    /// <summary>Draws a random lineup: a keeper, one of 3-6, two different players of 7-10, one of 11-14.</summary>
    public void GenerateLineup()
    {
        startingLineup[0] = Random.Range(0, 3);
        startingLineup[1] = Random.Range(3, 7);
        startingLineup[2] = Random.Range(7, 11);
        startingLineup[3] = HomeTeamGetRandom(7, 11);
        startingLineup[4] = Random.Range(11, 15);
    }

    private int HomeTeamGetRandom(int min, int max)
    {
        int a;
        do a = Random.Range(min, max); while (a == startingLineup[2]);
        startingLineup[3] = a;
        return a;
    }

    /// <summary>Fills the record from its block of the team data file.</summary>
    public void LoadMyData()
    {
        teamID = objectName;
        var data = _teamData ?? throw new InvalidOperationException($"Team record {objectName} was made without the team data");
        var block = new TeamDataBlock(teamID, data.GetContainer(teamID), Log);
        teamName = block.Text("teamName");
        teamColorRed = block.Float("teamColorRed");
        teamColorGreen = block.Float("teamColorGreen");
        teamColorBlue = block.Float("teamColorBlue");
        teamFlagNumber = block.Int("teamFlagNumber");
        teamMatchBudget = block.Int("teamMatchBudget");
        teamHomeVenue = block.Text("teamHomeVenue");
        winsRequired = block.Int("winsRequired");
        playerFirstName = block.Texts("playerFirstName");
        playerSecondName = block.Texts("playerSecondName");
        playerFace = block.Ints("playerFace");
        playerDefendingSkill = block.Floats("playerDefendingSkill");
        playerAttackingSkill = block.Floats("playerAttackingSkill");
        playerAge = block.Ints("playerAge");
        playerIntCaps = block.Ints("playerIntCaps");
        playerIntGoals = block.Ints("playerIntGoals");
        playerMatchFee = block.Ints("playerMatchFee");
        KeepPicturesInRange();
    }

    private void KeepPicturesInRange()
    {
        if (flagCount > 0 && (teamFlagNumber < 0 || teamFlagNumber >= flagCount))
        {
            Log.Warning($"Team {teamID}: teamFlagNumber {teamFlagNumber} names no flag; flag 0 is shown");
            teamFlagNumber = 0;
        }
        if (faceCount <= 0) return;
        for (int i = 0; i < playerFace.Length; i++)
        {
            if (playerFace[i] >= 0 && playerFace[i] < faceCount) continue;
            Log.Warning($"Team {teamID}: playerFace {playerFace[i]} of squad member {i} names no face; face 0 is shown");
            playerFace[i] = 0;
        }
    }

    /// <summary>The start-up step: load, draw a lineup, copy skills, full condition.</summary>
    public void Start()
    {
        LoadMyData();
        GenerateLineup();
        for (int i = 0; i < playerDefendingSkillAdjusted.Length; i++)
        {
            playerDefendingSkillAdjusted[i] = playerDefendingSkill[i];
            playerAttackingSkillAdjusted[i] = playerAttackingSkill[i];
        }
        RestoreCondition();
    }

    /// <summary>Every squad member fully fit: at the start, and again at each new season.</summary>
    public void RestoreCondition() => Array.Fill(playerCondition, 1.0f);
}
