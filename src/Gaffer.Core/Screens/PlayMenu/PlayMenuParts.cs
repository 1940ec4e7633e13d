using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The play menu's display, the career reset it offers, the two buttons that take the next step, and the way to the lineup.</summary>
public sealed record PlayMenuParts(PlayMenuDisplay Display, DeleteKeystore DeleteKeystore, Button PlayMatch, Button NewSeason, Button EditLineup);
