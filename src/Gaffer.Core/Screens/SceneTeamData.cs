using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The scene's team data registry: read from its resources on first use, dropped with the scene, handed to the career it builds.</summary>
public static class SceneTeamData
{
    public static ImportData Of(Scene scene) => scene.Shared(s => new ImportData(s.Services.Resources, s.Services.Log));
}
