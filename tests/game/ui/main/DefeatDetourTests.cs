using static Tidemarch.Tests.Fight;

namespace Tidemarch.Tests;

public class DefeatDetourTests
{
    private const string Selection = "Main_Level_SubTab_LevelSelection";

    [Fact]
    public void FollowingTheGrowPopUpFromADungeonsPageLeavesNothingOverTheGrowthBarsAndNoRunWithoutItsPanel()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted, edit: save => save.mainData.data.GrowGuideNum = 3);
        game.Do(() =>
        {
            MakeHeroHarmless();
            Home.TapAndSettle("DungeonTab");
            Scene.FindAll<LevelBanner>()[0].Object.GetInParents<ScrollView>()!.VerticalPosition = 0;
            Home.TapAndSettle($"SelectionPart/CommonIcon{(int)EDungeonType.Pearl - 1}/EnterBtn");
            Assert.True(Controls.IsShown(Selection));

            ReachBoss();
            Kill(Hero);
            Session.WaitUntil(() => Controls.IsShown("UI_GrowGuide"), timeout: 30);
            Session.Wait(0.3);
            Home.TapAndSettle("BtnStrenth");

            Assert.False(Controls.IsShown(Selection));
            Assert.True(Controls.CanTap("CommonIcon0/GrowthButton"));
            Assert.True(Controls.CanTap("DungeonTab"));
        });
    }
}
