namespace Tidemarch.Game.Framework.Save;

using System.Text;
using System.Text.Json;

/// <summary>A map of strings as one compact JSON object in plain ASCII: the outer level of the save. Main thread only.</summary>
public static class StringMapJson
{
    private static readonly StringBuilder s_text = new();

    // Where a text written before holds each value, quoted, by the value's name. The save writes mostly the very strings
    // that it wrote two seconds before, which are then copied from there rather than quoted a character at a time again.
    private static readonly Dictionary<string, (string Value, string Text, int Start, int Length)> s_quoted = [];
    private static readonly List<(string Name, string Value, int Start, int Length)> s_written = [];

    public static string Write(Dictionary<string, string> map)
    {
        s_text.Clear().Append('{');
        s_written.Clear();
        foreach ((string name, string value) in map)
        {
            if (s_text.Length > 1)
                s_text.Append(',');
            AppendQuoted(name);
            s_text.Append(':');
            int start = s_text.Length;
            if (s_quoted.TryGetValue(name, out var before) && ReferenceEquals(before.Value, value))
                s_text.Append(before.Text, before.Start, before.Length);
            else
                AppendQuoted(value);
            s_written.Add((name, value, start, s_text.Length - start));
        }
        string text = s_text.Append('}').ToString();
        foreach (var (name, value, start, length) in s_written)
            s_quoted[name] = (value, text, start, length);
        return text;
    }

    /// <exception cref="JsonException">The text is not a JSON object of strings.</exception>
    public static Dictionary<string, string> Read(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        var map = new Dictionary<string, string>();
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            map[member.Name] = member.Value.ValueKind == JsonValueKind.String
                ? member.Value.GetString()!
                : throw new JsonException($"The member {member.Name} is not a string.");
        }
        return map;
    }

    // By hand, as the runtime's encoders either escape more (quotes as \u0022, "+") or leave other than ASCII in.
    private static void AppendQuoted(string text)
    {
        s_text.Append('"');
        foreach (char c in text)
        {
            _ = c switch
            {
                '"' or '\\' => s_text.Append('\\').Append(c),
                >= ' ' and <= '~' => s_text.Append(c),
                '\b' => s_text.Append(@"\b"),
                '\t' => s_text.Append(@"\t"),
                '\n' => s_text.Append(@"\n"),
                '\f' => s_text.Append(@"\f"),
                '\r' => s_text.Append(@"\r"),
                _ => s_text.Append($@"\u{(int)c:X4}"),
            };
        }
        s_text.Append('"');
    }
}
