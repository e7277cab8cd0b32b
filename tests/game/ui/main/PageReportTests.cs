/*
 * Walks through the hero's screens and the home screen and compares the codes reported under each
 * topic with the expected list, in order. Tap presses the named controls one after another, and
 * Reported picks one key's values out of the reports on a topic. Since the lists are compared
 * whole, a missing, doubled or misplaced report fails the test. A topic that may already hold
 * reports when its part begins is cut at the count taken beforehand.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Analytics;
using static Tidemarch.Tests.HeroScreens;

/// <summary>The codes are written as numbers, because it is the numbers that the reports' reader relies on.</summary>
public class PageReportTests
{
    [Fact]
    public void TheHerosScreensReportEveryStepAlsoOneThatIsRefused() => Home.PlayMidGame(() =>
    {
        const string Jewelry = "MainRoleSubTab_Equip_JewelryChange";
        Tap("HeroTab", "NeckBg", $"{Jewelry}/CloseBtn", "RingBg", $"{Jewelry}/CommonIcon13", $"{Jewelry}/EquipBtn", "StrengthenBtn");
        Tap("BatchBtn");
        DismissUpgradeResult();
        Tap($"{Jewelry}/SummonBtn", "DailyWeeklyTab");
        Assert.Equal([1, 3, 2, 5, 6, 7, 4], Reported("装备", "equipment_operate"));
        // Both come from the end of the tour above, where the summon button leads into the shop
        // and a second tab is opened there.
        Assert.Equal([1, 4], Reported("商城页面展示", "show_page"));

        // The worn weapon's equip button has nothing to do, so another one is worn.
        Tap("HeroTab", "WeaponBtn", "UpBtn", "MainRoleSubTab_Equip_WeaponChange/Viewport/CommonIcon0",
            "MainRoleSubTab_Equip_WeaponChange/EquipBtn");
        Assert.Equal([1, 2, 3], Reported("神器", "relic_step"));

        // Skills and partners share the same steps and codes. The closing tap on the hero tab
        // leaves the shop, so that the next round can start.
        foreach (var (tab, topic, key) in new[] { ("SkillTab", "技能", "skill_operate"), ("MateTab", "伙伴", "partner_operate") })
        {
            Tap(tab, "ImproveBtn");
            DismissUpgradeResult();
            Tap("SummonBtn", "HeroTab");
            Assert.Equal([1, 3, 2], Reported(topic, key));
        }

        // With no shells the draw cannot be paid, yet its step has to be reported like the others.
        SetOwned((int)ECurrencyNameId.Shell, 0);
        Tap("CollectionTab", "BookBtn", "UI_CollectionBook/CloseBtn", "DrawBtn", "UI_CollectionItem1", "UI_CollectionDetails/EquipBtn");
        Tap("IntensifyBtn", "UI_CollectionDetails/CloseBtn");
        Assert.Equal([1, 2, 3, 4, 5], Reported("藏品", "collection_operate"));

        SetOwned((int)ECurrencyNameId.Pearl, 0);
        Tap("ContractTab", "LightTab", "ContractBtn");
        // Pairs each step with the contract it concerned: a page is shown for contract 2 and then
        // for 1, and the unpaid signing is step 2 on contract 1.
        Assert.Equal([(1, 2), (1, 1), (2, 1)], Reported("契约", "contract_operate").Zip(Reported("契约", "contractID")));
    });

    [Fact]
    public void TheHomeScreenReportsIdleClaimsBuffsTheBoxAndOnePressOfUpgradesAsOneSum() => Home.PlayMidGame(() =>
    {
        Fight.MakeHeroHarmless();
        Session.Wait(3);
        int shown = Reported("放置奖励", "hang_up_step").Length;
        Tap("RewardBtn", "ExtraBtn", "Main_ExtraOnHookReward/CloseBtn", "Main_OnHookReward/ClaimBtn", "DisplayUI/Dim");
        Tap("Main_ExtraOnHookReward/ClaimBtn", "DisplayUI/Dim");
        Assert.Equal([2, 5, 9, 1, 3, 8, 6], Reported("放置奖励", "hang_up_step")[shown..]);

        Tap("GainBuffBtn", "GoldBuff/StartBtn", "AtkBuff/StartBtn");
        GameData.Player.mainData.data.DisableWXAdd = true;
        Tap("SkillTimeBuff/StartBtn", "Main_GainBuff/CloseBtn");
        Assert.Equal([0, 1, 3, 5], Reported("Buff", "buff_operate"));

        var gold = Fight.Gold;
        Session.Hold("UI_Growth_SubTab/CommonIcon0/GrowthButton", 1.5);
        var press = Assert.Single(Reports("虚拟货币"), report => (int)report["vc_method"]! == (int)EVCChangeType.Intensify);
        // A hold buys many upgrades but sends one report, whose amount and power of ten must stand
        // for the whole gold spent.
        Assert.Equal(SAEventDataBase.ToPair(gold - Fight.Gold), ((float)press["vc_change_num"]!, (int)press["vc_change_power"]!));

        foreach (string answer in new[] { "CloseBtn", "ClaimBtn" })
        {
            Session.WaitUntil(() => Controls.IsShown("TreasureBox"), GameData.Tables.TBGlobalConfig.TreatureClickDeltaSecond + 1);
            Tap("TreasureBox", $"UI_TreatureClick/{answer}");
        }
        // The box that is closed reports 1, 2, 4, and the one that is claimed 1, 2, 5, 3.
        Assert.Equal([1, 2, 4, 1, 2, 5, 3], Reported("会飞的宝箱", "fly_box_status"));
    });
}
