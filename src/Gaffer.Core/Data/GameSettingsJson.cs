using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gaffer.Data;

/// <summary>The JSON reader for content/game.json, generated at build time.</summary>
[JsonSourceGenerationOptions(AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext
{
}
