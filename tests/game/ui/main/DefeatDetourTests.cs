/*
 * Loses boss fights while something else is going on (a dungeon's dialog, a covering page or a
 * held button) and checks what the defeat puts on the screen. The hero is made harmless first and
 * then killed by the test itself, so the outcome does not hang on the course of the fight. Two
 * tests go through LoseToBoss; the third kills the hero directly, because its pointer has to stay
 * pressed meanwhile.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;

public class DefeatDetourTests
{
    private const string Selection = "Main_Level_SubTab_LevelSelection";
    private const string PopUp = "UI_GrowGuide";
    private const int Offers = 3;

    private static int OffersLeft => GameData.Player.mainData.data.GrowGuideNum;

    [Fact]
    public void TheGrowPopUpComesAlsoOverADungeonsDialogAndFollowingItLeavesNothingOverTheGrowthBars()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted, edit: save => save.mainData.data.GrowGuideNum = Offers);
        game.Do(() =>
        {
            MakeHeroHarmless();
            Home.TapAndSettle("DungeonTab");
            Scene.FindAll<LevelBanner>()[0].Object.GetInParents<ScrollView>()!.VerticalPosition = 0;
            Home.TapAndSettle($"SelectionPart/CommonIcon{(int)EDungeonType.Pearl - 1}/EnterBtn");
            Assert.True(Controls.IsShown(Selection));

            LoseToBoss();
            // Showing the pop-up costs one of the saved offers, here 3 down to 2, so both are
            // compared at once.
            Assert.Equal((true, Offers - 1), (Controls.IsShown(PopUp), OffersLeft));
            Home.TapAndSettle("BtnStrenth");

            Assert.False(Controls.IsShown(Selection));
            Assert.True(Controls.CanTap("CommonIcon0/GrowthButton"));
            Assert.True(Controls.CanTap("DungeonTab"));
        });
    }

    [Fact]
    public void TheDefeatToastShowsAlsoOverAPageThatHidesTheBattle()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted);
        game.Do(() =>
        {
            MakeHeroHarmless();
            string toast = GameDataModuleUtil.TranslateText(TextId.HeroDefeated);
            UIModule.Instance.OpenPage(EUIPageType.PictureBookUI).Forget();
            Session.Wait(0.5);
            LoseToBoss();
            Assert.True(Controls.ShowsText(toast));
        });
    }

    // The boss hint and the grow pop-up that a lost boss fight opens come over a held upgrade; its repeats go on to the
    // release, and so does every one of them after the pop-up is up.
    [Fact]
    public void AHoldRunsOnThroughTheGuidesThatALostBossFightOpens() => Home.PlayNewGame(() =>
    {
        MakeHeroHarmless();
        var attack = RoleGrowthSystem.Instance.growthProperties[0];
        // Far more gold than the hold can spend, so that a level that stops rising means a broken
        // hold and not an empty purse.
        Home.SetGold(BigInteger.Pow(10, 30));
        ReachBoss();
        Session.Step();
        int start = attack.propertyValue.Level;
        var button = Controls.PointOn("UI_Growth_SubTab/CommonIcon0/GrowthButton");
        Pointer.Press(Controls.Flip(button));
        Session.Wait(0.7);
        Assert.True(attack.propertyValue.Level > start);

        Kill(Hero);
        Session.WaitUntil(() => Controls.IsShown(PopUp) && UIModule.Instance.FindOpenedPage(EUIPageType.UI_BossGuide) is not null);
        // The level is read again once both guides are up, since upgrades bought before that would
        // otherwise pass for repeats that went on beneath them.
        int whenUp = attack.propertyValue.Level;
        Session.Wait(1.5);
        Assert.True(attack.propertyValue.Level > whenUp, $"Lv. {whenUp} when the pop-up came, and still after 1.5 s");
        Pointer.Release(Controls.Flip(button));
        Session.Step();
    });

    // From the first boss fight, or from the loop that follows a lost one.
    private static void LoseToBoss()
    {
        // A lost fight leaves the game in the cyclic battle, where the boss is entered by an
        // event; from elsewhere ReachBoss leads there. The closing half second gives the pages
        // time to open.
        if (State == EGameModeState.GameMainCyclicBattle)
            GameEvents.MainLevel_ManualEnterBossBattle.BroadCast();
        else
            ReachBoss();
        WaitFor(EGameModeState.GameMainBossBattle);
        Kill(Hero);
        WaitFor(EGameModeState.GameMainCyclicBattle);
        Session.Wait(0.5);
    }
}
