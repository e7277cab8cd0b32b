using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidemarch.Tests;

public class SaveTests
{
    private static readonly TimeSpan s_diskPatience = TimeSpan.FromMinutes(1);

    // Set inside the game, whose copy of this class the store's writes reach.
    private static BreakingDisk? s_disk;

    private static readonly Lazy<string> s_newSave = new(() =>
    {
        using GameDriver game = Enter();
        game.Quit();
        return SaveFile.Text(game);
    });

    [Fact]
    public void AFirstStartHasGoldAndAWeaponAndStoresTwentySectionsInOrder()
    {
        using GameDriver game = Enter();
        game.Wait(0.1);

        string[] expected =
        [
            "MainData", "CurrencyData", "GrowthData", "SkillData", "MateData", "EquipmentData", "MainTaskData", "ResearchData",
            "MineData", "DungeonLevelData", "ShopData", "IndentureData", "CollectionData", "CommonData", "ServerLaunchData",
            "UserGameTimeData", "PassData", "FishData", "SpecialOfferData", "TalentData",
        ];
        Dictionary<string, string> sections = SaveFile.Sections(SaveFile.Text(game));
        Assert.Equal(expected, sections.Keys);
        Assert.StartsWith(
            """{"CurrencyPackage":[{"Id":101,"Level":0,"Count_SavedStr":"100"},{"Id":102,""", sections["CurrencyData"]);
        Assert.Contains(
            """[{"Id":20001,"Level":1,"Count_SavedStr":"0","StarLevel":0,"CurrentExp":0}]""", sections["EquipmentData"]);
        Assert.Equal("""{"ordinaryItemsList":[{"id":1,"lv":0}]}""", sections["TalentData"]);
    }

    /// <summary>Also where the system writes numbers its own way, as in German or Swedish.</summary>
    [Theory]
    [InlineData(".", ",", "-")]
    [InlineData(",", ".", "-")]
    [InlineData(",", "\u00A0", "\u2212")]
    public void AChangeJustBeforeQuittingSurvivesExactlyEvenIfNobodyMarkedIt(string point, string group, string minus)
    {
        var system = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (system.NumberFormat.NumberDecimalSeparator, system.NumberFormat.NumberGroupSeparator, system.NumberFormat.NegativeSign) =
            (point, group, minus);
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = system;
        try
        {
            Assert.Equal($"{minus}1{point}5", (-1.5f).ToString());
            using GameDriver game = Enter();
            game.Do(() =>
            {
                CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, BigInteger.Pow(10, 40));
                GameData.Player.mineData.data.mineDepth = 77;
                GameData.Player.mainData.data.TotalPay = 0.1f;
            });
            game.Reboot();
            WaitForEntry(game);

            Assert.Equal(BigInteger.Pow(10, 40) + 100, game.Get(() => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold)));
            Assert.Equal(77, game.Get(() => GameData.Player.mineData.data.mineDepth));
            Assert.Equal(0.1f, game.Get(() => GameData.Player.mainData.data.TotalPay));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheStoreIsNeverMoreThanTwoSecondsBehind()
    {
        using GameDriver game = Enter();
        game.Wait(0.1);
        game.Do(() => GameData.Player.mineData.data.mineDepth = 77);
        game.Wait(2);
        Assert.Contains("\"mineDepth\":77", SaveFile.Sections(SaveFile.Text(game))["MineData"]);
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("a count that is no number")]
    [InlineData("a repeated id")]
    [InlineData("a section that a sub-system cannot take in")]
    public void ADamagedSaveStopsTheLaunchWithAMessageAndIsLeftAsItIs(string damage)
    {
        string good = s_newSave.Value;
        string damaged = damage switch
        {
            "cut in half" => good[..(good.Length / 2)],
            "a count that is no number" =>
                SaveFile.Edit(good, "CurrencyData", data => data["CurrencyPackage"]![0]!["Count_SavedStr"] = "abc"),
            "a repeated id" =>
                SaveFile.Edit(good, "TalentData", data => data["ordinaryItemsList"] = JsonNode.Parse("""[{"id":1},{"id":1}]""")),
            _ => SaveFile.Edit(good, "GrowthData", data => data["GrownthLevels"] = new JsonArray(1)),
        };
        using var folder = new TempFolder();
        string stored = JsonSerializer.Serialize(new { PlayerData = damaged });
        File.WriteAllText(folder.File("store.json"), stored);
        File.WriteAllText(folder.File("store.json.bak"), "the backup");

        // On the next day, when a half-finished load would have used up the daily resets.
        var options = new GameOptions { DataFolder = folder.Path, ExpectedErrors = ["cannot be loaded", "Exception"] };
        using var game = new GameDriver(options with { Now = options.Now.AddDays(1) });
        game.Wait(5);
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        Assert.True(game.ShowsText("store.json.bak"));
        Assert.Contains(game.LogLines, line => line.StartsWith("The save") && line.Contains(folder.File("store.json.bak")));
        game.Quit();

        Assert.Equal(stored, File.ReadAllText(folder.File("store.json")));
        Assert.Equal("the backup", File.ReadAllText(folder.File("store.json.bak")));
    }

    [Fact]
    public void AnErrorAfterTheSubSystemsHaveTakenTheDataInDoesNotStopSaving()
    {
        using var game = new GameDriver(new GameOptions { ExpectedErrors = ["a late listener"] });
        game.WaitUntil(() => ErrorWatch.HasLogged("更新资源..."));
        game.Do(() => GameEvents.PlayerDataLoaded.Listen(new(), _ => throw new TimeoutException("a late listener")));
        WaitForEntry(game);
        game.Wait(0.1);

        Assert.True(game.Get(() => ErrorWatch.HasLogged("a late listener")));
        Assert.Equal(20, SaveFile.Sections(SaveFile.Text(game)).Count);
    }

    [Fact]
    public void AMissingSectionOrListTakesANewPlayersContentsAndTheRestIsKept()
    {
        string text = SaveFile.Edit(s_newSave.Value, "FishData", data => data.Clear());
        text = SaveFile.Edit(text, "FishData", data => data["fishpondLevel"] = 2);
        text = SaveFile.Edit(text, "TalentData", data => data.Clear());
        text = SaveFile.Edit(text, "CommonData", data => data.Remove("SevenDayOnlineIsGet"));
        Dictionary<string, string> sections = SaveFile.Sections(text);
        sections.Remove("GrowthData");

        using GameDriver game =
            Enter(new GameOptions { Store = { [GameDataModule.DATA_KEY] = JsonSerializer.Serialize(sections) } });
        game.Do(() =>
        {
            PlayerBattleData player = GameData.Player;
            FishData fish = player.fishData.data;
            Assert.Equal((2, 6, 7), (fish.fishpondLevel, fish.fishEquipDatas.Count, fish.autoCatch.Count(on => on)));
            Assert.Equal(0, player.talentData.data.ordinaryItemsDic[1].lv);
            Assert.Equal(
                GameData.Tables.TBSevenDayOnlineItemConfig.DataList.Count, player.commonData.data.SevenDayOnlineIsGet.Count);
            Assert.All(player.growthData.data.GrownthLevels, level => Assert.Equal(1, level));
        });
    }

    [Fact]
    public void ACleanLoadKeepsTheStoreAsItWasForItsBackup()
    {
        using var folder = new TempFolder();
        using GameDriver game = Enter(new GameOptions { DataFolder = folder.Path });
        game.Quit();
        string atStart = File.ReadAllText(folder.File("store.json"));

        game.Reboot(TimeSpan.FromHours(1));
        WaitForEntry(game);
        game.Quit();
        Assert.Equal(atStart, File.ReadAllText(folder.File("store.json.bak")));
        Assert.NotEqual(atStart, File.ReadAllText(folder.File("store.json")));
    }

    [Theory]
    [InlineData("all missing", "LoadDataTable failed:")]
    [InlineData("one missing", "LoadTableBuffer error:tbitemconfig")]
    [InlineData("one cut short", "SerializationException")]
    public void UnreadableTablesStopTheLaunchBeforeTheSaveIsTouched(string fault, string logged)
    {
        using var content = new TempFolder();
        foreach (string shared in new[] { "art", "audio" })
            Directory.CreateSymbolicLink(content.File(shared), Path.Combine(GameBoot.DefaultContentFolder, shared));
        if (fault != "all missing")
        {
            Directory.CreateDirectory(content.File("tables"));
            foreach (string table in Directory.GetFiles(Path.Combine(GameBoot.DefaultContentFolder, "tables")))
                File.Copy(table, content.File("tables/" + Path.GetFileName(table)));
            string items = content.File("tables/tbitemconfig.bytes");
            File.WriteAllBytes(items, File.ReadAllBytes(items)[..40]);
            if (fault == "one missing")
                File.Delete(items);
        }

        using var game = new GameDriver(new GameOptions
        {
            ContentFolder = content.Path,
            Store = { [GameDataModule.DATA_KEY] = s_newSave.Value },
            ExpectedErrors = [logged, "cannot be loaded", "Exception"],
        });
        game.Wait(5);
        Assert.Contains(game.LogLines, line => line.Contains(logged));
        Assert.True(game.ShowsText("数据表"));
        game.Quit();
        Assert.Same(s_newSave.Value, SaveFile.Text(game));
    }

    [Fact]
    public void ASaveKeptFromAnEarlierBuildLoadsWithItsProgress()
    {
        using var folder = new TempFolder();
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "store.json"), folder.File("store.json"));
        // The morning after it was written.
        using GameDriver game = Enter(new GameOptions { DataFolder = folder.Path, Now = new(2026, 1, 6, 8, 0, 0, TimeSpan.Zero) });
        game.Do(() =>
        {
            PlayerBattleData player = GameData.Player;
            Assert.Equal((10067, 10067), (player.levelData.data.CurrentLevelId, player.levelData.data.BestLevelId));
            Assert.Equal([30010, 30009, 30008, 30007, -1], player.mateData.data.MateEquiped);
            Assert.Equal((86, 10, 408), (player.mineData.data.mineDepth, player.talentData.data.ordinaryItemsDic[2].lv,
                player.growthData.data.GrownthLevels[0]));
            Assert.InRange(CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold), 11_653_140, BigInteger.Pow(10, 9));
        });
        game.Wait(GameDataModule.SaveSeconds + 1);
        game.Quit();
        var stored = JsonNode.Parse(File.ReadAllText(folder.File("store.json")))![GameDataModule.DATA_KEY]!.GetValue<string>();
        Assert.Contains("\"mineDepth\":86", SaveFile.Sections(stored)["MineData"]);
    }

    [Fact]
    public void OnAFullDiskTheGamePlaysOnSaysSoOnceAndSavesAgainWhenThereIsRoom()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        using var game = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = path, ExpectedErrors = ["Could not write"] });
        game.Do(() =>
        {
            Store.Close();
            Store.OpenFolder(path, s_disk = new BreakingDisk("halfway"));
            GameData.Player.mineData.data.mineDepth = 77;
        });
        string beforeFull = File.ReadAllText(folder.File("store.json"));
        int kills = game.Get(() => GameData.Player.mainTaskData.data.DailyKillMonsterCount);

        game.Wait(10);
        Assert.True(game.Get(() => GameData.Player.mainTaskData.data.DailyKillMonsterCount) > kills);
        Assert.True(SpinWait.SpinUntil(() => game.LogLines.Any(line => line.Contains("Could not write")), s_diskPatience));
        Assert.Equal(beforeFull, File.ReadAllText(folder.File("store.json")));

        game.Do(() => s_disk!.BreakAt = "room again");
        game.Wait(3);
        Assert.True(SpinWait.SpinUntil(() => game.LogLines.Any(line => line.Contains("is written again")), s_diskPatience));
        Assert.Single(game.LogLines, line => line.Contains("Could not write"));
        game.Quit();
        game.Reboot();
        WaitForEntry(game);
        Assert.Equal(77, game.Get(() => GameData.Player.mineData.data.mineDepth));
    }

    private static GameDriver Enter(GameOptions? options = null)
    {
        var game = new GameDriver(options);
        WaitForEntry(game);
        return game;
    }

    private static void WaitForEntry(GameDriver game) => game.WaitUntil(() => GameDataReportUtil.IsLogin);
}
