using Gaffer.Career;

namespace Gaffer.World;

/// <summary>
/// The living world's saved keys, written after the career's own and only for a living career. Each column is
/// built once after the world changes (it changes only at a new season), so the saves after every match write
/// the same texts again. Read back, the columns are checked together; a damaged part is named, and only it is
/// made again: the players from the content's squads, or the former players, or the skill chart's seasons.
/// </summary>
public static class SavedWorld
{
    public const string StateKey = "worldState";
    public const string PlayersKey = "worldPlayers";
    public const string SkillsKey = "worldPlayerSkills";
    public const string NamesKey = "worldPlayerNames";
    public const string NationsKey = "worldNations";
    public const string NationPointsKey = "worldNationPoints";
    public const string FormerKey = "worldFormerPlayers";
    public const string FormerSkillsKey = "worldFormerSkills";
    public const string FormerNamesKey = "worldFormerNames";
    public const string SeasonsKey = "worldSeasons";
    public const string SeasonSkillsKey = "worldSeasonSkills";

    private const int PlayerInts = 7, FormerInts = 9, SkillFloats = 3, NationInts = 7, NationFloats = 3;
    private const int OldestAge = 70;

    public static IEnumerable<SavedKey> Keys()
    {
        yield return IntsKey(StateKey, c => c.state, (c, v) => c.state = v);
        yield return IntsKey(PlayersKey, c => c.players, (c, v) => c.players = v);
        yield return FloatsKey(SkillsKey, c => c.skills, (c, v) => c.skills = v);
        yield return TextKey(NamesKey, c => c.names, (c, v) => c.names = v);
        yield return IntsKey(NationsKey, c => c.nations, (c, v) => c.nations = v);
        yield return FloatsKey(NationPointsKey, c => c.nationPoints, (c, v) => c.nationPoints = v);
        yield return IntsKey(FormerKey, c => c.former, (c, v) => c.former = v);
        yield return FloatsKey(FormerSkillsKey, c => c.formerSkills, (c, v) => c.formerSkills = v);
        yield return TextKey(FormerNamesKey, c => c.formerNames, (c, v) => c.formerNames = v);
        yield return IntsKey(SeasonsKey, c => c.seasons, (c, v) => c.seasons = v);
        // The last key puts the world together once every column is read.
        yield return FloatsKey(SeasonSkillsKey, c => c.seasonSkills, (c, v) => c.seasonSkills = v, Assemble);
    }

    // A classic career writes none of them and reads none (the kind is read before them; a damaged kind reads them,
    // so a living career stays living); each living save writes
    // the columns built when the world last changed.
    private static SavedKey IntsKey(string key, Func<WorldColumns, int[]> get, Action<WorldColumns, int[]> set, Action<CareerRepair>? repair = null) => new(key,
        (gc, w) => { if (gc.world != null) w.Ints(key, get(Of(gc.world))); },
        (gc, r) => { if (gc.careerKind != CareerKind.Classic) set(gc.worldRead ??= new WorldColumns(), r.Ints(key)); }, repair);

    private static SavedKey FloatsKey(string key, Func<WorldColumns, float[]> get, Action<WorldColumns, float[]> set, Action<CareerRepair>? repair = null) => new(key,
        (gc, w) => { if (gc.world != null) w.Floats(key, get(Of(gc.world))); },
        (gc, r) => { if (gc.careerKind != CareerKind.Classic) set(gc.worldRead ??= new WorldColumns(), r.Floats(key)); }, repair);

    private static SavedKey TextKey(string key, Func<WorldColumns, string> get, Action<WorldColumns, string> set) => new(key,
        (gc, w) => { if (gc.world != null) w.Text(key, get(Of(gc.world))); },
        (gc, r) => { if (gc.careerKind != CareerKind.Classic) set(gc.worldRead ??= new WorldColumns(), r.Text(key)); });

    private static WorldColumns Of(LivingWorld world) => world.columns ??= WorldColumns.Of(world);

    /// <summary>The world from the columns read: none for a classic career; for a living one, each damaged part made again with an error line naming its key.</summary>
    private static void Assemble(CareerRepair repair)
    {
        var gc = repair.Career;
        var read = gc.worldRead ?? new WorldColumns();
        gc.worldRead = null;
        gc.world = null;
        if (gc.careerKind != CareerKind.Living) return;
        var teams = gc.teamList.teamStats;
        string fault = "";
        var world = Players(read, gc, ref fault);
        if (world == null)
        {
            repair.Fault(fault, $"Saved career: the world's {fault} cannot be read; the players start again from the content's squads, the career itself kept");
            world = LivingCareer.NewWorld(gc);
        }
        else
        {
            if (!Former(read, world))
                repair.Fault(FormerKey, "Saved career: the former players cannot be read; the list starts empty, the career itself kept");
            // The former players' own points go with them when they were lost.
            if (!Seasons(read, world, gc.gameYear, world.former.Count == 0))
                repair.Fault(SeasonsKey, "Saved career: the players' past skills cannot be read; their charts start from this season, the career itself kept");
        }
        world.columns = null;
        gc.world = world;
        world.WriteTo(teams);
    }

    private static LivingWorld? Players(WorldColumns read, GameController gc, ref string fault)
    {
        var setup = gc.worldSetup;
        var teams = gc.teamList.teamStats;
        int teamCount = teams.Length, n = teamCount * LivingWorld.Squad;
        var state = read.state;
        var players = read.players;
        var skills = read.skills;
        var names = Split(read.names);
        var nations = read.nations;
        var points = read.nationPoints;
        if (state.Length != 5) { fault = StateKey; return null; }
        if (players.Length != n * PlayerInts) { fault = PlayersKey; return null; }
        if (skills.Length != n * SkillFloats || !SkillsUsable(skills)) { fault = SkillsKey; return null; }
        if (names.Length != n * 2) { fault = NamesKey; return null; }
        if (nations.Length != teamCount * NationInts) { fault = NationsKey; return null; }
        if (points.Length != teamCount * NationFloats || !points.All(float.IsFinite)) { fault = NationPointsKey; return null; }

        var world = new LivingWorld(teamCount, gc.playerTeam, setup.SelectableTeams, setup.FaceCount) { content = setup.Content };
        // The records still hold the content's budgets and targets: the bounds of the ranks.
        world.KeepContentBounds(teams);
        world.nextId = state[0];
        if (state[1] != 0) world.random = new WorldRandom((uint)state[2] | ((ulong)(uint)state[3] << 32));
        var ids = new HashSet<int>();
        for (int i = 0; i < n; i++)
        {
            var p = new WorldPlayer { team = i / LivingWorld.Squad, place = i % LivingWorld.Squad };
            if (!ReadPlayer(p, players.AsSpan(i * PlayerInts, PlayerInts), skills.AsSpan(i * SkillFloats), names, i, setup.FaceCount)
                || !ids.Add(p.id) || p.id >= world.nextId) { fault = PlayersKey; return null; }
            world.squads[p.team][p.place] = p;
        }
        for (int t = 0; t < teamCount; t++)
        {
            var v = nations.AsSpan(t * NationInts, NationInts);
            if (v[0] < 1 || v[0] > teamCount || v[1] < 1 || v[1] > teamCount || v[2] < 0 || v[3] < 0 || v[4] < 0 || v[5] < 0 || v[6] < 0)
            {
                fault = NationsKey;
                return null;
            }
            world.rank[t] = v[0];
            world.lastRank[t] = v[1];
            world.record[t * 3] = v[2];
            world.record[t * 3 + 1] = v[3];
            world.record[t * 3 + 2] = v[4];
            world.budget[t] = v[5];
            world.winsRequired[t] = v[6];
            world.level[t] = points[t * NationFloats];
            world.contentLevel[t] = points[t * NationFloats + 1];
            world.points[t] = points[t * NationFloats + 2];
            if (world.level[t] <= 0 || world.contentLevel[t] <= 0) { fault = NationPointsKey; return null; }
        }
        return world;
    }

    private static bool ReadPlayer(WorldPlayer p, ReadOnlySpan<int> v, ReadOnlySpan<float> s, string[] names, int i, int faceCount)
    {
        p.id = v[0];
        p.age = v[1];
        p.face = v[2];
        p.fee = v[3];
        p.apps = v[4];
        p.goals = v[5];
        p.joinedYear = v[6];
        p.defending = s[0];
        p.attacking = s[1];
        p.potential = s[2];
        p.firstName = names[i * 2];
        p.surname = names[i * 2 + 1];
        return p.id >= 0 && p.age > 0 && p.age <= OldestAge && p.face >= 0 && p.face < Math.Max(1, faceCount)
               && p.fee >= 0 && p.apps >= 0 && p.goals >= 0 && p.joinedYear >= 0
               && p.defending <= 1 && p.attacking <= 1;
    }

    private static bool Former(WorldColumns read, LivingWorld world)
    {
        var ints = read.former;
        var skills = read.formerSkills;
        var names = Split(read.formerNames);
        int m = ints.Length / FormerInts;
        if (ints.Length != m * FormerInts || skills.Length != m * SkillFloats || names.Length != m * 2
            || !SkillsUsable(skills)) return false;
        var known = world.Active.Select(p => p.id).ToHashSet();
        var former = new List<WorldPlayer>();
        var asActive = new int[PlayerInts];
        for (int i = 0; i < m; i++)
        {
            var v = ints.AsSpan(i * FormerInts, FormerInts);
            // A former player's columns are an active one's with his place after the id and the year he left at the end.
            asActive[0] = v[0];
            v.Slice(2, PlayerInts - 1).CopyTo(asActive.AsSpan(1));
            var p = new WorldPlayer { team = world.CareerTeam, place = v[1], leftYear = v[8] };
            if (!ReadPlayer(p, asActive, skills.AsSpan(i * SkillFloats), names, i, world.FaceCount)
                || p.place < 0 || p.place >= LivingWorld.Squad || p.leftYear < p.joinedYear || !known.Add(p.id) || p.id >= world.nextId) return false;
            former.Add(p);
        }
        world.former.AddRange(former);
        return true;
    }

    /// <summary>
    /// Each player's defending and attacking skill in 0..2, and his potential any finite value not below 0: a call-up's
    /// potential is drawn from a spread with no upper end, and a world the game made must read back.
    /// </summary>
    private static bool SkillsUsable(float[] skills)
    {
        for (int i = 0; i < skills.Length; i++)
        {
            float s = skills[i];
            bool potential = i % SkillFloats == SkillFloats - 1;
            if (!float.IsFinite(s) || s < 0 || (!potential && s > 2)) return false;
        }
        return true;
    }

    private static bool Seasons(WorldColumns read, LivingWorld world, int year, bool unknownMayBeFormer)
    {
        var ints = read.seasons;
        var skills = read.seasonSkills;
        if (ints.Length % 2 != 0 || skills.Length != ints.Length || !skills.All(s => float.IsFinite(s) && s >= 0 && s <= 1))
        {
            world.StartCharts(year);
            return false;
        }
        var byId = world.Active.Where(p => p.team == world.CareerTeam).Concat(world.former).ToDictionary(p => p.id);
        for (int i = 0; i < ints.Length / 2; i++)
        {
            if (!byId.TryGetValue(ints[i * 2], out var p))
            {
                if (unknownMayBeFormer && ints[i * 2] >= 0 && ints[i * 2] < world.nextId) continue;
                world.StartCharts(year);
                return false;
            }
            p.seasons.Add(new SkillSeason(ints[i * 2 + 1], skills[i * 2], skills[i * 2 + 1]));
        }
        return true;
    }

    /// <summary>Names one a line (a name from the content or the name material never holds a line break).</summary>
    public static string Join(IEnumerable<string> names) => string.Join("\n", names);

    private static string[] Split(string text) => text.Length == 0 ? Array.Empty<string>() : text.Split('\n');
}
