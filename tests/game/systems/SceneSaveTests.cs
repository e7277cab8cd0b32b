using static Tidemarch.Tests.Progression;

namespace Tidemarch.Tests;

public class SceneSaveTests
{
    [Theory]
    [InlineData(EScene.Mid)]
    [InlineData(EScene.Late)]
    [InlineData(EScene.Exhausted)]
    public void Every_feature_is_open_and_the_hero_fights_on_after_a_restart(EScene scene)
    {
        using var game = GameDriver.StartAt(scene);
        game.Do(() => Assert.DoesNotContain(LockSystem.Instance.LockInfos, feature => feature.isLocked));
        game.Restart(Day);
        game.WaitUntil(() => Save.mainTaskData.data.DailyKillMonsterCount >= 10);
    }
}
