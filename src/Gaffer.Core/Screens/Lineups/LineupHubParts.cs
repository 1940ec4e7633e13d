using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The lineup hub, its way back and its fitness forecast.</summary>
public sealed record LineupHubParts(SelectLineupHub Hub, Button Back, HubForecast Forecast);
