/*
 * Starts the game from the later saved scenes and checks that features are open and fights go on
 * after restarts, with the clock moved forward or back.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class SceneSaveTests
{
    [Theory]
    [InlineData(EScene.Mid)]
    [InlineData(EScene.Late)]
    [InlineData(EScene.Exhausted)]
    public void EveryFeatureIsOpenAndTheHeroFightsOnAfterARestart(EScene scene)
    {
        using var game = GameDriver.StartAt(scene);
        game.Do(() => Assert.DoesNotContain(LockSystem.Instance.LockInfos, feature => feature.isLocked));
        game.Restart(Day);
        // The daily count starts over on the new day, so these ten kills must come from fighting
        // after the restart.
        game.WaitUntil(() => Save.mainTaskData.data.DailyKillMonsterCount >= 10);
    }

    [Fact]
    public void WithEverythingDoneTheLastBossFallsAgainAndAgainAndTheGameGoesOnAfterRestarts()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted);
        int last = game.Get(() => Rows.TBMainLevelConfig.DataList[^1].Id);
        // The level id is the same before and after the win, so the game must stay on the last row
        // instead of stepping past the table's end.
        void BeatTheLastBoss() => game.Do(() =>
        {
            Fight.MakeHeroMighty();
            Assert.Equal(last, Fight.Level.Id);
            Fight.ReachBoss();
            Fight.WaitFor(EGameModeState.GameMainBattle);
            Assert.Equal(last, Fight.Level.Id);
        });

        BeatTheLastBoss();
        BeatTheLastBoss();
        game.Restart(Day);
        BeatTheLastBoss();
        game.Restart(-Day);
        BeatTheLastBoss();
        Assert.Equal(last, game.Get(() => Save.levelData.data.BestLevelId));
    }
}
