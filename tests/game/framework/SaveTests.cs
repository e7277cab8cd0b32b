/*
 * Follows the player's save through whole games: what a first start stores, what survives a
 * restart, and what happens when the save, its backups, the tables or the disk fail. Most tests
 * take the text of a fresh save, damage it, start a game on it and then look at the screen, the
 * log and the stored text. The save is JSON within JSON: the store holds PlayerData as a string,
 * and each section in it is a string again. Code passed to game.Do or game.Get runs inside the
 * game, which has statics of its own.
 */
namespace Tidemarch.Tests;

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

public class SaveTests
{
    /// <summary>
    /// A limit in real time for log lines about disk writes, which may arrive after game time has
    /// already moved on. The waits end as soon as the line is there.
    /// </summary>
    private static readonly TimeSpan s_diskPatience = TimeSpan.FromMinutes(1);

    // Set inside the game, whose copy of this class the store's writes reach.
    private static BreakingDisk? s_disk;

    /// <summary>
    /// One new game is played on first use and its text is shared. Tests must work on edited
    /// copies; some also compare this very string by reference to show that the store was never
    /// rewritten.
    /// </summary>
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
        // Login comes before the first save has reached the store, so a moment is needed before
        // the text is read.
        game.Wait(0.1);

        string[] expected =
        [
            "MainData", "CurrencyData", "GrowthData", "SkillData", "MateData", "EquipmentData", "MainTaskData", "ResearchData",
            "MineData", "DungeonLevelData", "ShopData", "IndentureData", "CollectionData", "CommonData", "ServerLaunchData",
            "UserGameTimeData", "PassData", "FishData", "SpecialOfferData", "TalentData",
        ];
        Dictionary<string, string> sections = SaveFile.Sections(SaveFile.Text(game));
        // Compared as a sequence, so a section that is present but out of order fails too.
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
        // The invariant culture is read-only, so a clone is changed instead.
        var system = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (system.NumberFormat.NumberDecimalSeparator, system.NumberFormat.NumberGroupSeparator, system.NumberFormat.NegativeSign) =
            (point, group, minus);
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = system;
        try
        {
            // Makes sure that the culture is really in force on this thread, for example -1.5
            // written as -1,5. Without this the rest could pass without testing anything.
            Assert.Equal($"{minus}1{point}5", (-1.5f).ToString());
            using GameDriver game = Enter();
            game.Do(() =>
            {
                // Each value tests a different kind of number: 10 to the 40th is beyond even a
                // 128-bit integer, the depth is an int, and 0.1 has no exact binary form. The last
                // two are plain field writes, so nothing tells the save that they changed.
                CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, BigInteger.Pow(10, 40));
                GameData.Player.mineData.data.mineDepth = 77;
                GameData.Player.mainData.data.TotalPay = 0.1f;
            });
            game.Reboot();
            WaitForEntry(game);

            // The extra 100 is the gold that a new player starts with.
            Assert.Equal(BigInteger.Pow(10, 40) + 100, game.Get(() => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold)));
            Assert.Equal(77, game.Get(() => GameData.Player.mineData.data.mineDepth));
            Assert.Equal(0.1f, game.Get(() => GameData.Player.mainData.data.TotalPay));
        }
        finally
        {
            // Restored even on failure, since later code on this thread would otherwise format
            // numbers in the odd culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheStoreIsNeverMoreThanTwoSecondsBehind()
    {
        using GameDriver game = Enter();
        game.Wait(0.1);
        game.Do(() => GameData.Player.mineData.data.mineDepth = 77);
        // There is no Quit before the text is read, so only the periodic save can have stored the
        // new depth.
        game.Wait(2);
        Assert.Contains("\"mineDepth\":77", SaveFile.Sections(SaveFile.Text(game))["MineData"]);
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("empty")]
    [InlineData("a count that is no number")]
    [InlineData("a repeated id")]
    [InlineData("a section that a sub-system cannot take in")]
    public void ADamagedSaveIsLeftAsItIsAndTheLoadingScreenGoesBackToABackupThatThePlayerPicks(string damage)
    {
        string good = s_newSave.Value;
        // The first four cases cannot be read at all. The last one is valid JSON whose list of
        // growth levels has a single entry: it reads well, and only the sub-system that takes it
        // in refuses it. The two kinds get different messages below.
        string damaged = damage switch
        {
            "cut in half" => good[..(good.Length / 2)],
            "empty" => "",
            "a count that is no number" =>
                SaveFile.Edit(good, "CurrencyData", data => data["CurrencyPackage"]![0]!["Count_SavedStr"] = "abc"),
            "a repeated id" =>
                SaveFile.Edit(good, "TalentData", data => data["ordinaryItemsList"] = JsonNode.Parse("""[{"id":1},{"id":1}]""")),
            _ => SaveFile.Edit(good, "GrowthData", data => data["GrownthLevels"] = new JsonArray(1)),
        };
        using var folder = new TempFolder();
        string stored = JsonSerializer.Serialize(new { PlayerData = damaged });
        File.WriteAllText(folder.File("store.json"), stored);
        Directory.CreateDirectory(folder.File("backups"));
        string backup = folder.File("backups/store-1-20260104T200000000.json");
        File.WriteAllText(backup, JsonSerializer.Serialize(new { PlayerData = good }));
        // Older than the sound backup and unreadable. It must not turn up as a second choice.
        File.WriteAllText(folder.File("backups/store-1-20260103T080000000.json"), "a backup that is damaged too");

        // On the next day, when a half-finished load would have used up the daily resets.
        var options = new GameOptions { DataFolder = folder.Path, ExpectedErrors = ["cannot be loaded", "refuses", "Exception"] };
        using var game = GameDriver.StartAt(EScene.Launch, options with { Now = options.Now.AddDays(1) });
        game.Wait(5);
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        // Tells the two kinds of failure apart: a save that cannot be read, and one that reads but
        // that the game does not accept. Screen and log must both name the right one.
        bool refused = damage == "a section that a sub-system cannot take in";
        Assert.True(game.ShowsText(refused ? "存档能读取，但游戏无法接受" : "存档无法读取"));
        Assert.Contains(game.LogLines, line => line.StartsWith("The save")
            && line.Contains(refused ? "reads, but the game refuses" : "cannot be loaded") && line.Contains(folder.File("backups")));
        // By now the screen has waited five seconds, so a periodic save that ran in spite of the
        // failure would show up here as a changed file.
        Assert.Equal(stored, File.ReadAllText(folder.File("store.json")));

        // The damaged backup is not offered; the sound one is, with its date and level.
        Assert.False(game.IsShown("BackupChoice/Window/Sheet/Backups/Backup1"));
        Assert.False(game.IsShown("NewGame"));
        // The date and time come from the backup's file name: 20260104T200000000 is shown as
        // 2026-01-04 20:00.
        Assert.Equal("2026-01-04 20:00    珊瑚浅滩 1-1", game.Text("BackupChoice/Window/Sheet/Backups/Backup0/Text"));
        game.Tap("Backup0");
        WaitForEntry(game);
        // One save interval and a second more, so that the restored game has been written over the
        // damaged store.
        game.Wait(GameDataModule.SaveSeconds + 1);
        game.Quit();

        Assert.Equal(20, SaveFile.Sections(JsonNode.Parse(File.ReadAllText(folder.File("store.json")))!["PlayerData"]!.GetValue<string>()).Count);
        // Going back loses nothing: the damaged store is kept under a name of its own with its
        // exact contents, and the backup that was used stays as it was.
        Assert.Equal(stored, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.File("backups"), "damaged-*"))));
        Assert.Equal(JsonSerializer.Serialize(new { PlayerData = good }), File.ReadAllText(backup));
    }

    /// <summary>Only a section that the save lacks is one from before it existed; one that is there and reads as nothing is damage.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("not JSON")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"Gold":11075320}""")]
    public void ASectionThatIsNullEmptyOrUnknownIsDamageAndABackupHoldingOneIsNotOffered(string currency)
    {
        Dictionary<string, string> sections = SaveFile.Sections(s_newSave.Value);
        // Only this one section is replaced and the other nineteen stay sound, so the refusal can
        // come from nothing else. Even an empty object counts as damage, and so does one whose
        // only member is unknown.
        sections["CurrencyData"] = currency;
        string damaged = JsonSerializer.Serialize(new { PlayerData = JsonSerializer.Serialize(sections) });
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("store.json"), damaged);
        Directory.CreateDirectory(folder.File("backups"));
        // The newer backup has the same damage as the store. It has to be passed over, so the
        // older, sound one takes the place of Backup0 and there is no Backup1.
        File.WriteAllText(folder.File("backups/store-1-20260104T200000000.json"), damaged);
        File.WriteAllText(folder.File("backups/store-1-20260103T080000000.json"), JsonSerializer.Serialize(new { PlayerData = s_newSave.Value }));

        var options = new GameOptions { DataFolder = folder.Path, ExpectedErrors = ["cannot be loaded", "Exception"] };
        using var game = GameDriver.StartAt(EScene.Launch, options with { Now = options.Now.AddDays(1) });
        game.Wait(5);
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        Assert.True(game.ShowsText("存档无法读取"));
        Assert.Equal("2026-01-03 08:00    珊瑚浅滩 1-1", game.Text("BackupChoice/Window/Sheet/Backups/Backup0/Text"));
        Assert.False(game.IsShown("BackupChoice/Window/Sheet/Backups/Backup1"));
        game.Quit();
        Assert.Equal(damaged, File.ReadAllText(folder.File("store.json")));
    }

    [Fact]
    public void BackupsWithAFirstEnterOfThreeBillionOrOneAndAHalfOrTooLargeAreLeftOutAndTheChoiceStillComesUp()
    {
        string good = JsonSerializer.Serialize(new { PlayerData = s_newSave.Value });
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("store.json"), good[..(good.Length / 2)]);
        Directory.CreateDirectory(folder.File("backups"));
        // The first two backups hold a perfectly good game and are spoilt only by FirstEnter:
        // three billion is more than an int can hold (2,147,483,647), and 1.5 is no whole number.
        File.WriteAllText(folder.File("backups/store-1-20260104T200000000.json"), $$"""{"FirstEnter": 3000000000, "PlayerData": {{JsonSerializer.Serialize(s_newSave.Value)}}}""");
        File.WriteAllText(folder.File("backups/store-1-20260104T190000000.json"), $$"""{"FirstEnter": 1.5, "PlayerData": {{JsonSerializer.Serialize(s_newSave.Value)}}}""");
        // Also a good game, but the padding of 17 * 1,048,576 characters makes the file too large
        // to be offered.
        File.WriteAllText(folder.File("backups/store-1-20260104T180000000.json"), JsonSerializer.Serialize(new { PlayerData = s_newSave.Value, Pad = new string('x', 17 << 20) }));
        File.WriteAllText(folder.File("backups/store-1-20260104T170000000.json"), "{\"PlayerData\": ");
        // The only usable backup is also the oldest. It is found only if none of the four before
        // it ends the search with an exception.
        File.WriteAllText(folder.File("backups/store-1-20260103T080000000.json"), good);

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = folder.Path, ExpectedErrors = ["cannot be loaded", "Exception"] });
        game.Wait(5);
        Assert.True(game.ShowsText("存档无法读取"));
        Assert.Equal("2026-01-03 08:00    珊瑚浅滩 1-1", game.Text("BackupChoice/Window/Sheet/Backups/Backup0/Text"));
        Assert.False(game.IsShown("BackupChoice/Window/Sheet/Backups/Backup1"));
    }

    /// <summary>The restore keeps the damaged save aside, then writes the backup in its place: the disk fills during either.</summary>
    [Theory]
    [InlineData("before keeping aside", 0)]
    [InlineData("halfway", 2)]
    public void ARestoreOnAFullDiskLeavesTheChoiceWithItsReasonAndTheSaveAsItWasUntilThereIsRoom(string step, int write)
    {
        string good = JsonSerializer.Serialize(new { PlayerData = s_newSave.Value });
        string damaged = good[..(good.Length / 2)];
        using var folder = new TempFolder();
        string path = folder.Path;
        File.WriteAllText(folder.File("store.json"), damaged);
        Directory.CreateDirectory(folder.File("backups"));
        File.WriteAllText(folder.File("backups/store-1-20260104T200000000.json"), good);

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions
        {
            DataFolder = path,
            ExpectedErrors = ["cannot be loaded", "Could not go back", "Exception"],
        });
        game.WaitFor("Backup0");
        // The launch itself ran on a working disk; only now is the store closed and opened again
        // on one that breaks. It has to be closed first, as both use the same folder.
        game.Do(() =>
        {
            Store.Close();
            Store.OpenFolder(path, s_disk = new BreakingDisk(step, write));
        });
        game.Tap("Backup0");
        game.Wait(1);
        Assert.True(game.ShowsText("无法恢复这个备份（磁盘空间不足）"));
        // The failed attempt must leave the choice usable, because the player needs the same
        // button once there is room.
        Assert.True(game.IsShown("Backup0"));
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        Assert.Equal(damaged, File.ReadAllText(folder.File("store.json")));

        // Must run inside the game: s_disk was assigned there, and in the test's own copy of the
        // class it is still null.
        game.Do(() => s_disk!.BreakAt = "room again");
        game.Tap("Backup0");
        WaitForEntry(game);
        game.Quit();
        Assert.Equal(20, SaveFile.Sections(JsonNode.Parse(File.ReadAllText(folder.File("store.json")))!["PlayerData"]!.GetValue<string>()).Count);
        // The failed attempt may already have put a copy aside, so the number of copies is left
        // open; whatever copies exist must hold the damaged save unchanged.
        Assert.All(Directory.GetFiles(folder.File("backups"), "damaged-*"), copy => Assert.Equal(damaged, File.ReadAllText(copy)));
    }

    [Theory]
    [InlineData("Backup0", 77)]
    [InlineData("NewGame", 0)]
    public void AStartThatFindsNoSaveButBackupsOffersThemBesideANewGame(string choice, int mineDepth)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("backups"));
        string backup = folder.File("backups/store-1-20260104T200000000.json");
        // The depth of 77 marks the backup, so the depth after entry shows which of the two
        // buttons took effect.
        string deeper = SaveFile.Edit(s_newSave.Value, "MineData", data => data["mineDepth"] = 77);
        File.WriteAllText(backup, JsonSerializer.Serialize(new { PlayerData = deeper }));

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = folder.Path });
        game.WaitFor("NewGame");
        Assert.True(game.ShowsText("找不到存档"));
        Assert.Equal("2026-01-04 20:00    珊瑚浅滩 1-1", game.Text("BackupChoice/Window/Sheet/Backups/Backup0/Text"));
        // While the question is open nothing may be decided: there is no login, and no store file
        // that the next start would take for a save.
        game.Wait(1);
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        Assert.False(File.Exists(folder.File("store.json")));

        game.Tap(choice);
        WaitForEntry(game);
        Assert.Equal(mineDepth, game.Get(() => GameData.Player.mineData.data.mineDepth));
        game.Wait(GameDataModule.SaveSeconds + 1);
        game.Quit();
        Assert.True(File.Exists(folder.File("store.json")));
        // Holds for both choices, so even starting a new game leaves the old backup for later.
        Assert.Equal(JsonSerializer.Serialize(new { PlayerData = deeper }), File.ReadAllText(backup));
    }

    [Fact]
    public void AnErrorAfterTheSubSystemsHaveTakenTheDataInDoesNotStopSaving()
    {
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { ExpectedErrors = ["a late listener"] });
        // The listener has to be added inside the running game but before the player data is
        // loaded. This log line marks such a moment.
        game.WaitUntil(() => ErrorWatch.HasLogged("更新资源..."));
        game.Do(() => GameEvents.PlayerDataLoaded.Listen(new(), _ => throw new TimeoutException("a late listener")));
        WaitForEntry(game);
        game.Wait(0.1);

        Assert.True(game.Get(() => ErrorWatch.HasLogged("a late listener")));
        // The exception came from a listener of the loaded event. Had it been treated as a failed
        // load, saving would have stayed off and the store would not hold the twenty sections.
        Assert.Equal(20, SaveFile.Sections(SaveFile.Text(game)).Count);
    }

    [Fact]
    public void AMissingSectionOrListTakesANewPlayersContentsAndTheRestIsKept()
    {
        // The fish section is emptied and then given only a pond level, which leaves it present
        // but without its lists. CommonData loses one list and GrowthData goes altogether, so both
        // a missing member and a missing section are covered.
        string text = SaveFile.Edit(s_newSave.Value, "FishData", data => data.Clear());
        text = SaveFile.Edit(text, "FishData", data => data["fishpondLevel"] = 2);
        text = SaveFile.Edit(text, "CommonData", data => data.Remove("SevenDayOnlineIsGet"));
        Dictionary<string, string> sections = SaveFile.Sections(text);
        sections.Remove("GrowthData");

        using GameDriver game =
            Enter(new GameOptions { Store = { [GameDataModule.DATA_KEY] = JsonSerializer.Serialize(sections) } });
        game.Do(() =>
        {
            PlayerBattleData player = GameData.Player;
            FishData fish = player.fishData.data;
            // The 2 comes from the save and must be kept; the six pieces of gear and the seven
            // switches are what a new player gets.
            Assert.Equal((2, 6, 7), (fish.fishpondLevel, fish.fishEquipDatas.Count, fish.autoCatch.Count(on => on)));
            Assert.Equal(
                GameData.Tables.TBSevenDayOnlineItemConfig.DataList.Count, player.commonData.data.SevenDayOnlineIsGet.Count);
            Assert.All(player.growthData.data.GrownthLevels, level => Assert.Equal(1, level));
        });
    }

    [Fact]
    public void AMissingSectionAndANullMemberAreNamedInTheLogAndANullMemberIsTakenAsMissing()
    {
        // Covers a null number, a null list, and further down a null member of a nested object. A
        // null member is filled in like a missing one, whereas a whole section that is null counts
        // as damage.
        string text = SaveFile.Edit(s_newSave.Value, "MineData", data => (data["mineDepth"], data["MineNodeSavedList"]) = (null, null));
        text = SaveFile.Edit(text, "CurrencyData", data => data["CurrencyPackage"] = null);
        text = SaveFile.Edit(text, "MainData", data => data["GainBuffTimeStamps"]!["LaskGetOnHookTime"] = null);
        Dictionary<string, string> sections = SaveFile.Sections(text);
        sections.Remove("GrowthData");

        using GameDriver game =
            Enter(new GameOptions { Store = { [GameDataModule.DATA_KEY] = JsonSerializer.Serialize(sections) } });
        // Warnings give the full path to the member, nested objects included, so the log shows
        // exactly what was replaced.
        string[] warned =
        [
            "MineData.mineDepth is null", "MineData.MineNodeSavedList is null", "CurrencyData.CurrencyPackage is null",
            "MainData.GainBuffTimeStamps.LaskGetOnHookTime is null", "The save has no GrowthData",
        ];
        Assert.All(warned, warning => Assert.Contains(game.LogLines, line => line.Contains(warning)));
        game.Do(() =>
        {
            PlayerBattleData player = GameData.Player;
            Assert.Equal(0, player.mineData.data.mineDepth);
            Assert.Empty(player.mineData.data.MineNodeSavedList);
            // A new player's value here is -1, not the 0 that a plain int would have.
            Assert.Equal(-1, player.mainData.data.GainBuffTimeStamps.LaskGetOnHookTime);
        });
    }

    /// <summary>Values that no play reaches: each is brought into its range, and the game plays on from there.</summary>
    [Theory]
    [InlineData("a growth level of two billion")]
    [InlineData("a negative growth level")]
    [InlineData("negative gold")]
    [InlineData("floats that are not finite")]
    [InlineData("weapon stars past the table")]
    [InlineData("a collection level past its table")]
    [InlineData("a strength past its band")]
    [InlineData("research past its node's levels")]
    [InlineData("a pond level past its table")]
    [InlineData("recharge days of two billion")]
    [InlineData("negative counters and a buff of a thousand years")]
    [InlineData("stamps of minus two to the thirty-first")]
    public void AValueThatNoGameReachesIsBroughtIntoItsRange(string value)
    {
        const int Huge = 2_000_000_000;
        string save = s_newSave.Value;
        // Each case spoils one spot of a fresh save. All of them can be parsed, so the save must
        // be corrected and not refused. Among the floats, 1e39 is past the largest single (about
        // 3.4e38) and would become infinite, while 3e38 is still finite and only far out of range.
        string text = value switch
        {
            "a growth level of two billion" => SaveFile.Edit(save, "GrowthData", data => data["GrownthLevels"]![(int)EPlayerPropertyType.ATK] = Huge),
            "a negative growth level" => SaveFile.Edit(save, "GrowthData", data => data["GrownthLevels"]![(int)EPlayerPropertyType.HP] = -7),
            "negative gold" => SaveFile.Edit(save, "CurrencyData", data => data["CurrencyPackage"]![0]!["Count_SavedStr"] = "-500"),
            "floats that are not finite" => SaveFile.Edit(SaveFile.Edit(save, "MainData", data => (data["TotalPay"], data["TotalPayToday"]) = ("NaN", "-Infinity")),
                "CommonData", data => data["PlayerOnlineTime"] = JsonNode.Parse("1e39")),
            "weapon stars past the table" => SaveFile.Edit(save, "EquipmentData", data => data["WeaponPackage"]![0]!["StarLevel"] = Huge),
            "a collection level past its table" => SaveFile.Edit(save, "CollectionData", data => data["collectionDataGroup"]![0]!["Lv"] = Huge),
            "a strength past its band" => SaveFile.Edit(save, "IndentureData", data => data["DarkIndentureDataList"]![0]!["AdditionRatio"] = 3e38f),
            "research past its node's levels" => SaveFile.Edit(save, "ResearchData", data =>
            {
                // Progress and need are raised together, so limiting the progress to the need
                // would not be enough: the need has to be corrected as well. The remaining time
                // becomes negative.
                JsonNode node = data["ResearchNodes"]![0]!;
                (node["ReserchCount"], node["ReserchNeedCount"], node["ReserachTime"]) = (Huge, Huge, -Huge);
            }),
            "a pond level past its table" => SaveFile.Edit(save, "FishData", data => data["fishpondLevel"] = Huge),
            "recharge days of two billion" => SaveFile.Edit(save, "SpecialOfferData", data => data["AcDayCount"] = Huge),
            "stamps of minus two to the thirty-first" => SaveFile.Edit(SaveFile.Edit(save, "MainData", data =>
                    (data["LastLoginDay"], data["GainBuffTimeStamps"]!["LaskGetOnHookTime"]) = (int.MinValue, int.MinValue)),
                "ShopData", data => data["SummonCD_TimeStamp_Skill"] = int.MinValue),
            _ => SaveFile.Edit(SaveFile.Edit(save, "MainTaskData", data => data["DailyKillMonsterCount"] = -Huge),
                "MainData", data => (data["GainBuffData"]!["AtkBuffLastTime"], data["GainBuffData"]!["GoldBuffCount"]) = (3e10f, -Huge)),
        };
        using GameDriver game = Enter(new GameOptions { Store = { [GameDataModule.DATA_KEY] = text } });
        // Three stamps were set to the lowest int, in two sections, and each has to be reported
        // once with the value it was given.
        if (value.StartsWith("stamps", StringComparison.Ordinal))
            Assert.Equal(3, game.LogLines.Count(line => line.Contains($"{int.MinValue} is brought into -1")));
        // The same checks run for all cases. Where a case changes the expected number the
        // condition picks it; elsewhere a new player's value is expected, which shows that
        // correcting one value leaves its neighbours alone.
        game.Do(() =>
        {
            PlayerBattleData player = GameData.Player;
            Tables tables = GameData.Tables;
            int[] levels = player.growthData.data.GrownthLevels;
            // Too high comes down to the limit of 5000, and too low, as with the -7 for HP, comes
            // up to 1.
            Assert.Equal(value == "a growth level of two billion" ? 5000 : 1, levels[(int)EPlayerPropertyType.ATK]);
            Assert.Equal(1, levels[(int)EPlayerPropertyType.HP]);
            Assert.Equal(value == "negative gold" ? 0 : 100, CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold));
            Assert.All([player.mainData.data.TotalPay, player.mainData.data.TotalPayToday, player.commonData.data.PlayerOnlineTime],
                number => Assert.True(float.IsFinite(number)));

            EquipmentData gear = player.equipmentData.data;
            Assert.Equal(tables.TBGlobalConfig.DefaultWeaponId, gear.CurrentWeaponId);
            // Two billion stars come down to the number of rows in the star table; an untouched
            // weapon has none.
            Assert.Equal(value.StartsWith("weapon", StringComparison.Ordinal) ? tables.TBWeaponStarLevelConfig.DataList.Count : 0, gear.WeaponPackage[0].StarLevel);
            Assert.All(player.skillData.data.SkillEquiped, id => Assert.Equal(-1, id));
            Assert.Equal(6, player.skillData.data.SkillEquiped.Length);
            Assert.Equal(-1, player.mateData.data.MateEquiped[0]);

            CollectionData collections = player.collectionData.data;
            Assert.Equal(tables.TBCollectionConfig.DataList.Count, collections.collectionDataGroup.Count);
            // The upper limit is read from the last row of the table, so the check follows the
            // table when it grows.
            Assert.All(collections.collectionDataGroup, item =>
                Assert.InRange(item.Lv, 1, tables.TBCollectionLevelAttributeConfig.DataList[^1].Id));
            Assert.Equal(-1, collections.curEquipCollection[0].CollectionId);

            IndentureData contracts = player.indentureData.data;
            Assert.All([.. contracts.LightIndentureDataList, .. contracts.DarkIndentureDataList], slot =>
                Assert.InRange(slot.AdditionRatio, 0, 1));
            Assert.All(contracts.LightIndentureDataList, slot => Assert.True(tables.TBLightContractAttributeConfig.DataMap.ContainsKey(slot.Id)));

            Assert.All(player.researchData.data.ResearchNodes, node =>
            {
                Assert.True(tables.TBSearchConsumeConfig.DataMap.ContainsKey(node.Id));
                Assert.InRange(node.ReserchCount, 0, node.ReserchNeedCount);
                Assert.True(node.ReserachTime >= 0);
            });
            Assert.Equal(tables.TBSearchConsumeConfig.DataList.Count, player.researchData.data.ResearchNodes.Count);

            FishData pond = player.fishData.data;
            Assert.Equal(value.StartsWith("a pond", StringComparison.Ordinal) ? tables.TBFishPondProbabilityConfig.DataList[^1].Id : 1, pond.fishpondLevel);
            Assert.Equal(0, pond.fishEquipDatas[0].id);
            Assert.All(pond.catchFishPool, id => Assert.True(tables.TBFishSituationConfig.DataMap.ContainsKey(id)));

            // The one huge value that is kept as it is. That is why this case is left out of the
            // last check on the stored text.
            Assert.Equal(value == "recharge days of two billion" ? Huge : 0, player.specialOfferData.data.AcDayCount);
            Assert.Equal(tables.TBMainLevelConfig.DataList[0].Id, MainLevelSystem.Instance.CurrentLevelID);
            Assert.True(tables.TBMainLevelConfig.DataMap.ContainsKey(player.levelData.data.BestLevelId));
            Assert.Equal(0, player.mainTaskData.data.DailyKillMonsterCount);
            Assert.Equal(0, player.mainData.data.GainBuffData.GoldBuffCount);
            // The row's Time is multiplied by 60 to give the longest that the buff may still run;
            // the stored 3e10 would otherwise last for centuries.
            Assert.InRange(player.mainData.data.GainBuffData.AtkBuffLastTime, 0, tables.TBAdBuffConfig[BuffId.Atk].Time * 60);
        });
        // Correcting the values in memory is not enough. After a further save the stored text must
        // be free of them too, or the next start would meet them again.
        game.Wait(GameDataModule.SaveSeconds + 1);
        Assert.DoesNotContain("NaN", SaveFile.Text(game));
        Assert.DoesNotContain("Infinity", SaveFile.Text(game));
        Assert.DoesNotContain("-500", SaveFile.Text(game));
        if (value != "recharge days of two billion")
            Assert.DoesNotContain(Huge.ToString(CultureInfo.InvariantCulture), SaveFile.Text(game));
    }

    /// <summary>A count or a list beyond any game's has no sound range: the save is refused before it costs time or memory.</summary>
    [Theory]
    [InlineData("a count of 200,000 digits")]
    [InlineData("a list of ten million entries")]
    public void ACountOrAListLongerThanAnyGamesIsRefusedAsDamagedAtOnce(string value)
    {
        // The count has 200,001 digits. The list is put in by replacing text, and because a
        // section is a string within JSON its quotes appear there with a backslash before them.
        string text = value.StartsWith("a count", StringComparison.Ordinal)
            ? SaveFile.Edit(s_newSave.Value, "CurrencyData", data => data["CurrencyPackage"]![0]!["Count_SavedStr"] = "9" + new string('0', 200_000))
            : s_newSave.Value.Replace("DiamondBuyHistory\\\":[]", $"DiamondBuyHistory\\\":[{string.Join(',', Enumerable.Repeat('7', 10_000_000))}]", StringComparison.Ordinal);
        // Replace returns the same string when it finds nothing, so this fails if the list's
        // spelling in the save ever changes and the damage was not applied.
        Assert.NotSame(s_newSave.Value, text);
        using var game = StartRefused(text);
        game.Quit();
        // The same instance, not just equal text: nothing was written to the store, not even on
        // quitting.
        Assert.Same(text, SaveFile.Text(game));
    }

    /// <summary>Starts on a save that must be refused as damaged, and waits until the loading screen says so.</summary>
    internal static GameDriver StartRefused(string text)
    {
        // The caller owns the returned game and has to dispose it.
        var game = GameDriver.StartAt(EScene.Launch, new GameOptions
        {
            Store = { [GameDataModule.DATA_KEY] = text },
            ExpectedErrors = ["cannot be loaded", "Exception"],
        });
        game.WaitUntil(() => LaunchFailure.Message is not null);
        // The message is set slightly before the screen shows it.
        game.Wait(0.1);
        Assert.True(game.ShowsText("存档无法读取"));
        return game;
    }

    [Fact]
    public void ACleanLoadKeepsTheStoreAsItWasForItsBackup()
    {
        using var folder = new TempFolder();
        using GameDriver game = Enter(new GameOptions { DataFolder = folder.Path });
        game.Quit();
        // Read between the two sessions, this is the exact text that the second start finds and
        // has to copy.
        string atStart = File.ReadAllText(folder.File("store.json"));

        game.Reboot(TimeSpan.FromHours(1));
        WaitForEntry(game);
        game.Quit();
        // A single file also shows that the first start, which had no store to copy, left no
        // backup behind.
        Assert.Equal(atStart, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.File("backups")))));
        // The second session has saved since, so the backup is really a copy of the earlier state
        // and not of the current store.
        Assert.NotEqual(atStart, File.ReadAllText(folder.File("store.json")));
    }

    [Theory]
    [InlineData("all missing", "LoadDataTable failed:")]
    [InlineData("one missing", "LoadTableBuffer error:tbitemconfig")]
    [InlineData("one cut short", "SerializationException")]
    public void UnreadableTablesStopTheLaunchBeforeTheSaveIsTouched(string fault, string logged)
    {
        using var content = new TempFolder();
        // Art and audio are only linked, since they are not changed. The tables are copied,
        // because one of them is damaged below and the shared folder must stay whole.
        foreach (string shared in new[] { "art", "audio" })
            Directory.CreateSymbolicLink(content.File(shared), Path.Combine(GameBoot.DefaultContentFolder, shared));
        if (fault != "all missing")
        {
            Directory.CreateDirectory(content.File("tables"));
            foreach (string table in Directory.GetFiles(Path.Combine(GameBoot.DefaultContentFolder, "tables")))
                File.Copy(table, content.File("tables/" + Path.GetFileName(table)));
            string items = content.File("tables/tbitemconfig.bytes");
            // The table is cut to its first 40 bytes, which gives a file that opens but ends too
            // early. The case with a missing table deletes it right afterwards.
            File.WriteAllBytes(items, File.ReadAllBytes(items)[..40]);
            if (fault == "one missing")
                File.Delete(items);
        }

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions
        {
            ContentFolder = content.Path,
            Store = { [GameDataModule.DATA_KEY] = s_newSave.Value },
            ExpectedErrors = [logged, "cannot be loaded", "Exception"],
        });
        game.Wait(5);
        Assert.Contains(game.LogLines, line => line.Contains(logged));
        Assert.True(game.ShowsText("数据表"));
        game.Quit();
        // The save itself is sound, and with tables that fail to load it must come through as the
        // very same string.
        Assert.Same(s_newSave.Value, SaveFile.Text(game));
    }

    [Fact]
    public void ASaveKeptFromAnEarlierBuildLoadsWithItsProgress()
    {
        using var folder = new TempFolder();
        // The game writes to its folder, so it gets a copy and the fixture stays as it is for the
        // next run.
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
            // A range and not one number, so gold earned after loading does not fail the test.
            Assert.InRange(CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold), 11_653_140, BigInteger.Pow(10, 9));
        });
        game.Wait(GameDataModule.SaveSeconds + 1);
        game.Quit();
        var stored = JsonNode.Parse(File.ReadAllText(folder.File("store.json")))![GameDataModule.DATA_KEY]!.GetValue<string>();
        // The progress must also survive being written again by the current code, not only being
        // read.
        Assert.Contains("\"mineDepth\":86", SaveFile.Sections(stored)["MineData"]);
    }

    [Fact]
    public void OnAFullDiskTheGamePlaysOnSaysSoOnceAndSavesAgainWhenThereIsRoom()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        using var game = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = path, ExpectedErrors = ["Could not write"] });
        // The store is swapped and the depth changed in one action, so the first write of the 77
        // already meets the breaking disk.
        game.Do(() =>
        {
            Store.Close();
            Store.OpenFolder(path, s_disk = new BreakingDisk("halfway"));
            GameData.Player.mineData.data.mineDepth = 77;
        });
        string beforeFull = File.ReadAllText(folder.File("store.json"));
        int kills = game.Get(() => GameData.Player.mainTaskData.data.DailyKillMonsterCount);

        game.Wait(10);
        // The kill count has to rise while writing fails; otherwise a game that merely hangs would
        // pass.
        Assert.True(game.Get(() => GameData.Player.mainTaskData.data.DailyKillMonsterCount) > kills);
        Assert.True(SpinWait.SpinUntil(() => game.LogLines.Any(line => line.Contains("Could not write")), s_diskPatience));
        Assert.Equal(beforeFull, File.ReadAllText(folder.File("store.json")));

        game.Do(() => s_disk!.BreakAt = "room again");
        // Longer than the two seconds within which a change must be stored, so a new attempt is
        // due.
        game.Wait(3);
        Assert.True(SpinWait.SpinUntil(() => game.LogLines.Any(line => line.Contains("is written again")), s_diskPatience));
        // Ten seconds hold several save intervals, but the failure is reported once and not at
        // every attempt.
        Assert.Single(game.LogLines, line => line.Contains("Could not write"));
        game.Quit();
        game.Reboot();
        WaitForEntry(game);
        // The change made while the disk was full was not dropped: it was stored as soon as
        // writing worked again.
        Assert.Equal(77, game.Get(() => GameData.Player.mineData.data.mineDepth));
    }

    /// <summary>
    /// Starts at the launch scene and returns once the player is in. It suits only saves that load,
    /// since a refused one stops at the choice of backups; the caller disposes the game.
    /// </summary>
    private static GameDriver Enter(GameOptions? options = null)
    {
        var game = GameDriver.StartAt(EScene.Launch, options);
        WaitForEntry(game);
        return game;
    }

    /// <summary>
    /// Login stays false while the loading screen shows a failure or a choice, so it marks the
    /// point at which the save has been accepted.
    /// </summary>
    private static void WaitForEntry(GameDriver game) => game.WaitUntil(() => GameDataReportUtil.IsLogin);
}
