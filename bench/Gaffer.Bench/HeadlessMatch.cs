using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Bench;

/// <summary>
/// France at home to Spain, played as France, by the match rules alone: the team records come from a career's
/// start-up (no scene), the match from the rules, played to the end with no screen.
/// </summary>
public sealed class HeadlessMatch
{
    private readonly RestartableRandom _random;
    private readonly MatchRules _rules;
    private readonly TeamStats _home, _away;
    private readonly float[] _fullCondition;
    private readonly bool _knockout;

    public HeadlessMatch(MatchKind kind, int seed)
    {
        Seed = seed;
        var quiet = new QuietServices();
        var loaded = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), quiet), new RestartableRandom(seed), new MemoryPreferenceStore(), quiet, quiet);
        var teams = loaded.Career.teamList;
        _home = teams.teamStats[SingleMatchScene.Home];
        _away = teams.teamStats[SingleMatchScene.Away];
        _fullCondition = _home.playerCondition.ToArray();
        _knockout = kind == MatchKind.Tournament;
        _random = new RestartableRandom(seed);
        _rules = new MatchRules(_random) { MaximumHalfLength = loaded.Settings.match.maximumHalfLength };
    }

    public int Seed { get; }
    public MatchRules Rules => _rules;

    /// <summary>The first seed from 1 up whose match of this kind ends level after ninety minutes.</summary>
    public static HeadlessMatch FirstDrawn(MatchKind kind)
    {
        for (int seed = 1; seed < 1000; seed++)
        {
            var m = new HeadlessMatch(kind, seed);
            m.Play();
            if (m.Rules.ShootoutActive) return m;
        }
        throw new InvalidOperationException("No seed below 1000 gives a drawn match");
    }

    /// <summary>Plays one whole match; returns the steps it took.</summary>
    public int Play()
    {
        // The reset derives the player's skills from condition, so condition comes back first.
        _fullCondition.CopyTo(_home.playerCondition, 0);
        _random.Restart(Seed);
        _rules.Reset(_home, _away, _home, _knockout);
        int steps = 0;
        while (!_rules.IsOver)
        {
            _rules.Step();
            steps++;
        }
        return steps;
    }
}
