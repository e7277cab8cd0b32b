/*
 * Follows the hand that points an idle player at the attack upgrade, through the conditions that
 * bring it and those that keep it away. The steps build on one another in a single session: first
 * too little gold, then just enough, then a dialog over the button, and last another tab. Patience
 * is the idle time expected before the hand shows, and the waits fall just short of it or just
 * beyond it.
 */
namespace Tidemarch.Tests;

public class StrengthenHintTests
{
    private const string Hint = "UI_StrengthenGuide/Hint";
    private const string AttackUpgrade = "UI_Growth_SubTab/CommonIcon0/GrowthButton";
    private const double Patience = 5;

    [Fact]
    public void AnIdlePlayerWhoCanPayIsPointedAtTheAttackUpgradeWhileTheGrowthPanelShows()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save => save.levelData.data.CurrentLevelId = 10005);
        game.Do(() =>
        {
            Fight.MakeHeroHarmless();
            var attack = RoleGrowthSystem.Instance.growthPropertDic[EPlayerPropertyType.ATK];
            Home.SetGold(attack.GoldCost - 1);
            Session.Wait(Patience + 1);
            Assert.False(Controls.IsShown(Hint));

            Home.SetGold(attack.GoldCost);
            // The six idle seconds spent without enough gold do not count: 4.5 s after the price
            // is met the hand is still missing, and at 5.5 s it is there.
            Session.Wait(Patience - 0.5);
            Assert.False(Controls.IsShown(Hint));
            Session.Wait(1);
            var button = Controls.Find(AttackUpgrade).Single().Rect.ScreenRect;
            Assert.Equal(new Vector2(button.Center.X, button.Y), Controls.Find(Hint).Single().Transform.Position2D);

            // A dialog over the button hides the hand until it goes.
            var weapons = PlayerWeaponSystem.Instance;
            weapons.OpenWeaponUpUI(weapons.GetCurrentWeaponItemData()!, weapons.GetCurrentWepaonCfg()!);
            Session.Wait(0.5);
            Assert.False(Controls.IsShown(Hint));
            UIModule.Instance.ClosePage(EUIPageType.WeaponUpUI);
            Session.Wait(0.5);
            // Half a second is enough here, so the dialog merely hid the hand and did not restart
            // the wait.
            Assert.True(Controls.IsShown(Hint));

            // A press ends the hint, and a tab over the panel keeps it away.
            Session.Tap("HeroTab");
            Session.Wait(Patience + 1);
            Assert.False(Controls.IsShown(Hint));
            Session.Tap("GrowthTab");
            Session.Wait(Patience + 0.5);
            Assert.True(Controls.IsShown(Hint));
        });
    }
}
