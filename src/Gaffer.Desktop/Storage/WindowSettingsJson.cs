using System.Text.Json.Serialization;

namespace Gaffer.Desktop.Storage;

/// <summary>The JSON reader and writer of window.json, generated at build time.</summary>
[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext
{
}
