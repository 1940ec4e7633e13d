/*
 * Holds the English commentary lines and turns them into templates that can be filled with names.
 * The work runs in one direction when the type is initialised: Table holds the raw text, Parse
 * checks it and builds Templates, and Used is then derived from Templates. Uses tells
 * CommentaryNames.For which names to look up, and the names it returns go back into Fill or
 * FillPool. For a whole pool, In first gives the templates of a language and FillPool writes the
 * finished lines into the caller's array. Scenario and line number address a line throughout, so
 * both orders must match in every language.
 */
using Gaffer.Language;
namespace Gaffer.Match;

/// <summary>
/// The commentary: ten lines for each scenario, filled with names when a line is told. {P} is the own team's
/// player on the ball, {O} the other team's player in the duel, {K} a keeper (the own one in the roll-outs, the
/// other team's everywhere else) and {T} the own team's name. The own team is the home side for the first
/// kick-off and every "Home" scenario, the away side for every "Away" one. A line may hold the same text as
/// another of its pool, which makes it come up more often.
/// </summary>
public static class CommentaryTable
{
    /// <summary>
    /// Parse holds each scenario to exactly this many lines, so line numbers run from 0 to 9 for
    /// any scenario, and a pool passed to FillPool needs at least this many slots. Changing the
    /// number means resizing the array of each of the 27 scenarios in the table as well, or Parse
    /// throws while the type is initialised.
    /// </summary>
    public const int LinesPerScenario = 10;

    /// <summary>
    /// Must stay above Templates, because static fields are initialised from top to bottom and
    /// Parse reads this table. The order of the entries is free, since Parse places them by enum
    /// value, but the order within an entry fixes the line numbers. A scenario entered twice raises
    /// no error: the index initialiser assigns through the indexer, so the later array replaces the
    /// earlier one. The exact English text is also the key with which In looks up a translation, so
    /// rewording a line, even by one space, changes the key it asks GameTexts for.
    /// </summary>
    private static readonly Dictionary<CommentaryScenario, string[]> Table = new()
    {
        [CommentaryScenario.InitialKickOff] = new[]
        {
            "{P} kicks off",
            "{P} kicks off for {T}",
            "{P} gets the game started",
            "{P} gets the game underway",
            "{P} takes the kick off",
            "{P} gets us underway",
            "{P} starts the game",
            "{P} starts the game",
            "{T} starts the game with {P}",
            "There's the whistle, {P} gets us underway",
        },
        [CommentaryScenario.HomeTeamSubsequentKickOff] = new[]
        {
            "{P} gets the game back underway",
            "{P} restarts the game for {T}",
            "{P} restarts the game",
            "{P} takes the restart",
            "{P} gets the game back underway for {T}",
            "{P} gets us back underway",
            "{P} gets us going again",
            "{P} wants to get going and takes a quick restart",
            "{T} restart the game with {P}",
            "The ref blows his whistle and {P} takes the restart",
        },
        [CommentaryScenario.AwayTeamSubsequentKickOff] = new[]
        {
            "{P} gets the game back underway",
            "{P} restarts the game for {T}",
            "{P} takes the restart",
            "{P} restarts the game for {T}",
            "{P} gets the game back underway for {T}",
            "{P} gets us back underway",
            "{P} gets us going again",
            "{P} wants to get going and takes a quick restart",
            "{T} restart the game with {P}",
            "The ref blows his whistle and {P} takes the restart",
        },
        [CommentaryScenario.HomeTeamAttackingDribble] = new[]
        {
            "{P} brings the ball forwards",
            "{P} takes the ball further up the pitch",
            "{P} drives into the opposing half",
            "{P} glides forward with the ball",
            "{P} takes on {O}",
            "{P} goes past {O}",
            "{P} drops his shoulder and goes past {O}",
            "{P} beats his man",
            "{P} moves into the opposing half",
            "{P} nutmegs {O}",
        },
        [CommentaryScenario.HomeTeamAttackingPass] = new[]
        {
            "{P} passes the ball forward",
            "{P} picks out a short pass",
            "{P} plays it up the pitch",
            "{P} flicks it forwards",
            "{P} passes it to a teammate",
            "{P} slides a pass into a teammate",
            "{P} plays a defence splitting pass",
            "{P} pings a pass into feet",
            "{P} rolls a pass forward",
            "{P} guides the ball downfield",
        },
        [CommentaryScenario.HomeTeamAttackingLoseBall] = new[]
        {
            "{P} is dispossessed by {O} and he drives upfield",
            "{P} is tackled by {O} and he moves upfield",
            "{P} loses a out to {O} who comes away with it",
            "{P} loses a fifty-fifty to {O}",
            "{P} miscontrols the ball and {O} is away",
            "{O} dispossess {P} and launches an attack",
            "{O} nicks the ball off {P} and moves forward",
            "{O} tackles {P} and glides forward",
            "{O} nicks the ball off {P} and carries it forward",
            "{O} wins the ball and dribbles it out of defence",
        },
        [CommentaryScenario.HomeTeamDefendingDribble] = new[]
        {
            "{P} dribbles in his own half",
            "{P} takes the ball towards the halfway line",
            "{P} strides out with the ball",
            "{P} turns and dribbles towards the halfway line",
            "{P} strolls forward with the ball",
            "{P} moves the ball forward ",
            "{P} strolls out of defence",
            "{P} moves the ball towards the halfway line",
            "{P} drives out of defence",
            "{P} gets the attack moving",
        },
        [CommentaryScenario.HomeTeamDefendingPass] = new[]
        {
            "{P} passes the ball out of defence",
            "{P} plays a simple forward pass",
            "{P} flicks it towards the halfway line",
            "{P} passes it into feet",
            "{P} picks out a short pass",
            "{P} rolls it into feet",
            "{P} plays a quick ball forward",
            "{P} pings one into feet",
            "{P} helps the ball forward",
            "Firm pass from {P} moves towards the halfway line",
        },
        [CommentaryScenario.HomeTeamDefendingLoseBall] = new[]
        {
            "{O} wins the ball and dribbles forward",
            "{O} presses the ball and starts another attack",
            "{O} wins the ball back in a dangerous area",
            "{O} dispossesses {P} and takes the ball on",
            "{O} dispossesses {P} and drives into the final third",
            "{O} nicks the ball from {P} and drives toward goal",
            "{O} capitalises on a mistake from {P} and drives forward",
            "Nice pressing from {O} to win the ball back",
            "{P} is dispossessed by {O} in a dangerous area",
            "{P} gets tackled by {O} in his own half",
        },
        [CommentaryScenario.HomeTeamShotSaved] = new[]
        {
            "{P} shoots but the keeper saves it",
            "{P} hits it early, but it's saved",
            "{P} strikes it well, but it's saved by the keeper",
            "{P} fires it goalward, but it's saved",
            "{P} strikes it toward goal, but it's saved",
            "{K} gets two hands behind the shot from {P}",
            "{P} shoots, but it's a great save from {K}",
            "{P} rifles in a shot, but it's saved",
            "{P} shoots but it's easily saved",
            "{P} shoots, but {K} saves it with an outstretched leg",
        },
        [CommentaryScenario.HomeTeamGoal] = new[]
        {
            "{P} shoots and scores!",
            "{P} hits it early, and it nestles into the corner of the net",
            "{P} fires it into the corner - Goal!",
            "{P} makes a yard, takes a shot and scores!",
            "{P} drives one low into the corner - Goal!",
            "{P} gets it out of his feet and drives it into the net!",
            "Goal! {P} smashed it into the roof of the net",
            "Did you see that?! {P} scores an absolute screamer!",
            "What a strike from {P}. The keeper had no chance!",
            "{P} shoots, {K} can't stop it - Goal!",
        },
        [CommentaryScenario.HomeKeeperRollsOut] = new[]
        {
            "{K} rolls it into feet",
            "{K} throws it into feet",
            "{K} rolls it down the pitch",
            "{K} recycles the ball",
            "{K} rolls it out",
            "{K} gets the ball moving quickly from the back",
            "{K} gets the next attack started",
            "{K} takes the pace out of the game and rolls the ball out",
            "{K} gathers the ball and quickly rolls it out",
            "{K} collects the ball and throws it into feet",
        },
        [CommentaryScenario.AwayTeamAttackingDribble] = new[]
        {
            "{P} strides forward with the ball",
            "{P} bursts forward with the ball",
            "{P} glides forward with the ball",
            "{P} drops his shoulder and beats {O}",
            "{P} nutmegs {O}",
            "{P} moves the ball downfield",
            "{P} drives into the space ahead of him",
            "{P} carries the ball into the final third",
            "{P} takes on {O}",
            "{P} gets the better of {O}",
        },
        [CommentaryScenario.AwayTeamAttackingPass] = new[]
        {
            "{P} passes the ball forward",
            "{P} flicks the ball on",
            "{P} plays it up the pitch",
            "{P} plays a quick five yard pass",
            "{P} slides the ball forward",
            "{P} slides the ball into feet",
            "{P} with a first time pass",
            "{P} fires the ball into feet",
            "{P} plays it into the danger area",
            "{P} threads a great ball through",
        },
        [CommentaryScenario.AwayTeamAttackingLoseBall] = new[]
        {
            "{P} loses the ball to {O} who drives upfield",
            "{P} is dispossessed by {O} and he takes the ball on",
            "{P} is tackled by {O} who strides forward",
            "{P} loses a fifty-fifty to {O} who goes on the attack",
            "{P} loses a fifty-fifty to {O}",
            "{P} miscontrols the ball and {O} comes away with it",
            "{O} dispossess {P} and starts a counter attack",
            "{O} wins the ball and dribbles it out of defence",
            "{O} nicks the ball off {P} and carries it forward",
            "{O} tackles {P} and glides forward with the ball",
        },
        [CommentaryScenario.AwayTeamDefendingDribble] = new[]
        {
            "{P} takes the ball out of defence",
            "{P} saunters forward with the ball",
            "{P} drives forward with the ball",
            "{P} eases towards the halfway line",
            "{P} ghosts forward with the ball",
            "{P} strides out of defence",
            "{P} gets the ball out of his feet and dribbles it forward",
            "{P} moves effortlessly towards halfway",
            "{P} drifts forward with the ball",
            "{P} eases towards the halfway line",
        },
        [CommentaryScenario.AwayTeamDefendingPass] = new[]
        {
            "{P} plays the ball out of defence",
            "{P} makes a quick pass out of defence",
            "{P} flicks the ball forward into feet",
            "{P} plays it towards the halfway line",
            "{P} plays a simple pass",
            "{P} plays a crisp pass forward",
            "{P} moves upfield with the ball",
            "{P} slips the ball forward",
            "{P} lays the ball off",
            "{P} plays it downfield",
        },
        [CommentaryScenario.AwayTeamDefendingLoseBall] = new[]
        {
            "{O} wins the ball back and takes it on",
            "{O} turns the ball over and dribbles forward",
            "{O} wins the ball back in a dangerous position",
            "{O} presses the ball and immediately starts another attack",
            "{O} dispossesses {P} and drives into the final third",
            "{O} nicks the ball from {P} and moves goalward",
            "{O} capitalises on a mistake from {P} and drives forward",
            "Nice pressing from {O} to win the ball back high up the field",
            "{P} loses the ball to {O} in a dangerous area",
            "{P} gets tackled by {O} deep in his own half",
        },
        [CommentaryScenario.AwayTeamShotSaved] = new[]
        {
            "{P} fires it on target, but it's saved",
            "{P} hits it early, but it's saved",
            "{P} strikes it toward goal, but it's saved",
            "{P} shoots, but {K} gets his body behind it",
            "{P} drives one goalward, but {K} stops it",
            "{P} strikes one low and hard, but it's easily saved",
            "{P} hits one first time, but it's saved",
            "{P} fires one goalward, but it's easily saved by {K}",
            "{P} shoots low towards the corner, but {K} gets down to it",
            "{P} shoots, but {K} just manages to keep it out",
        },
        [CommentaryScenario.AwayTeamGoal] = new[]
        {
            "{P} drives one into the top corner - Goal!",
            "{P} lashes one into the corner. The keeper had no chance!",
            "{P} shoots... Goal!",
            "{P} strikes one from the angle and scores!",
            "{P} smashes one into the net, great strike!",
            "{P} hits one first time and it nestles into the corner of the net",
            "Goal! {P} finds the corner of the net",
            "Goal! {P} smashes one into the roof of the net",
            "{P} shoots, {K} didn't even move... Great goal!",
            "{P} makes a yard, gets his shot away... and scores!",
        },
        [CommentaryScenario.AwayKeeperRollsOut] = new[]
        {
            "{K} plays it out with his feet",
            "{K} picks out a teammate with a quick throw",
            "{K} keeps the ball moving",
            "{K} rolls it out to feet",
            "{K} rolls it down the pitch",
            "{K} gets the next move started",
            "{K} throws the ball out",
            "{K} rolls it out of his area",
            "{K} plays it out of his area",
            "{K} gets the game moving again",
        },
        [CommentaryScenario.HomeTeamTakePenalty] = new[]
        {
            "{P} steps up...",
            "{P} takes it...",
            "{P} takes a step...",
            "{P} steps up to the ball...",
            "{P} steps up...",
            "{P} takes a two step run up...",
            "{P} steps up...",
            "{P} takes a stuttering run up...",
            "{P} steps up for {T}...",
            "Up steps {P}...",
        },
        [CommentaryScenario.HomeTeamPenaltySaved] = new[]
        {
            " it hits the post and rolls tantalisingly out!",
            "and misses! It's wide of the post!",
            "and misses! He's smashed it over the bar!",
            "and is denied by the post!",
            "{K} stands up tall and blocks the shot!",
            "{K} saves it!",
            "and has his penalty saved by {K}!",
            "it's saved! {K} gets a big hand to it!",
            "it's saved! {K} gets two hands to it!",
            "{P} and fires it wide!",
        },
        [CommentaryScenario.HomeTeamPenaltyScored] = new[]
        {
            "and scores! He tucks it calmly into the bottom corner!",
            "and sends the keeper the wrong way!",
            "and smashes one down the middle!",
            "and rolls one into the corner, calm as you like!",
            "and drills one into the roof of the net!",
            "He scores!",
            "and scores! He tucks it calmly into the bottom corner!",
            "he gives {K} the eyes and places it into the other corner!",
            "{K} goes the wrong way!",
            "{K} gets a hand to it but can't keep it out!",
        },
        [CommentaryScenario.AwayTeamTakePenalty] = new[]
        {
            "{P} steps up...",
            "{P} takes it...",
            "{P} takes a step...",
            "{P} steps up to the ball...",
            "{P} steps up...",
            "{P} takes a two step run up...",
            "{P} addresses the ball...",
            "{P} takes a stuttering run up...",
            "{P} steps up for {T}...",
            "Up steps {P}...",
        },
        [CommentaryScenario.AwayTeamPenaltySaved] = new[]
        {
            "and misses! He's dragged it wide!",
            "and misses! He's blazed it over!",
            "and is denied by the underside of the bar!",
            "{K} flicks it away with his trailing leg!",
            "{K} saves it!",
            "it's tipped onto the post and out by {K}!",
            "it's pushed onto the bar by {K}!",
            "it's saved by {K}!",
            "it's saved! {K} gets his left hand to it!",
            "{P} and fires it over! Oh dear!",
        },
        [CommentaryScenario.AwayTeamPenaltyScored] = new[]
        {
            "he scores with an excellent penalty!",
            "and slides it into the corner of the net!",
            "he's up to the challenge - great penalty!",
            "and makes no mistake, scored!",
            "and fires it into the corner!",
            "and scores! Very calmly done!",
            "and drills it down the middle, into the net!",
            "and scores! He sends {K} the wrong way!",
            "and coolly slots it past {K}!",
            "{P} scores!",
        },
    };

    /// <summary>The lines of every scenario, by scenario, each parsed once.</summary>
    private static readonly CommentaryTemplate[][] Templates = Parse();

    /// <summary>The line's template as written, tokens and all.</summary>
    public static string Template(CommentaryScenario scenario, int line) => Templates[(int)scenario][line].Text;

    /// <summary>Line <paramref name="line"/> of the scenario, filled with the names.</summary>
    public static string Fill(CommentaryScenario scenario, int line, in CommentaryNames names) => Templates[(int)scenario][line].Fill(names);

    /// <summary>All the scenario's lines in a language (<see cref="In"/>), filled with the names, into the pool.</summary>
    public static void FillPool(CommentaryTemplate[][] language, CommentaryScenario scenario, in CommentaryNames names, string[] pool)
    {
        // The array from In is indexed by the scenario's numeric value, which works because In
        // keeps the order of Templates. HomeTeamGoal, for instance, has the value 10 and finds its
        // ten lines in language[10]. The names should come from CommentaryNames.For with this same
        // scenario: For leaves a name null when the scenario's lines don't show it, so names made
        // for HomeKeeperRollsOut carry a keeper but no carrier, and would leave a dribble line
        // without its player.
        var templates = language[(int)scenario];
        // Overwrites the caller's pool in place, with line i going to slot i, so a line number
        // drawn once means the same line in any language. The loop runs over the templates and not
        // over the pool: a longer pool keeps its old entries from slot 10 on, while a shorter one
        // throws an IndexOutOfRangeException after its existing slots have already been
        // overwritten. Each call builds the whole pool again, which is why CommentaryNames.SameAs
        // offers a cheap test of whether the names have changed at all.
        for (int i = 0; i < templates.Length; i++) pool[i] = templates[i].Fill(names);
    }

    /// <summary>
    /// The lines of every scenario in the player's language, line for line the English ones, so a line drawn is
    /// the same line whatever the language. English is the table above.
    /// </summary>
    public static CommentaryTemplate[][] In(GameTexts texts) =>
        texts.Language == GameLanguage.English
            ? Templates
            : Templates.Select(pool => pool.Select(t => new CommentaryTemplate(texts[t.Text])).ToArray()).ToArray();

    /// <summary>The names any line of the scenario shows.</summary>
    public static CommentaryTokens Uses(CommentaryScenario scenario) => Used[(int)scenario];

    /// <summary>
    /// Combines the token flags of a scenario's ten lines with a bitwise or, starting from None, so
    /// one line showing a name is enough to request it for the whole pool. HomeTeamAttackingDribble
    /// has lines with {P} and {O}, which gives Carrier | Opponent, and CommentaryNames.For then
    /// leaves Keeper and Team null. Adding {T} to one of those lines would make the team's name
    /// part of the comparison in SameAs too. The flags come from the English lines, so a
    /// translation must not show a name that its English pool lacks. Must stay below Templates,
    /// which it reads during initialisation.
    /// </summary>
    private static readonly CommentaryTokens[] Used = Templates.Select(pool => pool.Aggregate(CommentaryTokens.None, (u, t) => u | t.Uses)).ToArray();

    /// <summary>
    /// Runs once, from the initialiser of Templates, and checks the whole table before any line can
    /// be told. An exception thrown here reaches the caller wrapped in a
    /// TypeInitializationException, and the type stays unusable for the rest of the process, so a
    /// mistake in the table shows at the first use of the commentary and not only when the affected
    /// scenario comes up in a match.
    /// </summary>
    private static CommentaryTemplate[][] Parse()
    {
        // Going by the enum and not by the table's own keys is what brings a forgotten scenario to
        // light: a member added to CommentaryScenario without lines is still visited below and
        // fails the check, whereas a walk over the table would pass it by.
        var scenarios = Enum.GetValues<CommentaryScenario>();
        // The array is sized by the number of members but indexed by their numeric values. That
        // fits because the enum assigns no explicit values, so its 27 members run from 0 to 26. A
        // member given the value 40 would fall outside the array, and gaps in the numbering would
        // break the lookups in the same way.
        var templates = new CommentaryTemplate[scenarios.Length][];
        // Fills one slot for each member, so no inner array is left null when the loop ends and
        // the lookups by scenario need no null check.
        foreach (var scenario in scenarios)
        {
            // Catches a missing entry and a wrong count in one test. The order matters: lines is
            // null when the lookup fails, and the short-circuiting || then keeps its Length from
            // being read. Too many lines fail just like too few, so a HomeTeamGoal entry with 9 or
            // 11 lines stops here with "The commentary has no 10 lines for HomeTeamGoal".
            if (!Table.TryGetValue(scenario, out var lines) || lines.Length != LinesPerScenario)
                throw new InvalidOperationException($"The commentary has no {LinesPerScenario} lines for {scenario}");
            // Select keeps the order, so the line at position 3 in the table becomes template 3,
            // the number that Template and Fill expect. ToArray makes the templates here and now;
            // a lazy sequence would construct them again on each pass. Equal texts in a pool each
            // get a template of their own and so keep their separate slots.
            templates[(int)scenario] = lines.Select(l => new CommentaryTemplate(l)).ToArray();
        }
        // Becomes Templates, and In hands out this very array for English, not a copy. Callers
        // must therefore treat what In returns as read-only: replacing an element would change the
        // lines that Template and Fill give everywhere, and also the source of later translations.
        return templates;
    }
}
