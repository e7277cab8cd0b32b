/*
 * Checks what settling a dungeon level pays, takes and records, and that a level past the end is
 * refused at the entrance. No battle is played: the tests call OnPlayLevel to enter and
 * OnLevelSettle with a chosen result. Payouts are measured by Change or by counting owned items
 * and compared with the dungeon's table row.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class DungeonRewardTests
{
    private static GamePlayLevelSystem Dungeons => GamePlayLevelSystem.Instance;

    [Fact]
    public void OnlyAWinTakesAKeyAndOnlyTheNewestLevelOpensTheNext()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            const EDungeonType Gold = EDungeonType.Gold;
            var row = Rows.TBDungeonConfig[(int)Gold];
            int newest = GameDataModuleUtil.GetLevelProgressId((int)Gold);
            (int, int) KeysAndProgress() => ((int)Held(row.KeyItemId), GameDataModuleUtil.GetLevelProgressId((int)Gold));
            BigInteger Settle(int level, bool won) => Change(ECurrencyNameId.Gold,
                () => Dungeons.OnLevelSettle(Gold, level, won, 0));

            // Entering, escaping and losing come first, and both keys must still be there
            // afterwards.
            Dungeons.OnPlayLevel(Gold, newest, row);
            Dungeons.OnEscape();
            Assert.Equal(0, Settle(newest, won: false));
            Assert.Equal((2, newest), KeysAndProgress());

            var level = Rows.TBNewGoldDungeonConfig[newest];
            // The gold is divided by 1000 once per DropTimes: a base of 1.5 with a DropTimes of 2
            // means 1,500,000. The tolerance allows for rounding in the payout and in double.
            Assert.Equal(level.DropBaseValue, (double)Settle(newest, won: true) / Math.Pow(1000, level.DropTimes), 0.001);
            Assert.Equal((1, newest + 1), KeysAndProgress());
            // Winning an older level again pays and takes the last key, but leaves the progress
            // where it was.
            Assert.True(Settle(1, won: true) > 0);
            Assert.Equal((0, newest + 1), KeysAndProgress());
        });
    }

    [Fact]
    public void AWeakerPearlRunPaysItsItemsAndKeepsTheRecords()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            (int, BigInteger) Records() =>
                (GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Pearl), Save.levelData.data.PearlBestDamage);
            // An item the player does not own has no data and counts as 0.
            int Copies() => Rows.TBItemConfig.DataList.Sum(item =>
                (int)(GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(item.Id)?.Count ?? 0));
            var (records, copies, stage) = (Records(), Copies(), Rows.TBPearlDungeonConfig[1]);
            Assert.Equal((int)stage.DropBaseValue,
                Change(ECurrencyNameId.Pearl, () => Dungeons.OnLevelSettle(EDungeonType.Pearl, 1, true, 5)));
            // Compares the total number of copies, whichever items they turn out to be.
            Assert.Equal(stage.EValue + stage.DValue + stage.CValue, Copies() - copies);
            Assert.Equal(records, Records());
        });
    }

    [Fact]
    public void ALevelThatTheDungeonDoesNotHaveIsRefused()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted);
        game.Do(() =>
        {
            // Listens before the loop starts, so that entering any of the dungeons fails the test.
            // The log check after the loop cannot tell which row was refused.
            GameEvents.Dungeon_EnterDungeon.Listen(new(), (type, _) => Assert.Fail($"Entered {type}."));
            foreach (var row in Rows.TBDungeonConfig.DataList)
            {
                // In this save the progress already points past the last level, except for the
                // pearl dungeon, whose progress is the last level itself and needs one added.
                int beyond = GameDataModuleUtil.GetLevelProgressId(row.Id) + (row.Type == EDungeonType.Pearl ? 1 : 0);
                Dungeons.OnPlayLevel(row.Type, beyond, row);
            }
            Assert.True(ErrorWatch.HasLogged("没有下一关了"));
        });
    }
}
