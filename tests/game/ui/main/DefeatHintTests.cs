/*
 * Covers the two hints that follow a lost boss fight: the grow pop-up with its limited offers, and
 * the hand that points an idle player at the boss button. LoseToBoss leaves both the pop-up and
 * the boss button on the screen, and each test goes on from there. The saved counters are read
 * beside the visible state, because a hint that shows without being counted, or is counted without
 * being followed, would otherwise go unnoticed.
 */
namespace Tidemarch.Tests;

public class DefeatHintTests
{
    private const string Hand = "UI_BossGuide/Hand";

    private static MainData Saved => GameData.Player.mainData.data;

    [Fact]
    public void ALostBossFightOffersGrowthAndThenPointsAnIdlePlayerAtTheBossButton()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
            (save.mainData.data.guideBossNum, save.levelData.data.CurrentLevelId) = (3, 10003));
        game.Do(() =>
        {
            int offers = Saved.GrowGuideNum;
            LoseToBoss();
            Assert.False(Controls.IsShown("BtnShop"));
            Session.Tap("BtnStrenth");
            Assert.Equal((false, offers - 1), (Controls.IsShown("UI_GrowGuide"), Saved.GrowGuideNum));

            for (int arming = 0; arming < 2; arming++)
            {
                // The hand is absent 4.5 s after the last tap and present at 5.5 s. The second
                // round shows that a tap elsewhere restarts the wait without using up a hint.
                Session.Wait(4.5);
                Assert.False(Controls.IsShown(Hand));
                Session.Wait(1);
                Assert.True(Controls.Find(Hand).Single().Transform.Position.Y < Controls.Find("BossBtn").Single().Rect.ScreenRect.Y);
                Session.Tap("AutoBattleBtn");
            }
            Assert.Equal(3, Saved.guideBossNum);

            Session.Tap("BossBtn");
            Session.WaitUntil(() => Fight.LevelCtrl.BossMonster is not null);
            Assert.Equal((2, false), (Saved.guideBossNum, Controls.IsShown("UI_BossGuide")));
        });
    }

    [Fact]
    public void TheGrowPopUpLeadsToTheShopAndDoesNotInterruptAPlayerWhoIsThere()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            LoseToBoss();
            Session.Tap("BtnShop");
            Session.WaitUntil(() => Controls.IsShown("Main_Shop_SubTab"), timeout: 1);

            // Read after the first pop-up has been counted, so the refused one must leave this
            // number as it is.
            int offers = Saved.GrowGuideNum;
            UIModule.Instance.OpenPage(EUIPageType.UI_GrowGuide).Forget();
            Session.Wait(0.5);
            Assert.Equal((false, offers), (Controls.IsShown("UI_GrowGuide"), Saved.GrowGuideNum));
        });
    }

    private static void LoseToBoss()
    {
        Fight.MakeHeroHarmless();
        Fight.ReachBoss();
        Fight.Kill(Fight.Hero);
        Session.WaitUntil(() => Controls.IsShown("UI_GrowGuide") && Controls.IsShown("BossBtn"));
        Session.Wait(0.3);
    }
}
