/*
 * Breaks copies of the game's tables on purpose and checks what the export says about them. xUnit
 * creates a new instance for each test case, so the constructor gives each one a fresh copy, and a
 * spoilt cell cannot leak into the next. A test edits that copy through Replace or SetCell, then
 * calls Export, which returns the report as lines to search. The last test needs no tables and
 * checks Curve and Scaled directly.
 */
namespace Tidemarch.Tests;

using System.Text.RegularExpressions;

/// <summary>Each test spoils a copy of the game's own sources.</summary>
public sealed class TableExporterTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public TableExporterTests()
    {
        string sources = Path.Combine(ContentSources.Folder, "tables");
        foreach (string file in Directory.GetFiles(sources, "*.csv", SearchOption.AllDirectories))
        {
            string copy = m_folder.File(Path.GetRelativePath(sources, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void AllFaultsAreReportedAtOnceWithTheirPlaceAndNothingIsWritten()
    {
        // Three edits go in before the single export, so stopping at the first fault would fail
        // here. The misspelt heading counts twice, as an unknown column and as a missing one.
        Replace("GridConfig.csv", "Probability", "Probabilty");
        SetCell("SevenDayOnlineItemConfig.csv", "2", "RewardId", "999");
        Replace("LanguageConfig/rows-items.csv", "^102,.*\n", "");

        string[] faults = Export();

        Assert.Contains("GridConfig.csv(1): error : column Probabilty: there is no such column", faults);
        Assert.Contains("GridConfig.csv(1): error : column Probability: the column is missing", faults);
        Assert.Contains("SevenDayOnlineItemConfig.csv(3): error : row 2, column RewardId: ItemConfig has no row 999", faults);
        Assert.Contains("ItemConfig.csv(3): error : row 102, column NameId: LanguageConfig has no row 102", faults);
        Assert.False(Directory.Exists(m_folder.File("out")));
    }

    /// <summary>
    /// Each case sets one cell. The value 214748 is itself refused, so that limit is exclusive. A
    /// bar separates list elements, which leaves the middle of 1||2 empty. Placeholders are checked
    /// against the values supplied: {0}{1}{2} needs three where the fish name gets two.
    /// </summary>
    [Theory]
    [InlineData("AdVipConfig.csv", "1", "ATKAdd", "much", "'much' is not a number")]
    [InlineData("AdVipConfig.csv", "1", "ATKAdd", "214748", "must stay below 214748")]
    [InlineData("MonsterConfig.csv", "900", "Type", "Ghost", "not a name in EMonsterType")]
    [InlineData("DamageTextConfig.csv", "1", "FontColor", "1 1", "should be 3 values")]
    [InlineData("PartnerConfig.csv", "30001", "Constellation", "1||2", "has an empty element")]
    [InlineData("NormalGridConfig.csv", "2", "Id", "1", "repeats the id of NormalGridConfig.csv line 2")]
    [InlineData("DiamondMallConfig.csv", "51002", "ProductId", "", "must be given")]
    [InlineData("DungeonConfig.csv", "1", "NameId", "7", "LanguageConfig has no row 7")]
    [InlineData("LanguageConfig/rows-items.csv", "1000101", "ZHCN", "金币{0}", "ItemConfig.NameId gives it 0")]
    [InlineData("LanguageConfig/rows-items.csv", "1000101", "ZHCN", "金币{", "brace")]
    [InlineData("LanguageConfig/fishpond.csv", "9005", "ZHCN", "{0}{1}{2}", "the name of a fish of quality A gives it 2")]
    [InlineData("MapResConfig.csv", "1", "BG", "Nowhere", "no asset has the address 'Nowhere'")]
    [InlineData("RingConfig.csv", "21001", "Quality", "0", "differs from its item row")]
    [InlineData("WeaponConfig.csv", "20001", "StarATKAdditive", "0|1", "entries, from no star up")]
    [InlineData("LevelConsumeConfig.csv", "1", "ConsumeValue", "0", "at least 1")]
    [InlineData("MainMissionConfig.csv", "1", "ItemType", "21001", "only currencies")]
    [InlineData("MainMissionConfig.csv", "2", "Value", "999999", "can never be reached")]
    [InlineData("MainMissionConfig.csv", "20", "Type", "ReceiveBuffs", "a buff taken before the task does not count")]
    [InlineData("MainMissionConfig.csv", "20", "Type", "PlacementRewards", "a tap on the task leads nowhere")]
    [InlineData("MainMissionConfig.csv", "20", "Type", "OpenFlyBox", "a tap on the task leads nowhere")]
    [InlineData("MainMissionConfig.csv", "49", "Value", "100", "the summons asked so far cost 7500 diamonds, and the tasks before pay 5050")]
    [InlineData("SevenDayOnlineItemConfig.csv", "1", "RewardId", "124", "does not open here")]
    [InlineData("GiftMallConfig.csv", "52001", "GiftsType", "102|102|102|102|102|102|102", "7 items for")]
    [InlineData("OrdinaryTalentConfig.csv", "2", "TalentCount", "0", "never opens the next row")]
    [InlineData("FunctionUnlockConfig.csv", "1", "Value", "20000", "never opens")]
    [InlineData("Balance.csv", "Level.Kills", "Value", "5:1|2:9", "must ascend")]
    public void ABadCellIsNamed(string file, string row, string column, string value, string reason)
    {
        SetCell(file, row, column, value);

        Assert.Contains(
            Export(), fault => fault.StartsWith(file + "(") && fault.Contains($"column {column}: ") && fault.Contains(reason));
    }

    /// <summary>
    /// The fault may surface far from the edit: changing Pearl.MainLevel in Balance.csv is reported
    /// at PearlDungeonConfig row 2, and changing mission 30 at row 32. In ${1}1 the braces keep
    /// group 1 apart from the digit that follows.
    /// </summary>
    [Theory]
    [InlineData("LanguageConfig/ads.csv", @"\n[\s\S]*", "\n", "code knows it as TextId.")]
    [InlineData("LanguageConfig/fishpond.csv", @"^9006,.*\n", "", "needs a row 9006: it names a fish of quality S")]
    [InlineData("SevenDaysConfig.csv", ",20002,", ",102,", "row 20002, column Id: has no source")]
    [InlineData("ItemConfig.csv", "^21005,Item_21005,3,8,", "21005,Item_21005,3,1,", "column ItemType: nothing spends item 21005")]
    [InlineData("LanguageConfig/home.csv", @"^5002,(\D*)", "5002,${1}1", "column DoubleHitUnlockLevel: text 5002 names another")]
    [InlineData("CallUpConfig.csv", "^1,30,", "1,30,0.5,", "cells for")]
    [InlineData("Balance.csv", "^Level.Gold,", "Level.Coins,", "the parameter Level.Gold is missing")]
    [InlineData("Balance.csv", "^Pearl.MainLevel,.*", "Pearl.MainLevel,5,", "PearlDungeonConfig row 2, column BossBaseHP")]
    [InlineData("Balance.csv", "^Fish.Levels,.*", "Fish.Levels,9,", "fish levels that there are")]
    [InlineData("MainMissionConfig.csv", "^30,(.*),102,200,", "30,$1,101,200,", "row 32, column Value: the summons asked so far cost 3500")]
    public void AFaultBetweenFilesIsFound(string file, string pattern, string replacement, string expected)
    {
        Replace(file, pattern, replacement);

        Assert.Contains(Export(), fault => fault.Contains(expected));
    }

    [Fact]
    public void MissingFilesAreFaultsAndDoNotCrashTheRules()
    {
        // This lists the top folder alone, so the language files in their subfolder stay and the
        // rules meet a partial set.
        foreach (string file in Directory.GetFiles(m_folder.Path))
            File.Delete(file);

        Assert.Contains("GlobalConfig.csv: error : the file is missing", Export());
    }

    [Fact]
    public void QuotedCellsAndAByteOrderMarkAreRead()
    {
        // Here ZHCN comes before Id, and a blank line ends the file. Inside quotes a comma is text
        // and a doubled quote stands for one.
        File.WriteAllText(m_folder.File("LanguageConfig/more.csv"), "\uFEFFZHCN,Id\r\n\"甲,\"\"乙\"\"|丙\",7\r\n\r\n");

        Assert.Empty(Export());
        var buffer = new TableBuffer();
        buffer.Replace(File.ReadAllBytes(m_folder.File("out/tblanguageconfig.bytes")));
        Assert.Equal("甲,\"乙\"|丙", new TBLanguageConfig(buffer)[7].ZHCN);
    }

    [Fact]
    public void CurvesGrowByAFactorBetweenTheirPointsAndAreStoredAsBaseAndPower()
    {
        // Outside its points the curve stays level. From 10 to 1000 in two steps is a factor of 10
        // each, so 5 gives 100. No factor leads away from 0, so 3 gives the midpoint, 5.
        var curve = new Curve("2:0|4:10|6:1000");
        Assert.Equal([0, 0, 5, 10, 100, 1000, 1000], Enumerable.Range(1, 7).Select(curve.Whole));

        // The second number is a power: 12.3 times 1000 squared, 12,300 times 1000 and 123 times
        // 10 to the fifth all make 12,300,000.
        Assert.Equal(new Scaled(999, 0), Scaled.Thousands(999));
        Assert.Equal(new Scaled(12.3, 2), Scaled.Thousands(12_345_678));
        Assert.Equal(new Scaled(12_300, 1), Scaled.WholeThousands(12_345_678));
        Assert.Equal(new Scaled(123, 5), Scaled.Tens(12_345_678));
    }

    private string[] Export()
    {
        var report = new StringWriter();
        bool written = TableExporter.Export(m_folder.Path, m_folder.File("out"), address => address != "Nowhere", report);
        // The folder prefix is cut before the slashes are turned, as on Windows it would no longer
        // match afterwards.
        string[] faults = report.ToString().Replace(m_folder.Path + Path.DirectorySeparatorChar, "").Replace('\\', '/')
            .Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(faults.Length == 0, written);
        return faults;
    }

    private void Replace(string file, string pattern, string replacement) => File.WriteAllText(
        m_folder.File(file), Regex.Replace(File.ReadAllText(m_folder.File(file)), pattern, replacement, RegexOptions.Multiline));

    /// <summary>
    /// Finds the row by its first cell, taking the first match. An unknown row or column throws, so
    /// a mistyped case cannot pass quietly. Splitting ignores quotes, so the row must have no
    /// quoted comma before the column.
    /// </summary>
    private void SetCell(string file, string key, string column, string value)
    {
        var lines = File.ReadAllLines(m_folder.File(file)).Select(line => line.Split(',')).ToList();
        lines.First(cells => cells[0] == key)[Array.IndexOf(lines[0], column)] = value;
        File.WriteAllLines(m_folder.File(file), lines.Select(cells => string.Join(',', cells)));
    }
}
