using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The lineup hub and its way back.</summary>
public sealed record LineupHubParts(SelectLineupHub Hub, Button Back);
