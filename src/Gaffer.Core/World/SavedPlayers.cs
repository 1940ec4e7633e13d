using Gaffer.Data;

namespace Gaffer.World;

/// <summary>
/// A saved world's players as read back and checked, not yet made into players. The team records get their
/// numbers at once and their names when a screen first reads them; the players themselves, the former players and
/// the skill charts are made when the world is first needed (a new season, the World screen, the history).
/// </summary>
public sealed class SavedPlayers
{
    public const int PlayerInts = 7, FormerInts = 9, SkillFloats = 3;

    private readonly int[] _players;
    private readonly float[] _skills;
    private readonly string _names;
    private readonly int _count;
    private readonly int[] _former;
    private readonly float[] _formerSkills;
    private readonly string _formerNames;
    private readonly int[] _seasons;
    private readonly float[] _seasonSkills;
    private readonly int _chartsFromYear;
    private readonly int[] _offSeason;
    private readonly float[] _offSeasonChanges;

    // Each name made once, so a record and its player share it; the line each starts at, found when first asked.
    private readonly string?[] _made;
    private int[]? _lineStarts;

    /// <param name="former">Empty when the former players were lost.</param>
    /// <param name="chartsFromYear">The year the charts start again from when they were lost; -1 when they were read.</param>
    /// <param name="offSeason">Empty when no report was saved or it was lost.</param>
    public SavedPlayers(int[] players, float[] skills, string names, int[] former, float[] formerSkills, string formerNames,
        int[] seasons, float[] seasonSkills, int chartsFromYear, int[] offSeason, float[] offSeasonChanges)
    {
        _offSeason = offSeason;
        _offSeasonChanges = offSeasonChanges;
        _players = players;
        _skills = skills;
        _names = names;
        _count = players.Length / PlayerInts;
        _former = former;
        _formerSkills = formerSkills;
        _formerNames = formerNames;
        _seasons = seasons;
        _seasonSkills = seasonSkills;
        _chartsFromYear = chartsFromYear;
        _made = new string?[_count * 2];
    }

    /// <summary>Every squad into the team records: the numbers now, the names when first read.</summary>
    public void WriteTo(TeamStats[] teams)
    {
        for (int t = 0; t < teams.Length && (t + 1) * TeamStats.SquadSize <= _count; t++)
        {
            var team = teams[t];
            int first = t * TeamStats.SquadSize;
            for (int p = 0; p < TeamStats.SquadSize; p++)
            {
                var v = _players.AsSpan((first + p) * PlayerInts, PlayerInts);
                team.playerAge[p] = v[1];
                team.playerFace[p] = v[2];
                team.playerMatchFee[p] = v[3];
                team.playerDefendingSkill[p] = team.playerDefendingSkillAdjusted[p] = _skills[(first + p) * SkillFloats];
                team.playerAttackingSkill[p] = team.playerAttackingSkillAdjusted[p] = _skills[(first + p) * SkillFloats + 1];
            }
            team.namesToRead = record =>
            {
                for (int p = 0; p < TeamStats.SquadSize; p++)
                {
                    record.playerFirstName[p] = Name((first + p) * 2);
                    record.playerSecondName[p] = Name((first + p) * 2 + 1);
                }
            };
        }
    }

    /// <summary>The players, the career nation's former players and its players' skill charts, as saved; the last off-season's report.</summary>
    public OffSeason? MakeInto(WorldPlayer[][] squads, List<WorldPlayer> former, int careerTeam)
    {
        for (int i = 0; i < _count; i++)
        {
            var p = Player(_players.AsSpan(i * PlayerInts, PlayerInts), _skills.AsSpan(i * SkillFloats, SkillFloats));
            p.team = i / TeamStats.SquadSize;
            p.place = i % TeamStats.SquadSize;
            p.firstName = Name(i * 2);
            p.surname = Name(i * 2 + 1);
            squads[p.team][p.place] = p;
        }
        var formerNames = _formerNames.Length == 0 ? Array.Empty<string>() : _formerNames.Split('\n');
        Span<int> asActive = stackalloc int[PlayerInts];
        for (int i = 0; i < _former.Length / FormerInts; i++)
        {
            // A former player's columns are an active one's with his place after the id and the year he left at the end.
            var v = _former.AsSpan(i * FormerInts, FormerInts);
            asActive[0] = v[0];
            v.Slice(2, PlayerInts - 1).CopyTo(asActive.Slice(1));
            var p = Player(asActive, _formerSkills.AsSpan(i * SkillFloats, SkillFloats));
            p.team = careerTeam;
            p.place = v[1];
            p.leftYear = v[8];
            p.firstName = formerNames[i * 2];
            p.surname = formerNames[i * 2 + 1];
            former.Add(p);
        }
        // The charts and the report name the career nation's players and its former ones.
        var byId = new Dictionary<int, WorldPlayer>(TeamStats.SquadSize + former.Count);
        foreach (var p in squads[careerTeam]) byId[p.id] = p;
        foreach (var p in former) byId[p.id] = p;
        Charts(squads[careerTeam], byId);
        return SavedOffSeason.Read(_offSeason, _offSeasonChanges, id => byId.GetValueOrDefault(id));
    }

    private void Charts(WorldPlayer[] squad, Dictionary<int, WorldPlayer> byId)
    {
        if (_chartsFromYear >= 0)
        {
            foreach (var p in squad) p.seasons.Add(new SkillSeason(_chartsFromYear, p.defending, p.attacking));
            return;
        }
        for (int i = 0; i < _seasons.Length / 2; i++)
        {
            // A point of a former player let go with a lost list has no player to go with.
            if (byId.TryGetValue(_seasons[i * 2], out var p))
                p.seasons.Add(new SkillSeason(_seasons[i * 2 + 1], _seasonSkills[i * 2], _seasonSkills[i * 2 + 1]));
        }
    }

    private static WorldPlayer Player(ReadOnlySpan<int> v, ReadOnlySpan<float> s) => new()
    {
        id = v[0],
        age = v[1],
        face = v[2],
        fee = v[3],
        apps = v[4],
        goals = v[5],
        joinedYear = v[6],
        defending = s[0],
        attacking = s[1],
        potential = s[2],
    };

    private string Name(int line)
    {
        var made = _made[line];
        if (made != null) return made;
        var starts = _lineStarts ??= LineStarts();
        int end = line + 1 < starts.Length ? starts[line + 1] - 1 : _names.Length;
        return _made[line] = _names.Substring(starts[line], end - starts[line]);
    }

    private int[] LineStarts()
    {
        var starts = new int[_made.Length];
        int at = 0;
        for (int k = 0; k < starts.Length; k++)
        {
            starts[k] = at;
            int lineEnd = _names.IndexOf('\n', at);
            at = lineEnd < 0 ? _names.Length + 1 : lineEnd + 1;
        }
        return starts;
    }
}
