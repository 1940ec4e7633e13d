namespace Gaffer.Screens;

/// <summary>The match screen's engine, the record of the match day it keeps, the controls of a running match, the bench drawer and the statistics.</summary>
public sealed record MatchScreenParts(MatchEngine Engine, MatchDayRecord MatchDay, MatchControls Controls, BenchDrawer Bench, MatchStatisticsView Statistics);
