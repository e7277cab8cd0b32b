/*
 * Checks the buying and upgrading of collection items, the levels of the book's skill columns, and
 * the filling up of saves that are shorter than the tables. The tests act on the system singletons
 * inside game.Do, measure shells with Change and read red dots with IsLit. Where a special save is
 * needed, the edit callback alters it for the start, so the systems meet it as loaded data.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class CollectionTests
{
    private static CollectionSystem Collections => CollectionSystem.Instance;

    [Fact]
    public void WithEverythingDiscoveredAndOneAtItsLastLevelNoShellsAreTakenAndTheGameStarts()
    {
        // Run both before and after the restart, so that the state with nothing left to buy is
        // checked as reached in play and as loaded from the save.
        static void AssertNothingToBuy()
        {
            Assert.Equal(0, Change(ECurrencyNameId.Shell, Collections.Darw));
            Assert.Equal(0,
                Change(ECurrencyNameId.Shell, () => Collections.Intensify(Save.collectionData.data.collectionDataGroup[0].Id)));
            Assert.False(IsLit(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Collection));
        }
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            var items = Save.collectionData.data.collectionDataGroup;
            var health = Stat(EPlayerPropertyType.HP);
            Collections.Darw();
            Assert.DoesNotContain(items, item => item.IsHave);
            // Enough shells that the loops below end because nothing is left to buy, not because
            // the money is gone.
            Hold(ECurrencyNameId.Shell, 1_000_000_000);
            // The cost is null once nothing is left to draw, which ends the loop. It is read
            // before the draw, so the shells taken must match the price shown beforehand.
            while (Collections.GetDrawCost() is { } cost)
                Assert.Equal(-cost, Change(ECurrencyNameId.Shell, Collections.Darw));
            while (Collections.GetIntensifyCost(items[0].Id) is { } cost)
                Assert.Equal(-cost, Change(ECurrencyNameId.Shell, () => Collections.Intensify(items[0].Id)));
            Assert.All(items, item => Assert.True(item.IsHave));
            Assert.Equal(Rows.TBCollectionLevelConfig.DataList[^1].Id, items[0].Lv);
            Assert.True(Stat(EPlayerPropertyType.HP) > health);
            items.ForEach(item => Collections.Equip(item.Id));
            AssertNothingToBuy();
        });
        game.Restart();
        game.Do(AssertNothingToBuy);
    }

    [Fact]
    public void AColumnRisesToItsLowestItemAndCountsOnlyWhenAllAreOwned()
    {
        // The first skill column below what its skills allow, as when they rose since the book was last opened.
        using var game = GameDriver.StartAt(EScene.Mid, edit: save => save.commonData.data.SkillColumnLevel[0] = 0);
        game.Do(() =>
        {
            var book = PictureBookSystem.Instance;
            var (column, incomplete) = (book.SkillColumnData[0], book.SkillColumnData[^1]);
            bool HasDot(PictureBook_Data data) => IsLit(data.rootKey, data.nodeKey, data.ID);
            // The lowered column can rise and shows its dot; the last one is not fully owned and
            // must show none.
            Assert.Equal((true, false), (HasDot(column), HasDot(incomplete)));

            var bonus = book.GetMultitive(column.PlayerPropertyType);
            // The lowest item sets the limit: with items at levels 3, 5 and 4 the column can reach
            // 3.
            int reachable = book.FindMinLevelInBag(column.ColumnComponent);
            book.OnUpgrageButtonClick(column, reachable);
            book.SetRedPoint();
            Assert.Equal((reachable, false), (Save.commonData.data.SkillColumnLevel[0], HasDot(column)));
            Assert.True(book.GetMultitive(column.PlayerPropertyType) > bonus);
        });
    }

    [Fact]
    public void ASaveFromBeforeTheTablesGrewGainsTheMissingEntries()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            // The lists are cut in different ways: unowned items and empty slots (a negative id)
            // go, light contract slots 1 to 3 go, and the two progress lists keep one entry each.
            save.collectionData.data.collectionDataGroup.RemoveAll(item => !item.IsHave);
            save.collectionData.data.curEquipCollection.RemoveAll(slot => slot.CollectionId < 0);
            save.indentureData.data.LightIndentureDataList.RemoveRange(1, 3);
            save.commonData.data.SkillColumnLevel = [2];
            save.commonData.data.SevenDayOnlineIsGet = [true];
            // Stores today as the last login, so that this start does not count as the first of a
            // new day.
            save.mainData.data.LastLoginDay = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        });
        game.Do(() =>
        {
            // A draw that takes shells shows that the removed, unowned items are back to be drawn.
            Assert.NotEqual(0, Change(ECurrencyNameId.Shell, Collections.Darw));
            Assert.Equal(Rows.TBCollectionTypeConfig.DataList.Count, Collections.GetCollectionEquipDataGroupDic().Count);
            Assert.Equal(IndentureSystem.SlotsOf(EIndentureType.Dark).Count, IndentureSystem.SlotsOf(EIndentureType.Light).Count);
            // The first column keeps its saved 2 and the added ones begin at 0, so the distinct
            // levels in column order are 2, then 0.
            Assert.Equal([2, 0], PictureBookSystem.Instance.SkillColumnData.Select(column => column.Level).Distinct());
            // A whole day online in one update is enough for the remaining rewards. Index 0 is
            // saved as taken, so indexes 1 to Count - 1 are left.
            SevenDayRewardOnlineSystem.Instance.OnUpdate(TimeSpan.SecondsPerDay);
            Assert.Equal(Enumerable.Range(1, Rows.TBSevenDayOnlineItemConfig.DataList.Count - 1),
                SevenDayRewardOnlineSystem.Instance.GetAllRewardItem().indexes);
        });
    }
}
