namespace Tidemarch.Tests;

using System.Reflection;
using System.Text.RegularExpressions;

/// <summary>
/// Which types' constants and enumeration values the types of a source folder name, read from the source: the compiler
/// copies such a value into the code that uses it, so the built assembly keeps no trace of where it came from. A
/// <c>using static</c> or an alias of a type counts as a use of it.
/// </summary>
internal static partial class ConstantUses
{
    /// <summary>Each use, from a type declared in the folder to the outermost type that holds the value.</summary>
    public static List<(string From, string To, string Value)> In(string folder, Assembly assembly)
    {
        var holders = Holders(assembly);
        HashSet<string> outermost = [.. assembly.GetTypes().Where(type => !type.IsNested).Select(Outermost)];
        List<(string, string, string)> uses = [];
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            string code = CodeOnly().Replace(File.ReadAllText(file), match => match.Value.StartsWith('/') ? " " : "\"\"");
            if (Namespace().Match(code) is not { Success: true } space)
                continue;
            // A value belongs to the type whose declaration comes last before it, nested types to their outermost.
            var declared = Declared().Matches(code)
                .Select(match => (match.Index, Name: space.Groups[1].Value + "." + match.Groups[2].Value))
                .Where(type => outermost.Contains(type.Name)).ToList();
            string? TypeAt(int index) => declared.LastOrDefault(type => type.Index < index).Name;
            Dictionary<string, string> aliases = Alias().Matches(code).ToDictionary(
                match => match.Groups[1].Value, match => match.Groups[2].Value.Split('.')[^1]);
            foreach (Match named in Named().Matches(code))
            {
                string holder = aliases.GetValueOrDefault(named.Groups[1].Value, named.Groups[1].Value);
                foreach (var (outer, values) in holders.GetValueOrDefault(holder, []))
                {
                    if (values.Contains(named.Groups[2].Value) && TypeAt(named.Index) is { } from && from != outer)
                        uses.Add((from, outer, $"{holder}.{named.Groups[2].Value}"));
                }
            }
            foreach (Match imported in Static().Matches(code))
            {
                string outer = Outermost(assembly.GetType(imported.Groups[1].Value));
                // A directive stands before every type of its file.
                foreach (var (_, from) in declared.Where(type => type.Name != outer && outer.Length > 0))
                    uses.Add((from, outer, "using static " + imported.Groups[1].Value));
            }
        }
        return uses;
    }

    // By a type's own name: the outermost type it is in, and the names of its constants.
    private static Dictionary<string, List<(string Outer, HashSet<string> Values)>> Holders(Assembly assembly)
    {
        Dictionary<string, List<(string, HashSet<string>)>> holders = [];
        foreach (var type in assembly.GetTypes())
        {
            HashSet<string> values = [.. type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(field => field.IsLiteral).Select(field => field.Name)];
            if (values.Count == 0)
                continue;
            string name = type.Name.Split('`')[0];
            if (!holders.TryGetValue(name, out var list))
                holders[name] = list = [];
            list.Add((Outermost(type), values));
        }
        return holders;
    }

    private static string Outermost(Type? type)
    {
        while (type?.DeclaringType is { } outer)
            type = outer;
        return type?.FullName?.Split('`')[0] ?? "";
    }

    // Comments, and string and character literals, which may name anything; an interpolated string's holes are code.
    [GeneratedRegex("""//[^\n]*|/\*.*?\*/|(?<!\$)@"(?:""|[^"])*"|(?<![$@])"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\\n])+'""", RegexOptions.Singleline)]
    private static partial Regex CodeOnly();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"\b(?:record\s+)?(class|struct|record|interface|enum)\s+(\w+)")]
    private static partial Regex Declared();

    [GeneratedRegex(@"^\s*using\s+(\w+)\s*=\s*([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Alias();

    [GeneratedRegex(@"^\s*using\s+static\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Static();

    [GeneratedRegex(@"\b(\w+)\s*\.\s*(\w+)")]
    private static partial Regex Named();
}
