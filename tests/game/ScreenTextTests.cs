/*
 * Guards the rule that Chinese text written into the game's sources goes to the log, while text
 * for the player comes from the language table. One test reads the sources under src/game, hands
 * them to ScreenTexts.Find as pairs of name and content, and expects no findings. The other runs
 * the same finder on short samples, so that a finder gone blind or too strict shows up there.
 */
namespace Tidemarch.Tests;

public class ScreenTextTests
{
    // The texts that the loading screen shows before the language table is there, and the stand-in for a missing row.
    private const string FixedTexts = "framework/FixedTexts.cs";

    // Analytics events go to the log and nowhere else.
    private const string Analytics = "services/analytics/";

    [Fact]
    public void EveryChineseTextThatTheGameShowsIsARowOfTheLanguageTable()
    {
        string game = Path.Combine(Repository.Root, "src", "game");
        // Names are relative to the game folder and use forward slashes, so the excluded prefixes
        // match whatever separator the platform uses.
        var sources = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Name: Path.GetRelativePath(game, path).Replace('\\', '/'), Path: path))
            .Where(file => !file.Name.StartsWith("obj/", StringComparison.Ordinal) && file.Name != FixedTexts
                && !file.Name.StartsWith(Analytics, StringComparison.Ordinal))
            .Select(file => (file.Name, File.ReadAllText(file.Path)))
            .ToList();

        // A scan that read nothing would have no findings and pass, so the number of sources is
        // checked first.
        Assert.True(sources.Count > 500, $"only {sources.Count} sources under {game}");
        var findings = ScreenTexts.Find(sources);
        Assert.True(findings.Count == 0, "texts to move into the language table:\n" + string.Join('\n', findings));
    }

    /// <summary>
    /// True marks a sample that must give no finding. A constant that is just logged passes, but
    /// the same constant also set as a title's text fails.
    /// </summary>
    [Theory]
    [InlineData("""Log.Error("异常 " + id);""", true)]
    [InlineData("""Log.Info(isLong ? "长震动" : "短震动");""", true)]
    [InlineData("""Log.Error($"出错 {Name(id, "甲")}：{id}");""", true)]
    [InlineData("""Log.Info(Reasons.Select(reason => $"{reason}").First() + "。");""", true)]
    [InlineData("""Reported(table.GetOrDefault(id), "数据表异常 无效的ID:", id);""", true)]
    [InlineData("""GameDataReportUtil.AdEventReport(name, "拉取失败");""", true)]
    [InlineData("""const string Tag = "【标记】"; void F() => Log.Info(Tag + json);""", true)]
    [InlineData("// 钻石不足 \"钻石不足\"\nLog.Info(\"ok\"); /* \"钻石不足\" */ char quote = '\"';", true)]
    [InlineData("""UIModule.Instance.ShowBubbleTips("钻石不足");""", false)]
    [InlineData("""label.Text = $"{seconds}秒";""", false)]
    [InlineData("""label.Text = @"第""一""天";""", false)]
    [InlineData("""label.Text = count > 0 ? $"{count}个" : "";""", false)]
    [InlineData("""Log.Info(Show(() => ShowBubbleTips("没有了")));""", false)]
    [InlineData("""ShowWXRewardAd(ended => { ShowBubbleTips("没有了"); }, "广告", id);""", false)]
    [InlineData("""const string Tag = "【标记】"; void F() { Log.Info(Tag); title.Text = Tag; }""", false)]
    [InlineData("""string Go() => "前往";""", false)]
    public void OnlyTheLogIsGivenChineseLiterals(string code, bool allowed)
    {
        var findings = ScreenTexts.Find([("Sample.cs", code)]);
        Assert.True(allowed == (findings.Count == 0), string.Join('\n', findings));
    }
}
