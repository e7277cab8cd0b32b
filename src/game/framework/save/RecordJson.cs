namespace Tidemarch.Game.Framework.Save;

using System.Buffers;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// The JSON of plain records: their public fields in declaration order, a base class's first, without maps and big integers.
/// Main thread only.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new AbsentAsEmptyConverter(), new FiniteFloatConverter() },
        TypeInfoResolver = RecordJsonContext.Default.WithAddedModifier(KeepPlainFields),
    };

    private static readonly ArrayBufferWriter<byte> s_bytes = new();
    private static readonly ArrayBufferWriter<char> s_chars = new();
    private static readonly Utf8JsonWriter s_writer = new(s_bytes, new JsonWriterOptions { Encoder = s_options.Encoder });

    /// <summary>The record's text; if that equals <paramref name="previous"/>, that very string.</summary>
    public static string Write(object record, string? previous = null)
    {
        s_bytes.ResetWrittenCount();
        s_writer.Reset();
        JsonSerializer.Serialize(s_writer, record, record.GetType(), s_options);
        return Text(s_bytes.WrittenSpan, previous);
    }

    /// <summary>
    /// The text of each record, as <see cref="Write"/> gives it, in place of the one before it in <paramref name="texts"/>.
    /// </summary>
    /// <remarks>
    /// In one pass, as the elements of one array, whose texts are the records' own: the serializer makes the frames of
    /// its nesting once for each pass, and a save that wrote its sections one by one made them for each.
    /// </remarks>
    public static void WriteAll(object[] records, string?[] texts)
    {
        s_bytes.ResetWrittenCount();
        s_writer.Reset();
        JsonSerializer.Serialize(s_writer, records, s_options);
        var reader = new Utf8JsonReader(s_bytes.WrittenSpan);
        reader.Read();
        for (int i = 0; i < records.Length; i++)
        {
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            texts[i] = Text(s_bytes.WrittenSpan[start..(int)reader.BytesConsumed], texts[i]);
        }
    }

    private static string Text(ReadOnlySpan<byte> utf8, string? previous)
    {
        Span<char> text = s_chars.GetSpan(utf8.Length);
        text = text[..Encoding.UTF8.GetChars(utf8, text)];
        return previous != null && text.SequenceEqual(previous) ? previous : text.ToString();
    }

    /// <summary>
    /// Nothing for an empty text or "null". Unknown members are ignored; missing and null ones keep the constructor's values.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON of the record's shape.</exception>
    public static T? Read<T>(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;
        if (!json.Contains("null", StringComparison.Ordinal))
            return JsonSerializer.Deserialize<T>(json, s_options);
        JsonNode? record = JsonNode.Parse(json);
        DropNullMembers(record, typeof(T).Name);
        return record.Deserialize<T>(s_options);
    }

    /// <summary>A section of the save, which is a JSON object with at least one of the record's members.</summary>
    /// <exception cref="JsonException">
    /// The text is empty, "null", not JSON, not an object or holds nothing that the record knows: a damaged section, which must
    /// never pass for a new player's.
    /// </exception>
    public static T ReadSection<T>(string json) where T : class
    {
        JsonTypeInfo record = s_options.GetTypeInfo(typeof(T));
        using (JsonDocument document = JsonDocument.Parse(string.IsNullOrWhiteSpace(json) ? "null" : json))
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"The saved {typeof(T).Name} is {document.RootElement.ValueKind}, not an object.");
            if (record.Properties.Count > 0 && !document.RootElement.EnumerateObject().Any(member => IsMemberOf(record, member.Name)))
                throw new JsonException($"The saved {typeof(T).Name} holds none of its members.");
        }
        return Read<T>(json)!;
    }

    private static bool IsMemberOf(JsonTypeInfo record, string name) => record.Properties.Any(member => member.Name == name);

    // A null member is one that the save has lost, not a value: it keeps the constructor's value, as a missing one does.
    private static void DropNullMembers(JsonNode? node, string path)
    {
        if (node is JsonArray elements)
        {
            for (int i = 0; i < elements.Count; i++)
                DropNullMembers(elements[i], $"{path}[{i}]");
        }
        if (node is not JsonObject members)
            return;
        foreach ((string name, JsonNode? value) in members.ToList())
        {
            if (value is not null)
            {
                DropNullMembers(value, $"{path}.{name}");
                continue;
            }
            Log.Warning($"{path}.{name} is null in the saved text, and is taken as missing.");
            members.Remove(name);
        }
    }

    private static void KeepPlainFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo field || IsMemoryOnly(field.FieldType))
            {
                type.Properties.RemoveAt(i);
                continue;
            }
            for (Type? owner = field.DeclaringType; owner != null; owner = owner.BaseType)
                member.Order++;
            if (!field.FieldType.IsValueType && member.Set is { } set)
                member.Set = (record, value) => set(record, value ?? field.GetValue(record));
        }
    }

    private static bool IsMemoryOnly(Type type) =>
        type == typeof(BigInteger) || type.IsAssignableTo(typeof(System.Collections.IDictionary));

    private sealed class AbsentAsEmptyConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }

    /// <summary>Reads and writes a float that is not finite as 0: no game makes one on purpose, and each breaks what adds it up.</summary>
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            float value = reader.TokenType == JsonTokenType.String
                ? float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed)
                    ? parsed
                    : throw new JsonException($"{reader.GetString()} is not a number.")
                : reader.GetSingle();
            if (float.IsFinite(value))
                return value;
            Log.Warning($"A saved {value} is taken as 0.");
            return 0;
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }
}
