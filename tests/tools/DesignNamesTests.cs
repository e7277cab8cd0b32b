namespace Tidemarch.Tests;

using System.Text.RegularExpressions;

/// <summary>
/// Each entry of a DesignNames.cs lets one name that the design gives break our naming rules. The compiler cannot see
/// an entry go stale: one whose member was renamed or removed, or whose member's name follows the rules, builds as
/// cleanly as a needed one.
/// </summary>
public partial class DesignNamesTests
{
    [Theory]
    [InlineData("src/game/DesignNames.cs", typeof(GameBoot))]
    [InlineData("src/common/DesignNames.cs", typeof(KestroCommon.KestroUtility))]
    public void EveryEntryNamesAMemberThatIsThereWithANameThatBreaksOurRules(string file, Type inAssembly)
    {
        var members = DocumentationIds.Of(inAssembly.Assembly);
        List<string> wrong = [];
        foreach (Match entry in Entry().Matches(File.ReadAllText(Path.Combine(Repository.Root, file))))
        {
            string id = entry.Groups["id"].Value;
            if (!members.TryGetValue(id, out var member))
                wrong.Add($"{id}: names nothing in {inAssembly.Assembly.GetName().Name}; its member was renamed or removed");
            else if (!NamingRules.Broken(member, entry.Groups["rule"].Value))
                wrong.Add($"{id}: follows {entry.Groups["rule"].Value} and needs no entry");
        }
        Assert.True(wrong.Count == 0, $"{file}:\n" + string.Join('\n', wrong));
    }

    [GeneratedRegex(@"SuppressMessage\(""[^""]+"", ""(?<rule>[^""]+)"", Scope = ""[^""]+"", Target = ""~(?<id>[^""]+)""")]
    private static partial Regex Entry();
}
