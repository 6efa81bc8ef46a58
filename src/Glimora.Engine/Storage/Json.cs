using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glimora.Engine;

/// <summary>
/// Plain records as JSON: public fields by their exact names and in their order, enumerations as numbers,
/// bytes as an array of numbers. Unknown keys are ignored and missing ones keep their defaults.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = Fixed(new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new ByteNumbers() },
    });

    private static readonly JsonSerializerOptions Indented = Fixed(new(Compact) { WriteIndented = true });

    private static readonly JsonSerializerOptions Exact = Fixed(new(Compact) { NumberHandling = JsonNumberHandling.Strict });

    public static string Write(object record, bool indented = false) => Encoding.UTF8.GetString(WriteUtf8(record, indented));

    public static byte[] WriteUtf8(object record, bool indented = false) => JsonSerializer.SerializeToUtf8Bytes(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>As <see cref="Read{T}(string)"/>, but a number written as text does not fit the record.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? ReadExact<T>(string text) => JsonSerializer.Deserialize<T>(text, Exact);

    public static T? Read<T>(ReadOnlySpan<byte> utf8) => JsonSerializer.Deserialize<T>(utf8, Compact);

    /// <summary>For a record too large to hold as text.</summary>
    public static T? Read<T>(Stream utf8) => JsonSerializer.Deserialize<T>(utf8, Compact);

    public static void Write(Stream utf8, object record, bool indented = false) => JsonSerializer.Serialize(utf8, record, indented ? Indented : Compact);

    /// <summary>
    /// Works out how a record type is read, which its first read would otherwise do in its frame: for a record of a few types and
    /// enumerations, tens of milliseconds of reflection and compiling. Working out alone leaves each member's setter and each
    /// enumeration's reader to be compiled at their first call, so it reads a sample that has every member, down to the records in lists.
    /// </summary>
    public static void Prepare(Type record)
    {
        foreach (var options in (JsonSerializerOptions[])[Compact, Exact])
        {
            JsonSerializer.Deserialize(Sample(options.GetTypeInfo(record), []), record, options);
        }
    }

    /// <summary>The JSON of a record with every member at its type's first value, and lists of one.</summary>
    /// <param name="within">The records that it is already part of, which would otherwise go round for ever.</param>
    private static string Sample(JsonTypeInfo type, HashSet<Type> within)
    {
        if (!within.Add(type.Type))
        {
            return "null";
        }
        var sample = type.Kind switch
        {
            JsonTypeInfoKind.Object => $"{{{string.Join(",", type.Properties.Where(member => member.Set != null)
                .Select(member => $"{JsonSerializer.Serialize(member.Name)}:{Sample(type.Options.GetTypeInfo(member.PropertyType), within)}"))}}}",
            JsonTypeInfoKind.Enumerable => $"[{Sample(type.Options.GetTypeInfo(type.ElementType!), within)}]",
            JsonTypeInfoKind.Dictionary => "{}",
            _ => type.Type.IsValueType ? JsonSerializer.Serialize(Activator.CreateInstance(type.Type), type) : "null",
        };
        within.Remove(type.Type);
        return sample;
    }

    // Options that could still change work each record out afresh for any caller but the serializer. Fixed from the start, they
    // keep what any thread works out, and no two threads fix them at once on a first use.
    private static JsonSerializerOptions Fixed(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>The text as dynamic nodes; none if it is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var utf8 = Encoding.UTF8.GetBytes(text);
            CheckEscapes(utf8);
            return JsonNode.Parse(utf8, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A member of an object; none if the node is anything else.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>A text, number or truth value as text.</summary>
    public static string? AsText(this JsonNode? node) => (node as JsonValue)?.ToString();

    public static int? AsInt(this JsonNode? node) => int.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var number) ? number : null;

    // Nodes unescape their texts only when read, so half a surrogate pair would otherwise throw long after the parse.
    private static void CheckEscapes(byte[] utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        while (reader.Read())
        {
            if (reader.ValueIsEscaped)
            {
                reader.GetString();
            }
        }
    }

    private sealed class ByteNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("bytes are an array of numbers");
            }
            List<byte> bytes = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                bytes.Add(reader.GetByte());
            }
            return [.. bytes];
        }

        // On one line even when indenting, or a picture would take a million.
        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            var text = new byte[value.Length * 4 + 2];
            var length = 1;
            text[0] = (byte)'[';
            foreach (var number in value)
            {
                number.TryFormat(text.AsSpan(length), out var digits, default, CultureInfo.InvariantCulture);
                length += digits;
                text[length++] = (byte)',';
            }
            length = Math.Max(length, 2);
            text[length - 1] = (byte)']';
            writer.WriteRawValue(text.AsSpan(0, length), skipInputValidation: true);
        }
    }
}
