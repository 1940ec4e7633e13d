using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The buttons that close the milestone overlays.</summary>
public sealed record MilestoneParts(Button NewYearClose, Button NewTournamentClose, Button TournamentWinClose);
