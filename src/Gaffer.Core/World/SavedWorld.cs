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
    public const string OffSeasonKey = "worldOffSeason";
    public const string OffSeasonChangesKey = "worldOffSeasonChanges";

    private const int PlayerInts = SavedPlayers.PlayerInts, FormerInts = SavedPlayers.FormerInts, SkillFloats = SavedPlayers.SkillFloats;
    private const int NationInts = 7, NationFloats = 3;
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
        yield return IntsKey(OffSeasonKey, c => c.offSeason, (c, v) => c.offSeason = v);
        yield return FloatsKey(OffSeasonChangesKey, c => c.offSeasonChanges, (c, v) => c.offSeasonChanges = v);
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
        var world = Nations(read, gc, ref fault);
        var ids = world == null ? null : Players(read, world, ref fault);
        if (world == null || ids == null)
        {
            repair.Fault(fault, $"Saved career: the world's {fault} cannot be read; the players start again from the content's squads, the career itself kept");
            world = LivingCareer.NewWorld(gc);
            world.WriteTo(teams);
            gc.world = world;
            return;
        }
        bool formerRead = Former(read, world, ids);
        if (!formerRead)
            repair.Fault(FormerKey, "Saved career: the former players cannot be read; the list starts empty, the career itself kept");
        // The former players' own points go with them when they were lost.
        bool chartsRead = Seasons(read, world, ids, !formerRead || read.former.Length == 0);
        if (!chartsRead)
            repair.Fault(SeasonsKey, "Saved career: the players' past skills cannot be read; their charts start from this season, the career itself kept");
        // A career saved before the report was kept has none, with no fault.
        bool reportRead = SavedOffSeason.Usable(read.offSeason, read.offSeasonChanges);
        if (!reportRead)
            repair.Fault(OffSeasonKey, "Saved career: the last off-season's report cannot be read; the new-season screen shows the record alone, the career itself kept");
        var saved = new SavedPlayers(read.players, read.skills, read.names,
            formerRead ? read.former : Array.Empty<int>(), formerRead ? read.formerSkills : Array.Empty<float>(), formerRead ? read.formerNames : "",
            read.seasons, read.seasonSkills, chartsRead ? -1 : gc.gameYear,
            reportRead ? read.offSeason : Array.Empty<int>(), reportRead ? read.offSeasonChanges : Array.Empty<float>());
        world.KeepSaved(saved);
        world.offSeasonUnseen = reportRead && SavedOffSeason.IsUnseen(read.offSeason);
        // Saved again as read while the world stays as it is; a repaired part is saved as made again.
        world.columns = formerRead && chartsRead && reportRead ? read : null;
        gc.world = world;
        saved.WriteTo(teams);
        world.WriteTargetsTo(teams);
    }

    /// <summary>The world's state and every nation's standing; null when either cannot be read.</summary>
    private static LivingWorld? Nations(WorldColumns read, GameController gc, ref string fault)
    {
        var setup = gc.worldSetup;
        var teams = gc.teamList.teamStats;
        int teamCount = teams.Length;
        var state = read.state;
        var nations = read.nations;
        var points = read.nationPoints;
        if (state.Length != 5 || state[0] < 0 || state[0] > MostIds(teamCount)) { fault = StateKey; return null; }
        if (nations.Length != teamCount * NationInts) { fault = NationsKey; return null; }
        if (points.Length != teamCount * NationFloats || !Array.TrueForAll(points, float.IsFinite)) { fault = NationPointsKey; return null; }

        var world = new LivingWorld(teamCount, gc.playerTeam, setup.SelectableTeams, setup.FaceCount) { content = setup.Content };
        // The records still hold the content's budgets and targets: the bounds of the ranks.
        world.KeepContentBounds(teams);
        world.nextId = state[0];
        if (state[1] != 0) world.random = new WorldRandom((uint)state[2] | ((ulong)(uint)state[3] << 32));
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

    // Every player of the world replaced in every season of the longest career: more ids than that were never given.
    private static int MostIds(int teamCount) => teamCount * LivingWorld.Squad * (LoadUserData.LastYear + 2);

    /// <summary>Every squad place's player checked as saved; the ids in use (null when any cannot be read).</summary>
    private static bool[]? Players(WorldColumns read, LivingWorld world, ref string fault)
    {
        int n = world.TeamCount * LivingWorld.Squad;
        var players = read.players;
        var skills = read.skills;
        if (players.Length != n * PlayerInts) { fault = PlayersKey; return null; }
        if (skills.Length != n * SkillFloats || !SkillsUsable(skills)) { fault = SkillsKey; return null; }
        if (Lines(read.names) != n * 2) { fault = NamesKey; return null; }
        var ids = new bool[world.nextId];
        for (int i = 0; i < n; i++)
        {
            var v = players.AsSpan(i * PlayerInts, PlayerInts);
            if (!PlayerUsable(v, world.FaceCount) || !Unused(ids, v[0])) { fault = PlayersKey; return null; }
        }
        return ids;
    }

    // Id, age, face, fee, appearances, goals and the year joined, as a player's columns hold them.
    private static bool PlayerUsable(ReadOnlySpan<int> v, int faceCount) =>
        v[0] >= 0 && v[1] > 0 && v[1] <= OldestAge && v[2] >= 0 && v[2] < Math.Max(1, faceCount)
        && v[3] >= 0 && v[4] >= 0 && v[5] >= 0 && v[6] >= 0;

    /// <summary>Marks the id as used: false when it is outside the ids given or used already.</summary>
    private static bool Unused(bool[] ids, int id)
    {
        if (id < 0 || id >= ids.Length || ids[id]) return false;
        ids[id] = true;
        return true;
    }

    private static bool Former(WorldColumns read, LivingWorld world, bool[] ids)
    {
        var ints = read.former;
        var skills = read.formerSkills;
        int m = ints.Length / FormerInts;
        if (ints.Length != m * FormerInts || skills.Length != m * SkillFloats || Lines(read.formerNames) != m * 2
            || !SkillsUsable(skills)) return false;
        Span<int> asActive = stackalloc int[PlayerInts];
        var added = new List<int>();
        for (int i = 0; i < m; i++)
        {
            var v = ints.AsSpan(i * FormerInts, FormerInts);
            // A former player's columns are an active one's with his place after the id and the year he left at the end.
            asActive[0] = v[0];
            v.Slice(2, PlayerInts - 1).CopyTo(asActive.Slice(1));
            bool usable = PlayerUsable(asActive, world.FaceCount) && v[1] >= 0 && v[1] < LivingWorld.Squad && v[8] >= v[7];
            if (usable && Unused(ids, v[0])) { added.Add(v[0]); continue; }
            // The former players are left out whole: their ids are free again for the charts' check.
            foreach (int id in added) ids[id] = false;
            return false;
        }
        return true;
    }

    /// <summary>
    /// Each player's defending and attacking skill in 0..1, and his potential any finite value not below 0: a call-up's
    /// potential is drawn from a spread with no upper end, and a world the game made must read back.
    /// </summary>
    private static bool SkillsUsable(float[] skills)
    {
        if (skills.Length % SkillFloats != 0) return false;
        for (int i = 0; i < skills.Length; i += SkillFloats)
        {
            float defending = skills[i], attacking = skills[i + 1], potential = skills[i + 2];
            // Written so that a NaN fails each test.
            if (!(defending >= 0 && defending <= 1 && attacking >= 0 && attacking <= 1 && potential >= 0 && float.IsFinite(potential))) return false;
        }
        return true;
    }

    /// <summary>Each chart point names a player of the career nation or a former one (or, when the former were lost, one who was).</summary>
    private static bool Seasons(WorldColumns read, LivingWorld world, bool[] ids, bool unknownMayBeFormer)
    {
        var ints = read.seasons;
        var skills = read.seasonSkills;
        if (ints.Length % 2 != 0 || skills.Length != ints.Length) return false;
        foreach (float s in skills)
            if (!float.IsFinite(s) || s < 0 || s > 1) return false;
        var charted = new bool[ids.Length];
        for (int p = 0; p < LivingWorld.Squad; p++)
            charted[read.players[(world.CareerTeam * LivingWorld.Squad + p) * PlayerInts]] = true;
        for (int i = 0; i < read.former.Length && !unknownMayBeFormer; i += FormerInts) charted[read.former[i]] = true;
        for (int i = 0; i < ints.Length; i += 2)
        {
            int id = ints[i];
            if (id >= 0 && id < charted.Length && (charted[id] || (unknownMayBeFormer && !ids[id]))) continue;
            return false;
        }
        return true;
    }

    private static int Lines(string text) => text.Length == 0 ? 0 : text.AsSpan().Count('\n') + 1;

    /// <summary>Names one a line (a name from the content or the name material never holds a line break).</summary>
    public static string Join(IEnumerable<string> names) => string.Join("\n", names);
}
