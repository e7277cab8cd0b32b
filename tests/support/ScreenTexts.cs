namespace Tidemarch.Tests;

using System.Text;
using System.Text.RegularExpressions;

/// <summary>
/// Finds the Chinese string literals of C# sources that may reach the screen. A literal may go only to the log: as an
/// argument of a call that logs it, either itself or through a constant, since every text on the screen is a row of the
/// language table.
/// </summary>
public static partial class ScreenTexts
{
    /// <summary>
    /// The calls whose strings end up in the log alone, by the end of their callee: the log itself, and the helpers and
    /// reports that hand a text on to it.
    /// </summary>
    private static readonly string[] s_sinks =
    [
        "Log.Info", "Log.Warning", "Log.Error",
        "LogFailure", "Reported", "HasReached", "WornRow", "OwnershipBonus", "Drop",
        // The advertisement stand-in's notes and the analytics reports, which go to the log.
        "Note", "Answer", "ShowWXRewardAd", "GameDataReportUtil.*",
    ];

    /// <summary>A literal that may reach the screen, with its line.</summary>
    public readonly record struct Finding(string File, int Line, string Literal)
    {
        public override string ToString() => $"{File}:{Line}: {Literal}";
    }

    /// <summary>The literals of <paramref name="sources"/> (name and text) that are not known to go to the log.</summary>
    public static List<Finding> Find(IEnumerable<(string Name, string Text)> sources)
    {
        var files = sources.Select(source => (source.Name, Source: Scan(source.Text))).ToList();
        var findings = new List<Finding>();
        var constants = new List<(string Name, Finding Where)>();
        foreach (var (name, source) in files)
        {
            foreach (var literal in source.Literals.Where(literal => IsChinese(literal.Text)))
            {
                var where = new Finding(name, source.LineOf(literal.Start), literal.Text);
                if (ConstantDeclared().Match(source.Code[..literal.Start]) is { Success: true } constant)
                    constants.Add((constant.Groups[1].Value, where));
                else if (!GoesToTheLog(source.Code, literal.Start))
                    findings.Add(where);
            }
        }
        // A constant goes to the log if every use of it does.
        foreach (var (constant, where) in constants)
        {
            var use = new Regex($@"\b{constant}\b");
            if (files.Any(file => use.Matches(file.Source.Code)
                    .Any(found => !IsDeclaration(file.Source.Code, found.Index) && !GoesToTheLog(file.Source.Code, found.Index))))
                findings.Add(where);
        }
        return findings;
    }

    private static bool IsDeclaration(string code, int at) => ConstantName().IsMatch(code[..at]);

    private static bool IsChinese(string text) => text.Any(c => c is >= '\u3000' and <= '\u303f' or >= '\u3400' and <= '\u9fff'
        or >= '\uff00' and <= '\uffef');

    /// <summary>Whether the innermost call around <paramref name="at"/> is one that only logs.</summary>
    private static bool GoesToTheLog(string code, int at)
    {
        int depth = 0;
        for (int i = at - 1; i >= 0; i--)
        {
            switch (code[i])
            {
                case ')' or ']' or '}':
                    depth++;
                    break;
                case '[' when depth == 0:
                    break;
                case '{' or ';' when depth == 0:
                    return false;
                case '(' when depth == 0:
                    string callee = Callee().Match(code[..i]).Groups[1].Value.Replace(" ", "", StringComparison.Ordinal);
                    return s_sinks.Any(sink => sink.EndsWith(".*", StringComparison.Ordinal)
                        ? callee.StartsWith(sink[..^1], StringComparison.Ordinal)
                        : callee == sink || callee.EndsWith("." + sink, StringComparison.Ordinal));
                case '(' or '[' or '{':
                    depth--;
                    break;
            }
        }
        return false;
    }

    /// <summary>A source with its comments and literals blanked out, so that only code is left to read.</summary>
    private sealed record Source(string Code, List<(int Start, string Text)> Literals, string Original)
    {
        public int LineOf(int index) => Original.AsSpan(0, index).Count('\n') + 1;
    }

    private static Source Scan(string text)
    {
        var code = new StringBuilder(text);
        var literals = new List<(int Start, string Text)>();
        int i = 0;
        while (i < text.Length)
        {
            int start = i;
            if (text[i] == '/' && At(text, i + 1, '/'))
                i = Math.Max(text.IndexOf('\n', i), 0) is var end && end > i ? end : text.Length;
            else if (text[i] == '/' && At(text, i + 1, '*'))
                i = text.IndexOf("*/", i + 2, StringComparison.Ordinal) + 2;
            else if (text[i] == '\'')
                i = SkipQuoted(text, i + 1, '\'');
            else if (StringStart(text, i) is { } prefix)
            {
                i = SkipString(text, i, prefix);
                literals.Add((start, text[start..i]));
            }
            else
            {
                i++;
                continue;
            }
            for (int j = start; j < i; j++)
                if (code[j] != '\n')
                    code[j] = ' ';
        }
        return new Source(code.ToString(), literals, text);
    }

    private static bool At(string text, int i, char c) => i < text.Length && text[i] == c;

    /// <summary>The prefix of a string literal that starts at <paramref name="i"/>, such as "$@", or null.</summary>
    private static string? StringStart(string text, int i)
    {
        if (i > 0 && (char.IsLetterOrDigit(text[i - 1]) || text[i - 1] == '_'))
            return null;
        int j = i;
        while (j < text.Length && text[j] is '$' or '@')
            j++;
        return At(text, j, '"') ? text[i..j] : null;
    }

    private static int SkipString(string text, int i, string prefix)
    {
        i += prefix.Length;
        bool verbatim = prefix.Contains('@', StringComparison.Ordinal);
        bool interpolated = prefix.Contains('$', StringComparison.Ordinal);
        if (text.AsSpan(i).StartsWith("\"\"\""))
        {
            int quotes = text.AsSpan(i).IndexOfAnyExcept('"');
            return text.IndexOf(new string('"', quotes), i + quotes, StringComparison.Ordinal) + quotes;
        }
        i++;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\\' && !verbatim)
                i += 2;
            else if (c == '"' && verbatim && At(text, i + 1, '"'))
                i += 2;
            else if (c == '"')
                return i + 1;
            else if (c == '{' && interpolated && At(text, i + 1, '{'))
                i += 2;
            else if (c == '{' && interpolated)
                i = SkipHole(text, i + 1);
            else
                i++;
        }
        return i;
    }

    /// <summary>Skips the code of an interpolation hole, with the strings in it, to just past its closing brace.</summary>
    private static int SkipHole(string text, int i)
    {
        int depth = 0;
        while (i < text.Length)
        {
            if (text[i] == '\'')
                i = SkipQuoted(text, i + 1, '\'');
            else if (StringStart(text, i) is { } prefix)
                i = SkipString(text, i, prefix);
            else if (text[i] == '{')
                (depth, i) = (depth + 1, i + 1);
            else if (text[i] == '}' && depth-- == 0)
                return i + 1;
            else
                i++;
        }
        return i;
    }

    private static int SkipQuoted(string text, int i, char quote)
    {
        while (i < text.Length && text[i] != quote)
            i += text[i] == '\\' ? 2 : 1;
        return i + 1;
    }

    [GeneratedRegex(@"\bconst\s+string\s+(\w+)\s*=\s*$", RegexOptions.RightToLeft)]
    private static partial Regex ConstantDeclared();

    [GeneratedRegex(@"\bconst\s+string\s+$", RegexOptions.RightToLeft)]
    private static partial Regex ConstantName();

    [GeneratedRegex(@"((?:\w+\s*\.\s*)*\w+)\s*(?:<[\w\s,<>?]*>)?\s*$", RegexOptions.RightToLeft)]
    private static partial Regex Callee();
}
