using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The pre-match screen's display of both lineups, and its way back and forward.</summary>
public sealed record PreMatchParts(PreMatchLineupsDisplay Display, Button Back, Button KickOff);
