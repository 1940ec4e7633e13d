using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The parts of one row of the nation list.</summary>
public sealed record NationRow(Button button, Label place, Picture flag, Label name, Label difficulty, Label odds, Picture stars);
