/*
 * Analytics reports end up as log lines, and most of these tests play a little, call a report and
 * read the lines back through Reports and Parse. They check which events are written, how often,
 * in what key order and with what numbers. Two subjects stand apart: ToPair, which shortens big
 * numbers for the reports, and the LeanCloudSDK wrapper, whose callbacks are driven by hand.
 */
namespace Tidemarch.Tests;

using System.Reflection;
using System.Text.Json.Nodes;
using static Tidemarch.Tests.Analytics;

public class AnalyticsTests
{
    /// <summary>
    /// From a million up, a number becomes a count of thousands and a power of 1000. 1,000,500 is
    /// 1000.5 thousands and rounds to the even 1000, while 1,001,500 gives 1002. In the last case a
    /// 1 far behind the half must still tip it to 1001, so the rounding cannot be done in floats.
    /// Smaller and negative numbers stay whole.
    /// </summary>
    [Theory]
    [InlineData(999_999, 0, 999_999, 0)]
    [InlineData(1_000_500, 0, 1000, 1)]
    [InlineData(1_001_500, 0, 1002, 1)]
    [InlineData(1_234_567_890, 0, 1235, 2)]
    [InlineData(-2_000_000, 0, -2_000_000, 0)]
    [InlineData(1_000_500, 18, 1000, 19)]
    [InlineData(1_001_500, 18, 1002, 19)]
    [InlineData(1_000_501, 18, 1001, 19)]
    public void ABigNumberIsAPairRoundedToEvenAlsoBeyondTheFloats(int leading, int thousands, float num, int power) =>
        Assert.Equal((num, power), SAEventDataBase.ToPair(leading * BigInteger.Pow(1000, thousands)));

    [Fact]
    public void ANewPlayersLogHasTheLaunchThePagesAndThePlayTime() => InGame.Run(() =>
    {
        Assert.Equal([3, 4, 5], Reports("Loading").Select(report => (int)report["loading_stepid"]!));
        Assert.Single(Reports("首次登录"));
        Assert.Single(Reports("登录"));

        // 10^60 is 1000 times 1000^19, hence the pair (1000, 19) expected below. The gold held
        // before is too little to change it.
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, BigInteger.Pow(10, 60));
        UIModule.Instance.ShowBubbleTips("A page");
        Session.Wait(12);
        Assert.Contains("CommonBubbleTips", Reports("打开界面").Select(report => (string?)report["ui_name"]));
        List<JsonObject> times = Reports("用户总时间记录");
        Assert.Equal([0, 0, 5], times.Select(report => (int)report["total_game_time"]!));
        Assert.Equal((1000, 19), ((int)times[^1]["glod_num"]!, (int)times[^1]["glod_pw"]!));
        // Nothing is compared here; each line only has to get through Parse without an exception.
        Assert.All(ErrorWatch.Lines.Where(line => line.StartsWith("【神策数据上报")), line => Parse(line));
    });

    [Fact]
    public void EveryReportWritesTheCommonKeysFirstAndLeavesNothingBehindForTheNext() => InGame.Run(() =>
    {
        ItemUtil.AddJewelryData(ItemId.FirstRing, 1);
        GameData.Player.skillData.data.SkillPackage.Add(new ItemData { Id = ItemId.FirstSkill, Level = 1 });
        GameData.Player.mateData.data.MatePackage.Add(new ItemData { Id = ItemId.FirstMate, Level = 1 });
        GameData.Player.collectionData.data.collectionDataGroup[0].IsHave = true;
        MethodInfo[] reports = [.. typeof(SAUtils).GetMethods().Where(method => method.Name.EndsWith("Report"))];
        // Ties the methods to the enum: a new event type needs a public method whose name ends in
        // "Report", or the counts differ.
        Assert.Equal(Enum.GetValues<EEX_SAEventType>().Length - 1, reports.Length);

        HashSet<string> names = [];
        foreach (MethodInfo report in reports)
        {
            object?[] arguments = [.. report.GetParameters().Select(parameter => Sample(parameter.ParameterType))];
            report.Invoke(null, arguments);
            string first = ErrorWatch.Lines[^1];
            // The same call again must write the same line. Anything the first call left in shared
            // state would show as a difference.
            report.Invoke(null, arguments);
            Assert.Equal(first, ErrorWatch.Lines[^1]);

            JsonObject json = Parse(first);
            Assert.Equal(["eventName", "total_power_num"], json.Take(2).Select(member => member.Key));
            // Counted from 0, so this is the 37th key. A common key added or removed before it
            // shifts it and fails the test.
            Assert.Equal("user_openid", json.ElementAt(36).Key);
            // Add returns false for a name already seen, so two methods that report the same event
            // fail, and the message names the second.
            Assert.True(names.Add((string)json["eventName"]!), report.Name);
        }

        // Invoke turns a null into the default value where the parameter is a value type, so null
        // can serve for the types not listed.
        static object? Sample(Type type) =>
            type == typeof(ECurrencyNameId) ? ECurrencyNameId.Pearl
            : type.IsEnum ? Enum.ToObject(type, 1)
            : type == typeof(int) ? 1
            : null;
    });

    [Fact]
    public void MainLevelGoldIsReportedAsOneSumUnderTwoTags() => InGame.Run(() =>
    {
        GameDataModule.Instance.OnUpdate(0);
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, 10, EVCChangeType.MainLevel);
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, 15, EVCChangeType.MainLevel);
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, -7, EVCChangeType.MainLevel);
        Scene.FindFirst<GamePlayModule>()!.Enabled = false;
        Session.Wait(12);

        JsonObject report = Assert.Single(Reports("虚拟货币"));
        // The two gains add up to 25 and the loss is left out of that sum. The total does include
        // it: 118 is 100 held before, plus 25, minus 7.
        Assert.Equal((25, 118), ((int)report["vc_change_num"]!, (int)report["vc_total_num"]!));
        Assert.Single(ErrorWatch.Lines, line => line.StartsWith("【神策数据上报金币产销】 - {"));
    });

    [Fact]
    public void TheEdgesOfBuffsDungeonsAndSlotsAreReportedAsAgreed() => InGame.Run(() =>
    {
        // More ads than the top tier needs: the report must name the last tier and give 0 for the
        // next goal, not run past the table.
        GameData.Player.mainData.data.GainBuffData.AllAdCount = 1_000_000;
        SAUtils.EX_BuffReport(EBuffOperate.Open);
        JsonObject buff = Reports("Buff")[^1];
        Assert.Equal((GameData.Tables.TBAdVipConfig.DataList[^1].Id, 0), ((int)buff["buff_vip"]!, (int)buff["buff_av_max"]!));

        // Progress is stored at the dungeon type minus 1. It is set for Pearl and reported for
        // RainbowStone, which must show the same 9.
        GameData.Player.levelData.data.DungeonProgresses[(int)EDungeonType.Pearl - 1] = 9;
        SAUtils.EX_CopyReport((int)EDungeonType.RainbowStone, 1, ECopyResult.Win, 1);
        Assert.Equal(9, (int)Reports("副本")[^1]["copy_max_number"]!);

        SAUtils.EX_SkillReport(ESkillOperate.Open);
        // An empty slot is still written, with -1 in each field.
        Assert.Equal("""{"skillID":-1,"skillQuality":-1,"skillLv":-1}""", Reports("技能")[^1]["skillLattice6"]!.ToJsonString());

        SAUtils.EX_ContractReport(EContractOperate.Open, 1);
        JsonObject contract = Reports("契约")[^1];
        Assert.Equal((true, -1), ((int)contract["contract1"]!["contractID"]! > 0, (int)contract["contract2"]!["contractID"]!));
    });

    [Fact]
    public void TheCloudWrapperRefusesUntilInitialisedAndThenKeepsOneTable() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("please init sdk first!!!!!!");
        // Before InitSDK a call only logs the error; its callback is dropped.
        LeanCloudSDK.DeleteTable("PlayerData", _ => Assert.Fail("No callback is ever called."));
        Assert.Equal(["please init sdk first!!!!!!"], ErrorWatch.Lines);

        LeanCloudSDK.InitSDK("", "", "");
        // A second InitSDK must not make a second wrapper, which the Single below checks.
        LeanCloudSDK.InitSDK("", "", "");
        LeanCloudSDK.SaveTable("one", new() { ["key"] = "value" }, null);
        List<string?> answers = [];
        // Saved under "one" and loaded under "another", the value still comes back, because the
        // name does not pick a table.
        LeanCloudSDK.LoadTable("another", (_, table) => answers.Add(table["key"]));

        LeanCloudSDK wrapper = Assert.Single(Scene.FindAll<LeanCloudSDK>());
        // Waiting callbacks are keyed by table and key joined with "@", matching the "t" and "k"
        // in the result below.
        wrapper.SaveCallbacks["t@k"] = (_, message) => answers.Add(message);
        const string Result = """{"success":true,"table":"t","key":"k","msg":"saved"}""";
        wrapper.OnSaveTableCallback(Result);
        wrapper.OnSaveDataCallback(Result);
        // The three calls must yield one "saved" between them, so a callback is used up when it is
        // called.
        wrapper.OnSaveDataCallback(Result);
        Assert.Equal(["value", "saved"], answers);
    });
}
