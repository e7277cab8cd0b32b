namespace Tidemarch.Game.Framework.Save;

using System.Text.Json;

/// <summary>A map of strings as one compact JSON object in plain ASCII: the outer level of the save.</summary>
public static class StringMapJson
{
    public static string Write(Dictionary<string, string> map) =>
        Text([.. map.Select(member => (member.Key, member.Value))]).ToString();

    /// <summary>The same text, as the store writes it a piece at a time. The members are taken as they are, in their order.</summary>
    public static StoreText Text((string Name, string Value)[] members) => new MapText(members);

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

    // Written off the main thread: it keeps nothing but its own members, which never change.
    private sealed class MapText((string Name, string Value)[] members) : StoreText
    {
        public override void WriteTo(ITextPieces pieces)
        {
            pieces.Append("{");
            for (int i = 0; i < members.Length; i++)
            {
                if (i > 0)
                    pieces.Append(",");
                AppendQuoted(pieces, members[i].Name);
                pieces.Append(":");
                AppendQuoted(pieces, members[i].Value);
            }
            pieces.Append("}");
        }
    }

    // By hand, as the runtime's encoders either escape more (quotes as \u0022, "+") or leave other than ASCII in. What
    // needs no escape goes on in runs, as the sections' texts are mostly that.
    private static void AppendQuoted(ITextPieces pieces, string text)
    {
        const int LongestEscape = 6;
        Span<char> escape = stackalloc char[LongestEscape];
        pieces.Append("\"");
        int run = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c is >= ' ' and <= '~' and not '"' and not '\\')
                continue;
            pieces.Append(text.AsSpan(run, i - run));
            pieces.Append(Escaped(c, escape));
            run = i + 1;
        }
        pieces.Append(text.AsSpan(run));
        pieces.Append("\"");
    }

    private static ReadOnlySpan<char> Escaped(char c, Span<char> into)
    {
        into[0] = '\\';
        into[1] = c switch
        {
            '"' or '\\' => c,
            '\b' => 'b',
            '\t' => 't',
            '\n' => 'n',
            '\f' => 'f',
            '\r' => 'r',
            _ => 'u',
        };
        if (into[1] != 'u')
            return into[..2];
        ((int)c).TryFormat(into[2..], out _, "X4", System.Globalization.CultureInfo.InvariantCulture);
        return into;
    }
}
