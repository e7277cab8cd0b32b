namespace KestroCommon;

using System.Globalization;
using System.Text;

public static class StringUtility
{
    /// <summary>The index of the last character that the two texts begin with in common; -1 if there is none.</summary>
    public static int LastIndexOfSamePart(string a, string b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return a.AsSpan().CommonPrefixLength(b) - 1;
    }

    public static string? DictionaryToString(IDictionary<string, string?>? dict) =>
        dict is null ? null : string.Join(", ", dict.Select(pair => $"{pair.Key}='{pair.Value ?? "(null)"}'"));

    public static string Join(string separator, params object?[]? args) => string.Join(separator, args ?? []);

    public static bool ContainsNonAsciiChar(string str) => !Ascii.IsValid(str);

    /// <summary>1 if a contains b, else -1 if b contains a, else 0.</summary>
    public static int CompareContain(string? a, string? b, StringComparison comparisonType) =>
        a is null || b is null ? 0 : a.Contains(b, comparisonType) ? 1 : b.Contains(a, comparisonType) ? -1 : 0;

    public static T[] ParseArray<T>(string? separator, string str) => string.IsNullOrEmpty(separator)
        ? []
        : [.. str.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(piece => (T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture))];
}

public static class StringExtensions
{
    public static string? ToStringEx(this object? o) => o?.ToString();
}
