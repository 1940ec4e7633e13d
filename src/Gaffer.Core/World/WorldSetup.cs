using Gaffer.Services;

namespace Gaffer.World;

/// <summary>What a career needs to make and move a living world: the content for new players, the selectable teams, the faces, and the random source that seeds the world's own.</summary>
public sealed record WorldSetup(WorldContent? Content, int SelectableTeams, int FaceCount, IRandom Random);
