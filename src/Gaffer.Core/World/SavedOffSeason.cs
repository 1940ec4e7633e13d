namespace Gaffer.World;

/// <summary>
/// The last off-season's report as the saved world holds it, so a game closed on the new-season screen shows it
/// again: the year, the ranks, budget and target, whether the screen is still to be seen (1) or was closed (0), the
/// counts of the retired, those who left and the called-up, their ids, and the ids of the players whose ratings
/// changed; the changes themselves as floats.
/// </summary>
public static class SavedOffSeason
{
    private const int Head = 9, Unseen = 5, Counts = 6;

    public static int[] Ints(OffSeason? o, bool unseen) => o == null
        ? Array.Empty<int>()
        : new[] { o.year, o.oldRank, o.newRank, o.budget, o.winsRequired, unseen ? 1 : 0, o.retired.Count, o.left.Count, o.calledUp.Count }
            .Concat(o.retired.Select(p => p.id)).Concat(o.left.Select(p => p.id)).Concat(o.calledUp.Select(p => p.id))
            .Concat(o.changes.Select(c => c.Player.id)).ToArray();

    public static float[] Changes(OffSeason? o) => o == null ? Array.Empty<float>() : o.changes.Select(c => (float)c.Change).ToArray();

    /// <summary>False when the columns do not make a report (none saved reads as none).</summary>
    public static bool Usable(int[] ints, float[] changes)
    {
        if (ints.Length == 0) return changes.Length == 0;
        if (ints.Length < Head || ints[Unseen] < 0 || ints[Unseen] > 1 || ints[Counts] < 0 || ints[Counts + 1] < 0 || ints[Counts + 2] < 0) return false;
        long named = (long)Head + ints[Counts] + ints[Counts + 1] + ints[Counts + 2];
        return named <= ints.Length && ints.Length - named == changes.Length && Array.TrueForAll(changes, float.IsFinite);
    }

    /// <summary>Whether usable columns hold a report the player has not seen yet.</summary>
    public static bool IsUnseen(int[] ints) => ints.Length > Unseen && ints[Unseen] == 1;

    /// <summary>The report of usable columns, its players found by id (one no longer known is left out); null when none was saved.</summary>
    public static OffSeason? Read(int[] ints, float[] changes, Func<int, WorldPlayer?> find)
    {
        if (ints.Length == 0) return null;
        var o = new OffSeason { year = ints[0], oldRank = ints[1], newRank = ints[2], budget = ints[3], winsRequired = ints[4] };
        int at = Head;
        foreach (var (list, count) in new[] { (o.retired, ints[Counts]), (o.left, ints[Counts + 1]), (o.calledUp, ints[Counts + 2]) })
            for (int i = 0; i < count; i++)
                if (find(ints[at++]) is { } p) list.Add(p);
        for (int i = 0; i < changes.Length; i++)
            if (find(ints[at++]) is { } p) o.changes.Add((p, changes[i]));
        return o;
    }
}
