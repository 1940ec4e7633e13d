using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The player profile overlay and the button that closes it.</summary>
public sealed record PlayerProfileParts(PlayerProfile Profile, Button Close);
