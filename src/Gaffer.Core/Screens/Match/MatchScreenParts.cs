namespace Gaffer.Screens;

/// <summary>The match screen's engine, the record of the match day it keeps, the controls of a running match and the bench drawer.</summary>
public sealed record MatchScreenParts(MatchEngine Engine, MatchDayRecord MatchDay, MatchControls Controls, BenchDrawer Bench);
