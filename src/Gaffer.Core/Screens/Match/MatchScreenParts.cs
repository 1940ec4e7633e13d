namespace Gaffer.Screens;

/// <summary>The match screen's engine, the record of the match day it keeps, and the controls of a running match.</summary>
public sealed record MatchScreenParts(MatchEngine Engine, MatchDayRecord MatchDay, MatchControls Controls, MatchStatisticsView Statistics);
