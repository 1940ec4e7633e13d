using Gaffer.Data;

namespace Gaffer.World;

/// <summary>
/// Every player of every nation in a living career, by id, and each nation's standing. It changes only at a new
/// season (<see cref="NewSeason"/>), drawing from its own saved generator, and the team records show it: names,
/// faces, ages, skills, fees, budget and wins needed are copied into them (<see cref="WriteTo"/>), so the match
/// and the screens read the records as in any career.
/// </summary>
public sealed class LivingWorld
{
    public const int Squad = TeamStats.SquadSize;

    /// <summary>Computer nations' share of their matches played, as their random lineups give on average.</summary>
    public const double ComputerPlayShare = 0.33;

    /// <summary>Potentials of new players sit a little above the nation's level, as a squad's mean lies below its peak.</summary>
    public const double PotentialLift = 1.0;

    public LivingWorld(int teamCount, int careerTeam, int selectableTeams, int faceCount)
    {
        _squads = new WorldPlayer[teamCount][];
        for (int t = 0; t < teamCount; t++) _squads[t] = new WorldPlayer[Squad];
        level = new float[teamCount];
        contentLevel = new float[teamCount];
        points = new float[teamCount];
        rank = new int[teamCount];
        lastRank = new int[teamCount];
        record = new int[teamCount * 3];
        budget = new int[teamCount];
        winsRequired = new int[teamCount];
        CareerTeam = careerTeam;
        SelectableTeams = selectableTeams;
        FaceCount = faceCount;
    }

    public int CareerTeam { get; }
    public int SelectableTeams { get; }
    public int FaceCount { get; }

    /// <summary>Null when the content to make players is missing: the world then keeps its players as they are.</summary>
    public WorldContent? content;

    /// <summary>The world's own generator; null until its first new season seeds it.</summary>
    public WorldRandom? random;

    public int nextId;

    /// <summary>[team][place]: the player in each squad place.</summary>
    public WorldPlayer[][] squads
    {
        get { MakeSavedPlayers(); return _squads; }
    }

    /// <summary>The career nation's players who retired or left, oldest departure first.</summary>
    public List<WorldPlayer> former
    {
        get { MakeSavedPlayers(); return _former; }
    }

    private readonly WorldPlayer[][] _squads;
    private readonly List<WorldPlayer> _former = new();

    // A world read back from a save keeps its players as read until they are first needed (a new season, the World
    // screen, a profile): the game starts without making a thousand of them.
    private SavedPlayers? _saved;

    /// <summary>Players read back and checked, made when first needed.</summary>
    public void KeepSaved(SavedPlayers saved) => _saved = saved;

    private void MakeSavedPlayers()
    {
        var saved = _saved;
        if (saved == null) return;
        _saved = null;
        _lastOffSeason = saved.MakeInto(_squads, _former, CareerTeam);
    }

    // Kept as they are saved (single precision), so a career reopened goes on exactly as one never closed.

    /// <summary>Each nation's level of young talent (new players' potentials come from it) and the content's, which it drifts around.</summary>
    public readonly float[] level;
    public readonly float[] contentLevel;

    /// <summary>Ranking points from results; rank 1 is the most.</summary>
    public readonly float[] points;
    public readonly int[] rank;
    public readonly int[] lastRank;

    /// <summary>Last season's wins, draws and losses, three a team.</summary>
    public readonly int[] record;

    /// <summary>The match budget and qualifier wins each nation gets from its rank.</summary>
    public readonly int[] budget;
    public readonly int[] winsRequired;

    /// <summary>The saved columns, built once after each change of the world.</summary>
    public WorldColumns? columns;

    /// <summary>What the last new season did, for the new-season screen (saved, so a game closed on it shows it again).</summary>
    public OffSeason? lastOffSeason
    {
        get { MakeSavedPlayers(); return _lastOffSeason; }
        set { MakeSavedPlayers(); _lastOffSeason = value; }
    }

    private OffSeason? _lastOffSeason;

    /// <summary>True from a new season until its screen is closed: a game closed on it shows it again.</summary>
    public bool offSeasonUnseen;

    /// <summary>The new-season screen was closed.</summary>
    public void OffSeasonSeen()
    {
        offSeasonUnseen = false;
        if (columns != null) columns.offSeason = SavedOffSeason.Ints(lastOffSeason, false);
    }

    // The content's budgets and targets, best first: the bounds a rank moves within.
    private int[] _budgetsByPlace = Array.Empty<int>();
    private int[] _winsByPlace = Array.Empty<int>();

    public int TeamCount => _squads.Length;

    /// <summary>A world of the content's squads as they stand in the records, each player given an id, his place and his age now.</summary>
    public static LivingWorld FromTeams(TeamStats[] teams, WorldContent? content, int careerTeam, int selectableTeams, int faceCount, int gameYear)
    {
        var world = new LivingWorld(teams.Length, careerTeam, selectableTeams, faceCount) { content = content };
        world.KeepContentBounds(teams);
        for (int t = 0; t < teams.Length; t++)
        {
            var team = teams[t];
            for (int p = 0; p < Squad; p++)
                world.squads[t][p] = new WorldPlayer
                {
                    id = world.nextId++,
                    team = t,
                    place = p,
                    firstName = team.playerFirstName[p],
                    surname = team.playerSecondName[p],
                    face = team.playerFace[p],
                    // The content gives the age in a career's first season.
                    age = team.playerAge[p] + gameYear,
                    defending = team.playerDefendingSkill[p],
                    attacking = team.playerAttackingSkill[p],
                    fee = team.playerMatchFee[p],
                    joinedYear = 0,
                };
            world.contentLevel[t] = world.level[t] = (float)(content?.Levels[t] ?? world.Strength(t));
            world.budget[t] = team.teamMatchBudget;
            world.winsRequired[t] = team.winsRequired;
        }
        // Ranked at first, as every season after, on the five each budget pays for.
        for (int t = 0; t < teams.Length; t++) world.points[t] = (float)StartingPoints(world.FieldedStrength(t));
        world.StartCharts(gameYear);
        world.Rank();
        Array.Copy(world.rank, world.lastRank, world.rank.Length);
        return world;
    }

    /// <summary>Points a nation starts with: its strength on the ranking's scale.</summary>
    public static double StartingPoints(double strength) => 1000 + 1000 * strength;

    /// <summary>Keeps the content's budgets and targets (the records hold them before the world is written into them).</summary>
    public void KeepContentBounds(TeamStats[] teams)
    {
        int n = Math.Min(SelectableTeams, teams.Length);
        _budgetsByPlace = new int[n];
        _winsByPlace = new int[n];
        for (int t = 0; t < n; t++)
        {
            _budgetsByPlace[t] = teams[t].teamMatchBudget;
            _winsByPlace[t] = teams[t].winsRequired;
        }
        // Best first.
        Array.Sort(_budgetsByPlace, (a, b) => b.CompareTo(a));
        Array.Sort(_winsByPlace, (a, b) => b.CompareTo(a));
    }

    /// <summary>The skill charts start again from this season's skills (when the past ones were lost).</summary>
    public void StartCharts(int year)
    {
        foreach (var p in former) p.seasons.Clear();
        foreach (var p in squads[CareerTeam])
        {
            p.seasons.Clear();
            p.seasons.Add(new SkillSeason(year, p.defending, p.attacking));
        }
    }

    public IEnumerable<WorldPlayer> Active => squads.SelectMany(s => s);

    /// <summary>The player of this id, in a squad or among the career nation's former players; null when unknown.</summary>
    public WorldPlayer? Find(int id)
    {
        foreach (var squad in squads)
            foreach (var p in squad)
                if (p.id == id) return p;
        return former.Find(p => p.id == id);
    }

    public double Rating(WorldPlayer p) =>
        SquadGroups.Rating(SquadGroups.Of(p.place), p.defending, p.attacking, Centres);

    private IReadOnlyList<SkillCentre> Centres => content?.Centres ?? DefaultCentres;

    // Used only when the content to make players is missing, to rate the squads the career already has.
    private static readonly SkillCentre[] DefaultCentres = { new(0.45, 0.05), new(1.05, 0.30), new(0.36, 0.95), new(0.10, 0.97) };

    /// <summary>A nation's strength: the mean rating of its best keeper and its four best outfield players.</summary>
    public double Strength(int team)
    {
        var squad = squads[team];
        double keeper = 0;
        for (int p = 0; p < 3; p++) keeper = Math.Max(keeper, Rating(squad[p]));
        Span<double> best = stackalloc double[4];
        for (int p = 3; p < Squad; p++)
        {
            double r = Rating(squad[p]);
            for (int k = 0; k < best.Length; k++)
            {
                if (r <= best[k]) continue;
                for (int m = best.Length - 1; m > k; m--) best[m] = best[m - 1];
                best[k] = r;
                break;
            }
        }
        double sum = keeper;
        foreach (var b in best) sum += b;
        return sum / 5;
    }

    /// <summary>
    /// The strength of the best five a nation's match budget pays for: what it can field, as the career nation can
    /// field only what its budget allows. Above any five it can afford (a budget below its cheapest five), its cheapest.
    /// </summary>
    public double FieldedStrength(int team)
    {
        var squad = squads[team];
        int outfield = Squad - 3;
        Span<double> rating = stackalloc double[Squad];
        for (int p = 0; p < Squad; p++) rating[p] = Rating(squad[p]);
        double best = -1, cheapestRating = 0;
        long cheapest = long.MaxValue, money = budget[team];
        for (int k = 0; k < 3; k++)
        for (int a = 0; a < outfield; a++)
        for (int b = a + 1; b < outfield; b++)
        for (int c = b + 1; c < outfield; c++)
        for (int d = c + 1; d < outfield; d++)
        {
            long cost = (long)squad[k].fee + squad[3 + a].fee + squad[3 + b].fee + squad[3 + c].fee + squad[3 + d].fee;
            double sum = rating[k] + rating[3 + a] + rating[3 + b] + rating[3 + c] + rating[3 + d];
            if (cost <= money && sum > best) best = sum;
            if (cost < cheapest || (cost == cheapest && sum > cheapestRating)) (cheapest, cheapestRating) = (cost, sum);
        }
        return (best >= 0 ? best : cheapestRating) / 5;
    }

    /// <summary>Ranks by points, the higher first; equal points by team index.</summary>
    public void Rank()
    {
        var order = Enumerable.Range(0, TeamCount).OrderByDescending(t => points[t]).ThenBy(t => t).ToArray();
        for (int i = 0; i < order.Length; i++) rank[order[i]] = i + 1;
    }

    /// <summary>The budget and wins needed of each selectable nation from its place among them by rank, within the content's.</summary>
    public void SetTargets(TeamStats[] teams)
    {
        int n = _budgetsByPlace.Length;
        var order = Enumerable.Range(0, n).OrderBy(t => rank[t]).ToArray();
        for (int place = 0; place < n; place++)
        {
            int t = order[place];
            // A squad whose cheapest five cost more than its place's budget still gets a five it can field.
            budget[t] = Math.Min(Math.Max(_budgetsByPlace[place], CheapestFive(t)), _budgetsByPlace[0]);
            winsRequired[t] = _winsByPlace[place];
        }
    }

    private int CheapestFive(int team)
    {
        var squad = squads[team];
        int keeper = int.MaxValue;
        for (int p = 0; p < 3; p++) keeper = Math.Min(keeper, squad[p].fee);
        return keeper + squad.Skip(3).Select(p => p.fee).OrderBy(f => f).Take(4).Sum();
    }

    /// <summary>Copies every squad and each nation's budget and target into the team records.</summary>
    public void WriteTo(TeamStats[] teams)
    {
        for (int t = 0; t < teams.Length && t < TeamCount; t++)
        {
            var team = teams[t];
            for (int p = 0; p < Squad; p++)
            {
                var w = squads[t][p];
                team.playerFirstName[p] = w.firstName;
                team.playerSecondName[p] = w.surname;
                team.playerFace[p] = w.face;
                team.playerAge[p] = w.age;
                team.playerDefendingSkill[p] = team.playerDefendingSkillAdjusted[p] = w.defending;
                team.playerAttackingSkill[p] = team.playerAttackingSkillAdjusted[p] = w.attacking;
                team.playerMatchFee[p] = w.fee;
            }
        }
        WriteTargetsTo(teams);
    }

    /// <summary>Each nation's budget and wins needed into its record.</summary>
    public void WriteTargetsTo(TeamStats[] teams)
    {
        for (int t = 0; t < teams.Length && t < TeamCount; t++)
        {
            teams[t].teamMatchBudget = budget[t];
            teams[t].winsRequired = winsRequired[t];
        }
    }

    /// <summary>
    /// The off-season, once the season is over: the results move the ranking, every player is a year older and
    /// follows his age curve, some retire and young players take their places, and each nation gets its budget
    /// and target from its new rank. The career nation's appearances this season (per squad place) decide how
    /// fast its young players grow.
    /// </summary>
    public OffSeason NewSeason(int newYear, IReadOnlyList<(int Opponent, int Result)> careerResults, int[] seasonApps, TeamStats[] teams)
    {
        var r = random ?? throw new InvalidOperationException("The world's generator is seeded before its first new season");
        if (content == null) throw new InvalidOperationException("A world without the content to make players does not change");
        var report = new OffSeason { year = newYear, oldRank = rank[CareerTeam] };
        DrawPotentials(r);
        double[] before = Enumerable.Range(0, Squad).Select(p => Rating(squads[CareerTeam][p])).ToArray();
        var expected = new double[TeamCount];
        var scored = new double[TeamCount];
        PlayResults(careerResults, r, expected, scored);
        DriftLevels(r, expected, scored);
        int matches = Math.Max(1, seasonApps.Sum() / TeamStats.LineupSize);
        for (int t = 0; t < TeamCount; t++)
        {
            double strength = Strength(t);
            // A squad grown old lets its veterans go sooner, and a young one keeps them and its young players.
            double meanAge = squads[t].Average(x => x.age) + 1;
            double keepOrLet = AgeCurve.SquadAgeFactor(meanAge);
            for (int p = 0; p < Squad; p++)
            {
                var player = squads[t][p];
                double share = t == CareerTeam ? (double)seasonApps[p] / matches : ComputerPlayShare;
                Age(player, share, r);
                if (!Leaves(player, strength, newYear, keepOrLet, meanAge, r)) continue;
                player.leftYear = newYear;
                var young = CallUp(t, p, newYear, r);
                squads[t][p] = young;
                if (t != CareerTeam) continue;
                former.Add(player);
                (player.age >= 30 ? report.retired : report.left).Add(player);
                report.calledUp.Add(young);
            }
        }
        foreach (var p in squads[CareerTeam]) p.seasons.Add(new SkillSeason(newYear, p.defending, p.attacking));
        // The history shows its last forty seasons: players who left long before them are let go, so the saved
        // career stays small however long it runs.
        former.RemoveAll(p => p.leftYear < newYear - FormerYearsKept);
        Array.Copy(rank, lastRank, rank.Length);
        Rank();
        SetTargets(teams);
        WriteTo(teams);
        for (int p = 0; p < Squad; p++)
        {
            var player = squads[CareerTeam][p];
            if (player.joinedYear == newYear) continue;
            // Kept as saved, so a report read back sorts and shows the same.
            report.changes.Add((player, (float)(Rating(player) - before[p])));
        }
        report.changes.Sort((a, b) => b.Change.CompareTo(a.Change));
        report.newRank = rank[CareerTeam];
        report.budget = budget[CareerTeam];
        report.winsRequired = winsRequired[CareerTeam];
        lastOffSeason = report;
        offSeasonUnseen = true;
        columns = null;
        return report;
    }

    private void DrawPotentials(WorldRandom r)
    {
        foreach (var squad in squads)
            foreach (var p in squad)
                if (p.potential <= 0)
                {
                    // The content's young players are already as good as their nation's level: they are given half
                    // the room a young player of their age has, with some luck either way; never below what they are.
                    double ability = Rating(p);
                    double room = 1 / AgeCurve.ShareOfPotential(p.age) - 1;
                    double potential = ability * (1 + ContentRoom * room) * Math.Exp(0.06 * r.Normal());
                    p.potential = (float)Math.Max(ability, potential);
                }
    }

    /// <summary>How many years the career nation's former players are kept after they left.</summary>
    public const int FormerYearsKept = 60;

    private const double ContentRoom = 0.5;
    private const double PointsPerResult = 30;
    private const int WorldMatches = 5;

    /// <summary>
    /// The career nation's matches as played, the others' seasons drawn from their strengths (five matches each
    /// against nations of the world, about ten with those drawn against them); each moves both sides' points by how far it beat the expectation.
    /// </summary>
    private void PlayResults(IReadOnlyList<(int Opponent, int Result)> careerResults, WorldRandom r, double[] expected, double[] scored)
    {
        Array.Clear(record);
        // Each side plays the five its budget pays for, as the career nation's real matches do: a squad grown
        // dearer than its budget is not ranked on players it cannot field.
        var strength = Enumerable.Range(0, TeamCount).Select(FieldedStrength).ToArray();
        foreach (var (opponent, result) in careerResults)
            Score(CareerTeam, opponent, result / 2.0, expected, scored);
        for (int t = 0; t < TeamCount; t++)
        {
            if (t == CareerTeam) continue;
            for (int m = 0; m < WorldMatches; m++)
            {
                // The career nation's season is the one it played.
                int other;
                do other = r.Range(0, TeamCount);
                while (other == t || other == CareerTeam);
                Score(t, other, Outcome(strength[t] - strength[other], r), expected, scored);
            }
        }
    }

    /// <summary>1 a win, 0.5 a draw, 0 a loss for the side this much stronger: upsets happen, draws most between equals.</summary>
    public static double Outcome(double strengthGap, WorldRandom r)
    {
        double draw = 0.28 * Math.Exp(-Math.Abs(strengthGap) / 0.3);
        double win = (1 - draw) / (1 + Math.Exp(-strengthGap / 0.08));
        double u = r.Value();
        return u < win ? 1 : u < win + draw ? 0.5 : 0;
    }

    private void Score(int team, int other, double score, double[] expected, double[] scored)
    {
        double e = 1 / (1 + Math.Pow(10, (points[other] - points[team]) / 400));
        points[team] = (float)(points[team] + PointsPerResult * (score - e));
        points[other] = (float)(points[other] - PointsPerResult * (score - e));
        expected[team] += e;
        scored[team] += score;
        expected[other] += 1 - e;
        scored[other] += 1 - score;
        int col = score == 1 ? 0 : score == 0.5 ? 1 : 2;
        record[team * 3 + col]++;
        record[other * 3 + (2 - col)]++;
    }

    /// <summary>Young talent comes and goes: each nation's level wanders around the content's, and a season above expectation raises it.</summary>
    private void DriftLevels(WorldRandom r, double[] expected, double[] scored)
    {
        for (int t = 0; t < TeamCount; t++)
        {
            double form = (scored[t] - expected[t]) / Math.Max(1, record[t * 3] + record[t * 3 + 1] + record[t * 3 + 2]);
            double log = Math.Log(level[t]);
            log += 0.1 * (Math.Log(contentLevel[t]) - log) + 0.15 * r.Normal() + 0.6 * form;
            level[t] = (float)Math.Clamp(Math.Exp(log), 0.05, 1.1);
        }
    }

    /// <summary>A year older: his skills follow his age curve, his fee his skills.</summary>
    private void Age(WorldPlayer p, double playShare, WorldRandom r)
    {
        p.age++;
        double ability = Rating(p);
        if (ability <= 0) return;
        double next = AgeCurve.NextAbility(ability, p.potential, p.age, p.IsKeeper, playShare, r);
        float factor = (float)(next / ability);
        p.defending = Skill(p.defending * factor);
        p.attacking = Skill(p.attacking * factor);
        p.fee = Fee(p, p.team);
    }

    private int Fee(WorldPlayer p, int team) => SquadGroups.Fee(Rating(p), contentLevel[team]);

    private static float Skill(double value) => (float)Math.Round(Math.Clamp(value, 0.01, 1.0), 3);

    private bool Leaves(WorldPlayer p, double strength, int newYear, double squadAgeFactor, double squadMeanAge, WorldRandom r)
    {
        double ability = Rating(p);
        // Past his last year a player retires whatever his squad.
        double chance = AgeCurve.RetireChance(p.age, p.IsKeeper, ability, strength);
        if (r.Value() < (chance >= 1 ? 1 : Math.Min(1, chance * squadAgeFactor))) return true;
        // A young player has two seasons to show he belongs, unless the squad is young already.
        return p.age >= AgeCurve.DroppedFrom && p.age <= AgeCurve.DroppedUntil && newYear - p.joinedYear >= 2
               && squadMeanAge >= AgeCurve.YoungSquad && ability < AgeCurve.DroppedBelow * strength && r.Value() < AgeCurve.DroppedChance;
    }

    /// <summary>
    /// A young player (17-20) for the place: of the same group, with a name from the nation's own material that
    /// no squad-mate's surname is close to, a face none of them has, and skills drawn from the nation's level.
    /// </summary>
    public WorldPlayer CallUp(int team, int place, int year, WorldRandom r)
    {
        var c = content ?? throw new InvalidOperationException("No call-ups without the content's name material");
        var squad = squads[team];
        var names = c.Names[team];
        int age = AgeCurve.CallUpAge(r, MeanAgeBut(squad, place));
        double potential = level[team] * PotentialLift * Math.Exp(0.15 * r.Normal());
        double ability = potential * AgeCurve.ShareOfPotential(age) * Math.Exp(0.05 * r.Normal());
        var centre = c.Centres[SquadGroups.Of(place)];
        var young = new WorldPlayer
        {
            id = nextId++,
            team = team,
            place = place,
            age = age,
            defending = Skill(centre.Defending * ability * (1 + r.Range(-c.Spread, c.Spread))),
            attacking = Skill(centre.Attacking * ability * (1 + r.Range(-c.Spread, c.Spread))),
            potential = (float)potential,
            joinedYear = year,
        };
        young.surname = DistinctSurname(names, squad, place, r);
        string first;
        int tries = 0;
        do first = names.FirstName(r);
        while (++tries < NameTries && squad.Count(o => o != squad[place] && o.firstName == first) >= 2);
        young.firstName = first;
        young.face = FreeFace(squad, place, r);
        young.fee = Fee(young, team);
        return young;
    }

    private const int NameTries = 200;

    private static double MeanAgeBut(WorldPlayer[] squad, int place)
    {
        double sum = 0;
        for (int p = 0; p < squad.Length; p++)
            if (p != place) sum += squad[p].age;
        return sum / (squad.Length - 1);
    }

    private static string DistinctSurname(NationNames names, WorldPlayer[] squad, int place, WorldRandom r)
    {
        string surname = names.Surname(r);
        // A small pool may hold no name far enough from all fifteen: the last one drawn is kept.
        for (int tries = 1; tries < NameTries && Close(surname, squad, place); tries++) surname = names.Surname(r);
        return surname;
    }

    private static bool Close(string surname, WorldPlayer[] squad, int place)
    {
        for (int p = 0; p < squad.Length; p++)
            if (p != place && NameDistance.Between(surname, squad[p].surname) < NameDistance.Distinct) return true;
        return false;
    }

    private int FreeFace(WorldPlayer[] squad, int place, WorldRandom r)
    {
        var free = Enumerable.Range(0, Math.Max(1, FaceCount)).Where(f => !squad.Where((o, i) => i != place).Any(o => o.face == f)).ToList();
        return free.Count == 0 ? r.Range(0, Math.Max(1, FaceCount)) : r.Pick(free);
    }
}
