/*
 * Checks the JSON text that saves are made of, at two levels: RecordJson turns one record into
 * text, and StringMapJson holds such texts as the string values of an outer object. Most tests
 * write a record or map and compare the exact text or the value read back, so a changed member
 * order or escape fails here. Tests wrapped in Sandbox.Run need no game, while the section-loading
 * test drives a started one.
 */
namespace Tidemarch.Tests;

using System.Globalization;
using System.Text.Json;

public class SaveTextTests
{
    [Fact]
    public void TheTextHasBaseFieldsFirstNoMemoryFieldsAndOnlyItsOwnEscapes() => Sandbox.Run(() =>
    {
        var weapon = new WepaonItemData { Id = 20001, Level = 2, Count = 9, StarLevel = 3 };
        // Count is 9, yet no number is written: only Count_SavedStr carries it, and that stays
        // empty because SaveCount has not run.
        Assert.Equal("""{"Id":20001,"Level":2,"Count_SavedStr":"","StarLevel":3,"CurrentExp":0}""", RecordJson.Write(weapon));
        Assert.DoesNotContain("taskRecordDataDic", RecordJson.Write(new MainTaskData()));

        Dictionary<string, string> map = new() { ["A"] = "\"+</\\\n\u0001é潮", ["B"] = "" };
        string text = StringMapJson.Write(map);
        Assert.Equal("""{"A":"\"+</\\\n\u0001\u00E9\u6F6E","B":""}""", text);
        Assert.Equal(map, StringMapJson.Read(text));
    });

    // Nested lists, a map left out and a big integer's mirror, written together as a save writes its sections.
    [Fact]
    public void RecordsWrittenTogetherHaveTheTextsTheyHaveAloneAndKeepAnUnchangedString() => Sandbox.Run(() =>
    {
        var equipment = new EquipmentData { WeaponPackage = [new WepaonItemData { Id = 20001, Level = 2, Count = 9 }] };
        equipment.BeforeSave();
        object[] records = [new WepaonItemData { Id = 20001, StarLevel = 3 }, new MainTaskData(), equipment, new CurrencyData()];
        string unchanged = RecordJson.Write(records[1]);
        // WriteAll fills this array in place, slot by slot: null slots get a text, the stale "{}"
        // is replaced, and slot 1, already right, must keep the same string instance.
        string?[] texts = [null, unchanged, "{}", null];

        RecordJson.WriteAll(records, texts);

        Assert.Equal(records.Select(record => RecordJson.Write(record)), texts);
        Assert.Same(unchanged, texts[1]);
    });

    [Fact]
    public void EverySectionAndReportHasACompiledContract()
    {
        // Finds the concrete record types by reflection, so a new subclass that is not registered
        // in RecordJsonContext fails here by name.
        var records = typeof(BaseData).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(BaseData)) || type.IsSubclassOf(typeof(SAEventDataBase))));
        Assert.Empty(records.Where(type => RecordJsonContext.Default.GetTypeInfo(type) is null).Select(type => type.Name));
    }

    [Fact]
    public void FloatsReadBackExactlyAndOnesThatAreNotFiniteAsZero() => Sandbox.Run(() =>
    {
        foreach (float value in new[] { 269.99997f, 1e-7f, float.MaxValue })
            Assert.Equal(value, RecordJson.Read<MainData>(RecordJson.Write(new MainData { TotalPay = value }))!.TotalPay);
        foreach (float value in new[] { float.PositiveInfinity, float.NaN })
            Assert.Equal(0, RecordJson.Read<MainData>(RecordJson.Write(new MainData { TotalPay = value }))!.TotalPay);
        // 1e39 is a valid JSON number but lies above float.MaxValue, about 3.4e38, so it must also
        // load as zero.
        foreach (string text in new[] { "\"NaN\"", "\"-Infinity\"", "1e39" })
            Assert.Equal(0, RecordJson.Read<MainData>($$"""{"TotalPay":{{text}}}""")!.TotalPay);
    });

    [Fact]
    public void ASavedCountKeepsItsStringWhileTheCountStaysAndFollowsEveryChange() => Sandbox.Run(() =>
    {
        var item = new ItemData { Count = 1500 };
        item.SaveCount();
        string first = item.Count_SavedStr!;
        item.SaveCount();
        Assert.Same(first, item.Count_SavedStr);

        // The repeated last value covers an unchanged count again, and zero must give "0", not an
        // empty string.
        foreach (var count in new[] { BigInteger.Zero, 15000, BigInteger.Pow(10, 80), BigInteger.Pow(10, 80) })
        {
            item.Count = count;
            item.SaveCount();
            Assert.Equal(count.ToString(CultureInfo.InvariantCulture), item.Count_SavedStr);
        }
    });

    [Fact]
    public void MissingMembersKeepTheConstructorsValuesAndShortProgressIsWidened()
    {
        // In a game, whose tables the sections check their values against.
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var player = new PlayerBattleData();
            // An unknown member is skipped, and a null or absent one leaves what the constructor
            // set, here -1 for the time stamp.
            player.mainData.LoadFromJson("""{"Unknown":[1],"TotalPay":6,"GainBuffData":null}""");
            Assert.Equal((-1, 6), (player.mainData.data.GainBuffTimeStamps.LaskGetOnHookTime, player.mainData.data.TotalPay));
            Assert.NotNull(player.mainData.data.GainBuffData);

            player.levelData.LoadFromJson("""{"CurrentLevelId":-1}""");
            Assert.Equal(new int[16], player.levelData.data.DungeonProgresses);
            // Absent progress gives sixteen zeros, but a short list keeps its entries and is
            // filled up with ones: 7, 8, then fourteen 1s.
            player.levelData.LoadFromJson("""{"DungeonProgresses":[7,8]}""");
            Assert.Equal([7, 8, .. Enumerable.Repeat(1, 14)], player.levelData.data.DungeonProgresses);

            player.currencyData.LoadFromJson("""{"CurrencyPackage":[{"Id":101}]}""");
            Assert.Equal(0, player.currencyData.data.CurrencyPackage[0].Count);
            // A section with none of its members left is damaged, not a new player's.
            Assert.All(["null", "{}", """{"Unknown":[1]}"""], text => Assert.ThrowsAny<JsonException>(() => player.currencyData.LoadFromJson(text)));
        });
    }

    /// <summary>
    /// Values must be strings too, so a nested object or null is refused, though an empty string is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"MainData":{}}""")]
    [InlineData("""{"MainData":null}""")]
    public void TheOuterTextMustBeAnObjectOfStrings(string text) =>
        Assert.ThrowsAny<JsonException>(() => StringMapJson.Read(text));
}
