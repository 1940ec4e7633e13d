namespace Gaffer.World;

/// <summary>
/// A living world as the saved career holds it: whole-number and float columns in the array codec, and the
/// names as texts. Built from a world to be saved, or filled key by key as a career is read back.
/// </summary>
public sealed class WorldColumns
{
    /// <summary>The next id, whether the generator is seeded, its state in two halves, the columns' format.</summary>
    public int[] state = Array.Empty<int>();

    /// <summary>Every squad place of every team in order: id, age, face, fee, apps, goals, year joined.</summary>
    public int[] players = Array.Empty<int>();

    /// <summary>Per player: defending, attacking, potential.</summary>
    public float[] skills = Array.Empty<float>();

    /// <summary>Per player: first name and surname, one a line.</summary>
    public string names = "";

    /// <summary>Per team: rank, last rank, last season's wins, draws and losses, budget, wins needed.</summary>
    public int[] nations = Array.Empty<int>();

    /// <summary>Per team: level of young talent, the content's level, ranking points.</summary>
    public float[] nationPoints = Array.Empty<float>();

    /// <summary>The career nation's former players: id, place, age, face, fee, apps, goals, year joined, year left; then skills and names as above.</summary>
    public int[] former = Array.Empty<int>();
    public float[] formerSkills = Array.Empty<float>();
    public string formerNames = "";

    /// <summary>The skill chart's points of the career nation's players: id and year, then defending and attacking.</summary>
    public int[] seasons = Array.Empty<int>();
    public float[] seasonSkills = Array.Empty<float>();

    /// <summary>The last off-season's report (<see cref="SavedOffSeason"/>).</summary>
    public int[] offSeason = Array.Empty<int>();
    public float[] offSeasonChanges = Array.Empty<float>();

    public const int Format = 1;

    public static WorldColumns Of(LivingWorld world)
    {
        var active = world.Active.ToList();
        var charted = active.Where(p => p.team == world.CareerTeam).Concat(world.former).ToList();
        ulong state = world.random?.State ?? 0;
        return new WorldColumns
        {
            state = new[] { world.nextId, world.random == null ? 0 : 1, (int)(uint)state, (int)(uint)(state >> 32), Format },
            players = active.SelectMany(p => new[] { p.id, p.age, p.face, p.fee, p.apps, p.goals, p.joinedYear }).ToArray(),
            skills = Skills(active),
            names = SavedWorld.Join(active.SelectMany(p => new[] { p.firstName, p.surname })),
            nations = Enumerable.Range(0, world.TeamCount).SelectMany(t => new[]
            {
                world.rank[t], world.lastRank[t], world.record[t * 3], world.record[t * 3 + 1], world.record[t * 3 + 2], world.budget[t], world.winsRequired[t],
            }).ToArray(),
            nationPoints = Enumerable.Range(0, world.TeamCount)
                .SelectMany(t => new[] { world.level[t], world.contentLevel[t], world.points[t] }).ToArray(),
            former = world.former.SelectMany(p => new[] { p.id, p.place, p.age, p.face, p.fee, p.apps, p.goals, p.joinedYear, p.leftYear }).ToArray(),
            formerSkills = Skills(world.former),
            formerNames = SavedWorld.Join(world.former.SelectMany(p => new[] { p.firstName, p.surname })),
            seasons = charted.SelectMany(p => p.seasons.SelectMany(s => new[] { p.id, s.Year })).ToArray(),
            seasonSkills = charted.SelectMany(p => p.seasons.SelectMany(s => new[] { s.Defending, s.Attacking })).ToArray(),
            offSeason = SavedOffSeason.Ints(world.lastOffSeason, world.offSeasonUnseen),
            offSeasonChanges = SavedOffSeason.Changes(world.lastOffSeason),
        };
    }

    private static float[] Skills(IEnumerable<WorldPlayer> players) =>
        players.SelectMany(p => new[] { p.defending, p.attacking, p.potential }).ToArray();
}
