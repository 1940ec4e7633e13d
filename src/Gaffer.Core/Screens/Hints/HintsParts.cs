using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The hit areas that close the two first-time hints.</summary>
public sealed record HintsParts(Button PlayMenuClose, Button LineupHubClose);
