using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimora.Game;

/// <summary>In a file, a template is its resource path.</summary>
internal sealed class TemplatePathConverter : JsonConverter<Template>
{
    public override Template? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Only the states are taken from the file: it has no say in what gets loaded.
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, Template value, JsonSerializerOptions options) => writer.WriteStringValue(value.Path);
}
