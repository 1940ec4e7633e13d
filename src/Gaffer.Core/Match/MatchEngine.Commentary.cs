/*
 * Turns a scenario name into one line of match commentary and puts it in commentaryText.
 * CommentaryText draws a line index and finds the scenario, then Tell works out the names, makes
 * the scenario's shared pool hold the lines for those names, and shows the drawn one. BuildPool
 * writes the ten texts into the pool in place, while a ToldScenario keeps copies of earlier
 * versions so that a repeated set of names needs no new texts. That bookkeeping is right only
 * while nothing but Tell changes the pools between tellings, and ForgetToldLines drops it when the
 * names may no longer hold.
 */
namespace Gaffer.Match;

// The running commentary: one line of ten for each told event, filled with the current names.
public sealed partial class MatchEngine
{
    /// <summary>
    /// The position in this array doubles as the enum value: CommentaryText casts the index it
    /// finds back to CommentaryScenario, and toldScenarios is sized and indexed the same way.
    /// Enum.GetNames orders names by value, so the enum has to run 0, 1, 2 and so on without gaps
    /// or shared values. Describe also reads these names to pick the side, so renaming a member
    /// changes behaviour.
    /// </summary>
    private static readonly string[] ScenarioNames =
        Enum.GetNames<CommentaryScenario>().Select(name => "Commentary" + name).ToArray();

    /// <summary>
    /// Replaces the commentary line with one of the ten lines of the scenario's pool, rebuilt from the current
    /// players and teams. The draw comes first, so an unknown scenario still takes one and changes nothing else.
    /// </summary>
    public void CommentaryText(string scenario)
    {
        // Tell uses this as a plain index into the pool, so the range has to agree with the ten
        // lines each pool holds, indexes 0 to 9.
        int line = Random.Range(0, 10);
        // The match is exact and case-sensitive, prefix included: "CommentaryHomeTeamGoal" is
        // found, "HomeTeamGoal" is not. A null or unknown name gives -1.
        int known = Array.IndexOf(ScenarioNames, scenario);
        // Both player arguments are lineup slots, not player numbers; Tell turns them into names
        // through each side's startingLineup.
        if (known >= 0) Tell((CommentaryScenario)known, line, playerInPossession, playerOpponent);
    }

    /// <summary>
    /// Single bits, so Describe can add up what it finds over the ten lines and Tell can test each
    /// name apart. The first kick-off shows carrier and team, which gives 1 | 8 = 9.
    /// </summary>
    [Flags]
    private enum NamesUsed { None = 0, Carrier = 1, Opponent = 2, Keeper = 4, Team = 8 }

    /// <summary>
    /// What a scenario's lines need (whose names, and which of them), and the versions of its ten lines told
    /// since the match was reset, with the names they were built from: a handful each, so they are searched
    /// in turn.
    /// </summary>
    private sealed class ToldScenario
    {
        /// <summary>
        /// The very array BuildPool fills, not a copy, taken once in Describe and kept for the life
        /// of the engine. If a pool field were given a new array later, BuildPool would write to
        /// the new one while Tell went on reading this one.
        /// </summary>
        public string[] Pool;
        /// <summary>
        /// Picks whose player is the carrier: HomeStats supplies him and the team name when true,
        /// AwayStats when false, and the opponent comes from the remaining side.
        /// </summary>
        public bool OwnIsHome;
        /// <summary>
        /// True when the keeper has the ball himself, so his name comes from the own side instead
        /// of the side being attacked.
        /// </summary>
        public bool RollOut;
        /// <summary>
        /// The union over the ten lines: a name shown by a single line counts for the whole
        /// scenario, because the ten are built and stored together.
        /// </summary>
        public NamesUsed Used;
        /// <summary>
        /// A version is known by its index here. Entries are appended or cleared together, never
        /// removed singly, so an index held in Showing keeps its meaning. Lines must be a copy of
        /// the pool, as the pool itself is overwritten by the next version.
        /// </summary>
        public readonly List<(PoolNames Names, string[] Lines)> Told = new();
        // The told version the pool holds now (only the telling writes the pools), or -1.
        public int Showing = -1;

        /// <summary>
        /// Gives the index of the version built from these names, or -1 when there is none. Tell
        /// adds a version only after a miss here, so at most one entry should match and the first
        /// hit is enough.
        /// </summary>
        public int Find(PoolNames names)
        {
            for (int i = 0; i < Told.Count; i++)
                if (Told[i].Names.SameAs(names)) return i;
            return -1;
        }

        /// <summary>
        /// Drops what depends on names and keeps Pool, OwnIsHome, RollOut and Used, which follow
        /// from the scenario alone. The next telling therefore misses and rebuilds the pool, but
        /// does not need the marker pass of Describe again.
        /// </summary>
        public void Forget()
        {
            Told.Clear();
            Showing = -1;
        }
    }

    // By scenario; each worked out the first time its scenario is told.
    private readonly ToldScenario[] toldScenarios = new ToldScenario[ScenarioNames.Length];

    /// <summary>
    /// Slots of scenarios not yet told are null and are skipped. The pools keep their last texts,
    /// which does no harm to the telling: with no version left to find, the next Tell of each
    /// scenario refills its pool before reading it.
    /// </summary>
    private void ForgetToldLines()
    {
        foreach (var told in toldScenarios) told?.Forget();
    }

    /// <summary>Tells the line with the carrier and the opponent in the given lineup slots.</summary>
    private void Tell(CommentaryScenario scenario, int line, int carrierSlot, int opponentSlot)
    {
        // The slot is assigned only after Describe returns. If BuildPool throws for a scenario
        // without a case, the slot stays null and the next telling tries again.
        var told = toldScenarios[(int)scenario] ??= Describe(scenario);
        var own = told.OwnIsHome ? HomeStats : AwayStats;
        var other = told.OwnIsHome ? AwayStats : HomeStats;
        // Two steps: the slot gives a player number, and that number gives the name. With slot 9
        // and startingLineup[9] equal to 14, the carrier is playerSecondName[14]. Both names are
        // looked up even when the scenario shows neither, so both slots must be valid for a
        // roll-out too.
        string carrier = own.playerSecondName[own.startingLineup[carrierSlot]];
        string opponent = other.playerSecondName[other.startingLineup[opponentSlot]];
        // For HomeTeamShotSaved own is the home side, so the keeper comes from AwayStats; for
        // HomeKeeperRollsOut he comes from HomeStats. Either way he is the player in lineup slot
        // 0.
        var keeperSide = told.RollOut ? own : other;
        string keeper = keeperSide.playerSecondName[keeperSide.startingLineup[0]];
        string team = own.teamName;

        // The same scenario with the same names is the same ten lines: a repeat within the match copies the
        // lines built before instead of building ten texts again (a match tells a few hundred events).
        // Names the scenario's lines never show are left out, so a new opponent does not rebuild a kick-off.
        var used = told.Used;
        // Null stands for a name the lines do not show, so it compares equal whoever is playing.
        // For HomeTeamAttackingPass just the carrier is set. A shown name must never be left out
        // here, or Find would return lines that carry an earlier player's name.
        var key = new PoolNames(
            (used & NamesUsed.Carrier) != 0 ? carrier : null, (used & NamesUsed.Opponent) != 0 ? opponent : null,
            (used & NamesUsed.Keeper) != 0 ? keeper : null, (used & NamesUsed.Team) != 0 ? team : null);
        var pool = told.Pool;
        // Say the names go A, B, A, A. The first A is built as version 0 and B as version 1. The
        // next A finds 0 while Showing is 1, so its lines are copied back. The last A finds 0 with
        // Showing at 0, and the pool is used as it is.
        int version = told.Find(key);
        if (version < 0)
        {
            // BuildPool gets the full names, not the key with its nulls, and returns the shared
            // pool. ToArray takes the copy that must outlive the next rebuild; storing the pool
            // itself would make every version show the latest names.
            told.Told.Add((key, BuildPool(scenario, carrier, opponent, keeper, team).ToArray()));
            // BuildPool has just written these lines into the pool, so the new last entry is the
            // one it holds and no copy back is needed.
            told.Showing = told.Told.Count - 1;
        }
        else if (version != told.Showing)
        {
            // Copies into the existing array, so code that holds the pool sees the restored lines.
            // The lengths agree because each stored version was copied from this same pool.
            Array.Copy(told.Told[version].Lines, pool, pool.Length);
            told.Showing = version;
        }
        // On each path above the pool now holds the lines for the current names, so reading it any
        // earlier could show an old text.
        commentaryText.Text = pool[line];
    }

    private const string CarrierMark = "\u0001P", OpponentMark = "\u0001O", KeeperMark = "\u0001K", TeamMark = "\u0001T";

    /// <summary>
    /// The own team is home for the first kick-off and every "Home" scenario, away for every "Away" one; the
    /// keeper named is the own one in the roll-outs, the other one elsewhere. The names used are found by
    /// building the pool once with marker names; the pool is built again with the real names straight after,
    /// as the first telling of a scenario always misses the told lines.
    /// </summary>
    private ToldScenario Describe(CommentaryScenario scenario)
    {
        // InitialKickOff is tested by itself because its name holds neither side. The other names
        // are searched for "Home", so a new scenario without that word in its name is told from
        // the away side.
        var told = new ToldScenario
        {
            OwnIsHome = scenario == CommentaryScenario.InitialKickOff || ScenarioNames[(int)scenario].Contains("Home"),
            RollOut = scenario is CommentaryScenario.HomeKeeperRollsOut or CommentaryScenario.AwayKeeperRollsOut,
        };
        // This overwrites the shared pool with marked texts and also yields the reference to keep.
        // The marks stay in the pool until real names are written over them, so Describe must not
        // be called without a build following it.
        told.Pool = BuildPool(scenario, CarrierMark, OpponentMark, KeeperMark, TeamMark);
        // Marks are gathered over the whole pool, not for the drawn line alone, since a stored
        // version has to be right for any later draw. HomeTeamGoal gets its Keeper bit from one
        // line out of ten.
        foreach (var line in told.Pool)
        {
            if (line.Contains(CarrierMark)) told.Used |= NamesUsed.Carrier;
            if (line.Contains(OpponentMark)) told.Used |= NamesUsed.Opponent;
            if (line.Contains(KeeperMark)) told.Used |= NamesUsed.Keeper;
            if (line.Contains(TeamMark)) told.Used |= NamesUsed.Team;
        }
        return told;
    }

    /// <summary>
    /// Joins all ten texts on each call, though one is shown, which is why Tell keeps the results.
    /// The names are placed exactly as given, so Describe can pass marks through the same code. It
    /// returns the pool field's own array. A new scenario needs a case here with at least as many
    /// lines as its pool has places, and its pool belongs in AllPools as well.
    /// </summary>
    private string[] BuildPool(CommentaryScenario scenario, string carrier, string opponent, string keeper, string team)
    {
        switch (scenario)
        {
            // Indexes 6 and 7 hold the same text, so either draw shows it; each index needs an
            // entry even when the wording repeats.
            case CommentaryScenario.InitialKickOff:
                return Fill(CommentaryInitialKickOff,
                    carrier + " kicks off",
                    carrier + " kicks off for " + team,
                    carrier + " gets the game started",
                    carrier + " gets the game underway",
                    carrier + " takes the kick off",
                    carrier + " gets us underway",
                    carrier + " starts the game",
                    carrier + " starts the game",
                    team + " starts the game with " + carrier,
                    "There's the whistle, " + carrier + " gets us underway");
            case CommentaryScenario.HomeTeamSubsequentKickOff:
                return Fill(CommentaryHomeTeamSubsequentKickOff,
                    carrier + " gets the game back underway",
                    carrier + " restarts the game for " + team,
                    carrier + " restarts the game",
                    carrier + " takes the restart",
                    carrier + " gets the game back underway for " + team,
                    carrier + " gets us back underway",
                    carrier + " gets us going again",
                    carrier + " wants to get going and takes a quick restart",
                    team + " restart the game with " + carrier,
                    "The ref blows his whistle and " + carrier + " takes the restart");
            // Has its own pool although most wording matches the home restart. Carrier and team
            // come from AwayStats here, and sharing one array would break the record of which
            // version it holds.
            case CommentaryScenario.AwayTeamSubsequentKickOff:
                return Fill(CommentaryAwayTeamSubsequentKickOff,
                    carrier + " gets the game back underway",
                    carrier + " restarts the game for " + team,
                    carrier + " takes the restart",
                    carrier + " restarts the game for " + team,
                    carrier + " gets the game back underway for " + team,
                    carrier + " gets us back underway",
                    carrier + " gets us going again",
                    carrier + " wants to get going and takes a quick restart",
                    team + " restart the game with " + carrier,
                    "The ref blows his whistle and " + carrier + " takes the restart");
            // Four lines name the opponent, so he is part of the key: the same carrier facing a
            // new opponent makes a new version, even if the drawn line does not mention him.
            case CommentaryScenario.HomeTeamAttackingDribble:
                return Fill(CommentaryHomeTeamAttackingDribble,
                    carrier + " brings the ball forwards",
                    carrier + " takes the ball further up the pitch",
                    carrier + " drives into the opposing half",
                    carrier + " glides forward with the ball",
                    carrier + " takes on " + opponent,
                    carrier + " goes past " + opponent,
                    carrier + " drops his shoulder and goes past " + opponent,
                    carrier + " beats his man",
                    carrier + " moves into the opposing half",
                    carrier + " nutmegs " + opponent);
            // Shows the carrier alone, so a version is reused for him whoever stands opposite.
            case CommentaryScenario.HomeTeamAttackingPass:
                return Fill(CommentaryHomeTeamAttackingPass,
                    carrier + " passes the ball forward",
                    carrier + " picks out a short pass",
                    carrier + " plays it up the pitch",
                    carrier + " flicks it forwards",
                    carrier + " passes it to a teammate",
                    carrier + " slides a pass into a teammate",
                    carrier + " plays a defence splitting pass",
                    carrier + " pings a pass into feet",
                    carrier + " rolls a pass forward",
                    carrier + " guides the ball downfield");
            // The carrier is still the home player who loses the ball, and the opponent is the
            // away player who wins it. The caller must therefore tell this before it swaps the two
            // slots over.
            case CommentaryScenario.HomeTeamAttackingLoseBall:
                return Fill(CommentaryHomeTeamAttackingLoseBall,
                    carrier + " is dispossessed by " + opponent + " and he drives upfield",
                    carrier + " is tackled by " + opponent + " and he moves upfield",
                    carrier + " loses a out to " + opponent + " who comes away with it",
                    carrier + " loses a fifty-fifty to " + opponent,
                    carrier + " miscontrols the ball and " + opponent + " is away",
                    opponent + " dispossess " + carrier + " and launches an attack",
                    opponent + " nicks the ball off " + carrier + " and moves forward",
                    opponent + " tackles " + carrier + " and glides forward",
                    opponent + " nicks the ball off " + carrier + " and carries it forward",
                    opponent + " wins the ball and dribbles it out of defence");
            case CommentaryScenario.HomeTeamDefendingDribble:
                return Fill(CommentaryHomeTeamDefendingDribble,
                    carrier + " dribbles in his own half",
                    carrier + " takes the ball towards the halfway line",
                    carrier + " strides out with the ball",
                    carrier + " turns and dribbles towards the halfway line",
                    carrier + " strolls forward with the ball",
                    carrier + " moves the ball forward ",
                    carrier + " strolls out of defence",
                    carrier + " moves the ball towards the halfway line",
                    carrier + " drives out of defence",
                    carrier + " gets the attack moving");
            // The last line has the name in mid-sentence; Describe finds marks at any position, so
            // wording is free to move them.
            case CommentaryScenario.HomeTeamDefendingPass:
                return Fill(CommentaryHomeTeamDefendingPass,
                    carrier + " passes the ball out of defence",
                    carrier + " plays a simple forward pass",
                    carrier + " flicks it towards the halfway line",
                    carrier + " passes it into feet",
                    carrier + " picks out a short pass",
                    carrier + " rolls it into feet",
                    carrier + " plays a quick ball forward",
                    carrier + " pings one into feet",
                    carrier + " helps the ball forward",
                    "Firm pass from " + carrier + " moves towards the halfway line");
            case CommentaryScenario.HomeTeamDefendingLoseBall:
                return Fill(CommentaryHomeTeamDefendingLoseBall,
                    opponent + " wins the ball and dribbles forward",
                    opponent + " presses the ball and starts another attack",
                    opponent + " wins the ball back in a dangerous area",
                    opponent + " dispossesses " + carrier + " and takes the ball on",
                    opponent + " dispossesses " + carrier + " and drives into the final third",
                    opponent + " nicks the ball from " + carrier + " and drives toward goal",
                    opponent + " capitalises on a mistake from " + carrier + " and drives forward",
                    "Nice pressing from " + opponent + " to win the ball back",
                    carrier + " is dispossessed by " + opponent + " in a dangerous area",
                    carrier + " gets tackled by " + opponent + " in his own half");
            // The keeper named is the away one. Lines that say just "the keeper" are fixed text
            // and add nothing to Used; the three with his name do, giving 1 | 4 = 5.
            case CommentaryScenario.HomeTeamShotSaved:
                return Fill(CommentaryHomeTeamShotSaved,
                    carrier + " shoots but the keeper saves it",
                    carrier + " hits it early, but it's saved",
                    carrier + " strikes it well, but it's saved by the keeper",
                    carrier + " fires it goalward, but it's saved",
                    carrier + " strikes it toward goal, but it's saved",
                    keeper + " gets two hands behind the shot from " + carrier,
                    carrier + " shoots, but it's a great save from " + keeper,
                    carrier + " rifles in a shot, but it's saved",
                    carrier + " shoots but it's easily saved",
                    carrier + " shoots, but " + keeper + " saves it with an outstretched leg");
            case CommentaryScenario.HomeTeamGoal:
                return Fill(CommentaryHomeTeamGoal,
                    carrier + " shoots and scores!",
                    carrier + " hits it early, and it nestles into the corner of the net",
                    carrier + " fires it into the corner - Goal!",
                    carrier + " makes a yard, takes a shot and scores!",
                    carrier + " drives one low into the corner - Goal!",
                    carrier + " gets it out of his feet and drives it into the net!",
                    "Goal! " + carrier + " smashed it into the roof of the net",
                    "Did you see that?! " + carrier + " scores an absolute screamer!",
                    "What a strike from " + carrier + ". The keeper had no chance!",
                    carrier + " shoots, " + keeper + " can't stop it - Goal!");
            // Neither carrier nor team appears, so Used is 4 and the ten lines are built once for
            // each home keeper, whichever slots are passed in.
            case CommentaryScenario.HomeKeeperRollsOut:
                return Fill(CommentaryHomeKeeperRollsOut,
                    keeper + " rolls it into feet",
                    keeper + " throws it into feet",
                    keeper + " rolls it down the pitch",
                    keeper + " recycles the ball",
                    keeper + " rolls it out",
                    keeper + " gets the ball moving quickly from the back",
                    keeper + " gets the next attack started",
                    keeper + " takes the pace out of the game and rolls the ball out",
                    keeper + " gathers the ball and quickly rolls it out",
                    keeper + " collects the ball and throws it into feet");
            // From here the "Away" scenarios read carrier and team from AwayStats, and the
            // opponent from HomeStats.
            case CommentaryScenario.AwayTeamAttackingDribble:
                return Fill(CommentaryAwayTeamAttackingDribble,
                    carrier + " strides forward with the ball",
                    carrier + " bursts forward with the ball",
                    carrier + " glides forward with the ball",
                    carrier + " drops his shoulder and beats " + opponent,
                    carrier + " nutmegs " + opponent,
                    carrier + " moves the ball downfield",
                    carrier + " drives into the space ahead of him",
                    carrier + " carries the ball into the final third",
                    carrier + " takes on " + opponent,
                    carrier + " gets the better of " + opponent);
            case CommentaryScenario.AwayTeamAttackingPass:
                return Fill(CommentaryAwayTeamAttackingPass,
                    carrier + " passes the ball forward",
                    carrier + " flicks the ball on",
                    carrier + " plays it up the pitch",
                    carrier + " plays a quick five yard pass",
                    carrier + " slides the ball forward",
                    carrier + " slides the ball into feet",
                    carrier + " with a first time pass",
                    carrier + " fires the ball into feet",
                    carrier + " plays it into the danger area",
                    carrier + " threads a great ball through");
            // One line names the opponent alone, but the others name the carrier, so both are in
            // the key.
            case CommentaryScenario.AwayTeamAttackingLoseBall:
                return Fill(CommentaryAwayTeamAttackingLoseBall,
                    carrier + " loses the ball to " + opponent + " who drives upfield",
                    carrier + " is dispossessed by " + opponent + " and he takes the ball on",
                    carrier + " is tackled by " + opponent + " who strides forward",
                    carrier + " loses a fifty-fifty to " + opponent + " who goes on the attack",
                    carrier + " loses a fifty-fifty to " + opponent,
                    carrier + " miscontrols the ball and " + opponent + " comes away with it",
                    opponent + " dispossess " + carrier + " and starts a counter attack",
                    opponent + " wins the ball and dribbles it out of defence",
                    opponent + " nicks the ball off " + carrier + " and carries it forward",
                    opponent + " tackles " + carrier + " and glides forward with the ball");
            case CommentaryScenario.AwayTeamDefendingDribble:
                return Fill(CommentaryAwayTeamDefendingDribble,
                    carrier + " takes the ball out of defence",
                    carrier + " saunters forward with the ball",
                    carrier + " drives forward with the ball",
                    carrier + " eases towards the halfway line",
                    carrier + " ghosts forward with the ball",
                    carrier + " strides out of defence",
                    carrier + " gets the ball out of his feet and dribbles it forward",
                    carrier + " moves effortlessly towards halfway",
                    carrier + " drifts forward with the ball",
                    carrier + " eases towards the halfway line");
            case CommentaryScenario.AwayTeamDefendingPass:
                return Fill(CommentaryAwayTeamDefendingPass,
                    carrier + " plays the ball out of defence",
                    carrier + " makes a quick pass out of defence",
                    carrier + " flicks the ball forward into feet",
                    carrier + " plays it towards the halfway line",
                    carrier + " plays a simple pass",
                    carrier + " plays a crisp pass forward",
                    carrier + " moves upfield with the ball",
                    carrier + " slips the ball forward",
                    carrier + " lays the ball off",
                    carrier + " plays it downfield");
            // The carrier is the away player caught in possession, and the opponent is the home
            // player who takes the ball from him.
            case CommentaryScenario.AwayTeamDefendingLoseBall:
                return Fill(CommentaryAwayTeamDefendingLoseBall,
                    opponent + " wins the ball back and takes it on",
                    opponent + " turns the ball over and dribbles forward",
                    opponent + " wins the ball back in a dangerous position",
                    opponent + " presses the ball and immediately starts another attack",
                    opponent + " dispossesses " + carrier + " and drives into the final third",
                    opponent + " nicks the ball from " + carrier + " and moves goalward",
                    opponent + " capitalises on a mistake from " + carrier + " and drives forward",
                    "Nice pressing from " + opponent + " to win the ball back high up the field",
                    carrier + " loses the ball to " + opponent + " in a dangerous area",
                    carrier + " gets tackled by " + opponent + " deep in his own half");
            // Here the keeper is the home one, slot 0 of the home lineup, as the shot comes from
            // the away side.
            case CommentaryScenario.AwayTeamShotSaved:
                return Fill(CommentaryAwayTeamShotSaved,
                    carrier + " fires it on target, but it's saved",
                    carrier + " hits it early, but it's saved",
                    carrier + " strikes it toward goal, but it's saved",
                    carrier + " shoots, but " + keeper + " gets his body behind it",
                    carrier + " drives one goalward, but " + keeper + " stops it",
                    carrier + " strikes one low and hard, but it's easily saved",
                    carrier + " hits one first time, but it's saved",
                    carrier + " fires one goalward, but it's easily saved by " + keeper,
                    carrier + " shoots low towards the corner, but " + keeper + " gets down to it",
                    carrier + " shoots, but " + keeper + " just manages to keep it out");
            case CommentaryScenario.AwayTeamGoal:
                return Fill(CommentaryAwayTeamGoal,
                    carrier + " drives one into the top corner - Goal!",
                    carrier + " lashes one into the corner. The keeper had no chance!",
                    carrier + " shoots... Goal!",
                    carrier + " strikes one from the angle and scores!",
                    carrier + " smashes one into the net, great strike!",
                    carrier + " hits one first time and it nestles into the corner of the net",
                    "Goal! " + carrier + " finds the corner of the net",
                    "Goal! " + carrier + " smashes one into the roof of the net",
                    carrier + " shoots, " + keeper + " didn't even move... Great goal!",
                    carrier + " makes a yard, gets his shot away... and scores!");
            // The own side is away and RollOut is set, so the keeper comes from AwayStats, unlike
            // in the other away scenarios that name one.
            case CommentaryScenario.AwayKeeperRollsOut:
                return Fill(CommentaryAwayKeeperRollsOut,
                    keeper + " plays it out with his feet",
                    keeper + " picks out a teammate with a quick throw",
                    keeper + " keeps the ball moving",
                    keeper + " rolls it out to feet",
                    keeper + " rolls it down the pitch",
                    keeper + " gets the next move started",
                    keeper + " throws the ball out",
                    keeper + " rolls it out of his area",
                    keeper + " plays it out of his area",
                    keeper + " gets the game moving again");
            // Indexes 0, 4 and 6 share one text, so three of the ten draws show it. Index 8 alone
            // names the team, which is enough to put it in the key.
            case CommentaryScenario.HomeTeamTakePenalty:
                return Fill(CommentaryHomeTeamTakePenalty,
                    carrier + " steps up...",
                    carrier + " takes it...",
                    carrier + " takes a step...",
                    carrier + " steps up to the ball...",
                    carrier + " steps up...",
                    carrier + " takes a two step run up...",
                    carrier + " steps up...",
                    carrier + " takes a stuttering run up...",
                    carrier + " steps up for " + team + "...",
                    "Up steps " + carrier + "...");
            // Most of these lines start in mid-sentence and read on from a run-up line such as
            // "steps up...", so they make sense when told after HomeTeamTakePenalty.
            case CommentaryScenario.HomeTeamPenaltySaved:
                return Fill(CommentaryHomeTeamPenaltySaved,
                    " it hits the post and rolls tantalisingly out!",
                    "and misses! It's wide of the post!",
                    "and misses! He's smashed it over the bar!",
                    "and is denied by the post!",
                    keeper + " stands up tall and blocks the shot!",
                    keeper + " saves it!",
                    "and has his penalty saved by " + keeper + "!",
                    "it's saved! " + keeper + " gets a big hand to it!",
                    "it's saved! " + keeper + " gets two hands to it!",
                    carrier + " and fires it wide!");
            // No line names the taker, so Used is 4 and another taker against the same keeper
            // reuses the same version.
            case CommentaryScenario.HomeTeamPenaltyScored:
                return Fill(CommentaryHomeTeamPenaltyScored,
                    "and scores! He tucks it calmly into the bottom corner!",
                    "and sends the keeper the wrong way!",
                    "and smashes one down the middle!",
                    "and rolls one into the corner, calm as you like!",
                    "and drills one into the roof of the net!",
                    "He scores!",
                    "and scores! He tucks it calmly into the bottom corner!",
                    "he gives " + keeper + " the eyes and places it into the other corner!",
                    keeper + " goes the wrong way!",
                    keeper + " gets a hand to it but can't keep it out!");
            case CommentaryScenario.AwayTeamTakePenalty:
                return Fill(CommentaryAwayTeamTakePenalty,
                    carrier + " steps up...",
                    carrier + " takes it...",
                    carrier + " takes a step...",
                    carrier + " steps up to the ball...",
                    carrier + " steps up...",
                    carrier + " takes a two step run up...",
                    carrier + " addresses the ball...",
                    carrier + " takes a stuttering run up...",
                    carrier + " steps up for " + team + "...",
                    "Up steps " + carrier + "...");
            case CommentaryScenario.AwayTeamPenaltySaved:
                return Fill(CommentaryAwayTeamPenaltySaved,
                    "and misses! He's dragged it wide!",
                    "and misses! He's blazed it over!",
                    "and is denied by the underside of the bar!",
                    keeper + " flicks it away with his trailing leg!",
                    keeper + " saves it!",
                    "it's tipped onto the post and out by " + keeper + "!",
                    "it's pushed onto the bar by " + keeper + "!",
                    "it's saved by " + keeper + "!",
                    "it's saved! " + keeper + " gets his left hand to it!",
                    carrier + " and fires it over! Oh dear!");
            // Unlike the home version, the last line names the taker, so Used is 1 | 4 = 5 and a
            // new taker makes a new version.
            case CommentaryScenario.AwayTeamPenaltyScored:
                return Fill(CommentaryAwayTeamPenaltyScored,
                    "he scores with an excellent penalty!",
                    "and slides it into the corner of the net!",
                    "he's up to the challenge - great penalty!",
                    "and makes no mistake, scored!",
                    "and fires it into the corner!",
                    "and scores! Very calmly done!",
                    "and drills it down the middle, into the net!",
                    "and scores! He sends " + keeper + " the wrong way!",
                    "and coolly slots it past " + keeper + "!",
                    carrier + " scores!");
            // Reached by an enum member without a case above. Describe calls in here first, so the
            // exception comes before anything is stored for that scenario.
            default:
                throw new ArgumentOutOfRangeException(nameof(scenario));
        }
    }

    /// <summary>
    /// Writes into the array it is given and returns that same array, so the pool fields,
    /// ToldScenario.Pool and AllPools keep pointing at one set of lines.
    /// </summary>
    private static string[] Fill(string[] pool, params ReadOnlySpan<string> lines)
    {
        // The pool's length decides how many lines are taken. With ten places and eleven lines the
        // last is dropped; with nine lines the slice throws before anything is copied, so a pool
        // is never left half filled.
        lines[..pool.Length].CopyTo(pool);
        return pool;
    }

    /// <summary>
    /// The outer array is new on each call, but its entries are the live pools. Writing through
    /// them would leave Showing naming a version the pool no longer holds, and Tell would then skip
    /// the copy that restores it. Call ForgetToldLines after such a change.
    /// </summary>
    private IEnumerable<string[]> AllPools() => new[]
    {
        CommentaryInitialKickOff, CommentaryHomeTeamSubsequentKickOff, CommentaryAwayTeamSubsequentKickOff,
        CommentaryHomeTeamAttackingDribble, CommentaryHomeTeamAttackingPass, CommentaryHomeTeamAttackingLoseBall,
        CommentaryHomeTeamDefendingDribble, CommentaryHomeTeamDefendingPass, CommentaryHomeTeamDefendingLoseBall,
        CommentaryHomeTeamShotSaved, CommentaryHomeTeamGoal, CommentaryHomeKeeperRollsOut,
        CommentaryAwayTeamAttackingDribble, CommentaryAwayTeamAttackingPass, CommentaryAwayTeamAttackingLoseBall,
        CommentaryAwayTeamDefendingDribble, CommentaryAwayTeamDefendingPass, CommentaryAwayTeamDefendingLoseBall,
        CommentaryAwayTeamShotSaved, CommentaryAwayTeamGoal, CommentaryAwayKeeperRollsOut,
        CommentaryHomeTeamTakePenalty, CommentaryHomeTeamPenaltySaved, CommentaryHomeTeamPenaltyScored,
        CommentaryAwayTeamTakePenalty, CommentaryAwayTeamPenaltySaved, CommentaryAwayTeamPenaltyScored,
    };
}
