using Gaffer.Match;

namespace Gaffer.Sim;

/// <summary>One match of the what-if table: how it ended for the player's side, and how its replays from kick-off did.</summary>
public readonly record struct WhatIfOutcome(bool Won, bool Drawn, Tallied AsSetUp, Tallied WithTactic)
{
    public static WhatIfOutcome Of(MatchRecord match, WhatIfRun run)
    {
        bool level = match.PlayerGoals == match.OpponentGoals;
        bool wonShootout = match.PlayerIsHome ? match.HomePenalties > match.AwayPenalties : match.AwayPenalties > match.HomePenalties;
        bool won = match.PlayerGoals > match.OpponentGoals || (level && match.Shootout && wonShootout);
        return new WhatIfOutcome(won, level && !match.Shootout, Tallied.Of(run.AsPlayed), Tallied.Of(run.Alternative));
    }
}

/// <summary>Replays won, drawn and lost.</summary>
public readonly record struct Tallied(int Won, int Drawn, int Lost)
{
    public static Tallied Of(WhatIfTally t) => new(t.Won, t.Drawn, t.Lost);
}
