using Gaffer.Match;

namespace Gaffer.Screens;

/// <summary>Follows a step of the match on the screen; by reference, as a step is a value of a dozen fields shown a few hundred times a match.</summary>
public delegate void MatchEventHandler(in MatchEvent e);
