/*
 * Checks the helpers that change player data: currencies, level costs, dungeon keys, package
 * limits and cards. Most tests run in InGame.Run on the live GameData.Player and the real tables,
 * and take their expected values from the table rows or from counts read beforehand. The one
 * outside it compares two ways of buying levels on a small table of its own.
 */
namespace Tidemarch.Tests;

public class PlayerDataUtilityTests
{
    [Fact]
    public void ModifyingStopsAtZeroChangingDoesNotAndSettingIsSilent() => InGame.Run(() =>
    {
        List<ECurrencyNameId> heard = [];
        GameEvents.Currency_Changed.Listen(new(), heard.Add);

        // Pearl is touched twice but heard once, because setting raises no event.
        CurrencyUtil.SetCurrencyNumber(GameData.Player.currencyData.data.CurrencyPackage, (int)ECurrencyNameId.Pearl, 30);
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Pearl, -50);
        CurrencyUtil.ChangeCurrencyNumber(ECurrencyNameId.Gold, -120);
        CurrencyUtil.ChangeCurrencyNumber(ECurrencyNameId.BlueFish, 5);

        Assert.Equal([ECurrencyNameId.Pearl, ECurrencyNameId.Gold, ECurrencyNameId.BlueFish], heard);
        // Modifying stops Pearl at 0 where 30 - 50 would be -20. Changing lets Gold go from its
        // starting 100 to -20. BlueFish raises its event although its count still reads 0.
        Assert.Equal([0, -20, 0], heard.Select(currency => (int)CurrencyUtil.GetCurrencyNumber(currency)));
        // The report carries the 50 that was asked for, not the 30 that was there to take, and
        // only one of the calls leaves such a line.
        Assert.Contains("\"vc_change_num\":50,", Assert.Single(ErrorWatch.Lines, line => line.Contains("虚拟货币")));
    });

    [Fact]
    public void CopiesPayForAsManyLevelsAsTheyCover() => InGame.Run(() =>
    {
        BigInteger price = 0;
        for (int level = 1; level <= 6; level++)
        {
            GameDataModuleUtil.CheckItemNextLvUpConsume(level, 0, out int cost, out _);
            // A level costs what the last row with an id not above it says, so a gap between ids
            // keeps the price of the row before.
            Assert.Equal(GameData.Tables.TBLevelConsumeConfig.DataList.Last(row => row.Id <= level).ConsumeValue, cost);
            price += cost;
        }

        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(1, price, out int spent, out int levels, out _);
        Assert.Equal((price, 6), (spent, levels));
        // The exact price buys six levels; with one copy less the sixth is out of reach and only
        // five are bought.
        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(1, price - 1, out _, out levels, out _);
        Assert.Equal(5, levels);

        // Beyond the table every level costs its last row, and a count no game reaches buys levels at once.
        var last = GameData.Tables.TBLevelConsumeConfig.DataList[^1];
        // The one copy left over buys nothing and must not be counted as spent.
        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(last.Id, 3 * last.ConsumeValue + 1, out spent, out levels, out _);
        Assert.Equal((3 * last.ConsumeValue, 3), (spent, levels));
        // The number of copies is far beyond an int, but the amount spent is returned as one, so
        // it has to stay within int.MaxValue.
        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(1, BigInteger.Pow(10, 999), out spent, out levels, out _);
        Assert.True(levels > 1000 && spent > 0 && spent <= int.MaxValue);
    });

    [Theory]
    [InlineData(1, 7)]
    [InlineData(1, 40)]
    [InlineData(4, 100)]
    [InlineData(9, 30)]
    public void CopiesBuyTheSameLevelsOneByOneAndAllAtOnceWhateverTheOrderOfTheRows(int level, int copies)
    {
        // Ids out of order: levels below 6 cost the first row, from 6 on every row is read and the last one holds.
        var buffer = new TableBuffer();
        buffer.Replace([3, 1, 2, 6, 5, 3, 9]);
        var rows = new TBLevelConsumeConfig(buffer).DataList;

        (int spent, int levels) = (0, 0);
        // The reference result: pay for one level at a time while the next one still fits. The
        // single call below must reach the same total and level.
        while (GameDataModuleUtil.LevelCost(rows, level + levels) is var cost && spent + cost <= copies)
            (spent, levels) = (spent + cost, levels + 1);

        GameDataModuleUtil.CheckItemNextLvUpConsumeTotal(rows, level, copies, out int total, out int gained, out _);
        Assert.Equal((spent, levels), (total, gained));
    }

    [Fact]
    public void AnAdvertisementKeyIsCountedAndGrantedForItsOwnDungeonOnly() => InGame.Run(() =>
    {
        int[] dungeons = [1, 2, 3, 4, 5];
        // Key counts before the reward, so that only the difference is compared. The dungeons are
        // numbered from 1, hence the index dungeon - 1 below.
        int[] keys = [.. dungeons.Select(GameDataModuleUtil.GetLevelKeyCount)];
        GameDataModuleUtil.WatchADGetLevelKeySuccess((int)EDungeonType.Shell);

        Assert.Equal([0, 0, 1, 0, 0], dungeons.Select(GameDataModuleUtil.GetWatchADGetLevelKeyCount));
        Assert.Equal(
            [0, 0, 1, 0, 0], dungeons.Select(dungeon => GameDataModuleUtil.GetLevelKeyCount(dungeon) - keys[dungeon - 1]));
    });

    [Fact]
    public void ADailyResetLeavesTheWeeklyPackagesAlone() => InGame.Run(() =>
    {
        var rows = GameData.Tables.TBRefreshMallConfig.DataList;
        // One package of each type, ordered by type. After the daily reset the first reads 0 and
        // the second still has its one purchase.
        int[] packages = [.. rows.DistinctBy(row => row.Type).OrderBy(row => row.Type).Select(row => row.Id)];
        Array.ForEach(packages, GameDataModuleUtil.AddPackageBuyCount);
        GameDataModuleUtil.ResetPackageBuyCount(resetDaily: true, resetWeekily: false);

        Assert.Equal([0, 1], packages.Select(GameDataModuleUtil.GetPackageBuyCount));
        Assert.Equal(0, GameDataModuleUtil.GetPackageBuyCount(53000));
    });

    [Fact]
    public void ACardBoughtAgainRunsFromNow() => InGame.Run(() =>
    {
        GameDataModuleUtil.BuyPrivilegeCard(ItemId.WeekCard);
        long firstEnd = GameData.Player.specialOfferData.data.WeekExpirationTime;
        Session.MoveClock(TimeSpan.FromHours(1));
        GameDataModuleUtil.BuyPrivilegeCard(ItemId.WeekCard);

        // The second purchase comes an hour later and ends an hour later. Had the remaining time
        // been added, the end would have moved by a whole term.
        Assert.Equal(firstEnd + 3600, GameData.Player.specialOfferData.data.WeekExpirationTime);
        Assert.Equal(0b100, GameData.Player.specialOfferData.data.BuyCardStatus);
    });
}
