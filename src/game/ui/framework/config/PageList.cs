namespace Tidemarch.Game.UI.Framework.Config;

using Page = Tidemarch.Game.Framework.Pages.EUIPageType;

/// <summary>
/// Where every page of the game lies. A layer holds one page at a time unless it says otherwise, so two pages that can be
/// open together need different layers, and whatever opens unasked has a layer of its own.
/// </summary>
public static class PageList
{
    // Bottom to top. Sleep mode hides all but the last two.
    private static readonly Layer[] s_layers =
    [
        new("BattleHud", [Page.BattleInfo]),
        new("Home", [Page.MainMenu, Page.UI_FishFightBattleMain]),
        new("Hints", [Page.UI_StrengthenGuide, Page.UI_BossGuide], MultiPages: true),
        new("Tabs", [Page.Main_MainRole_SubTab, Page.Main_Level_SubTab, Page.Main_SeaBed_SubTab, Page.Main_Shop_SubTab]),
        new("SubTabs",
        [
            Page.MainRoleSubTab_Equip, Page.MainRoleSubTab_Mate, Page.MainRoleSubTab_Skill, Page.MainRoleSubTab_Talent,
            Page.MainRoleSubTab_Collection, Page.MainRoleSubTab_Indenture, Page.Shop_SubTab_Summon, Page.Shop_SubTab_Diamond,
            Page.Shop_SubTab_Package, Page.Shop_SubTab_DailyWeakly,
        ]),
        // This page sends the player to the shop without closing itself; the shop's opening closes it.
        new("OnlineRewards", [Page.SevenDayRewardOnline], ClosedFromBelow: true),
        new("Pages",
        [
            Page.Test, Page.Main_OnHookReward, Page.Main_GainBuff, Page.DailyTaskUI, Page.UI_TreatureClick,
            Page.MainRoleSubTab_Equip_WeaponChange, Page.MainRoleSubTab_Equip_JewelryChange, Page.MainRoleSubTab_Indenture_Info,
            Page.Main_Level_SubTab_LevelSelection, Page.MinePage, Page.UI_MineResearch, Page.UI_SummonInfoTips,
            Page.UI_SummonWatchAD, Page.UI_FishFight_Pause_Tip, Page.UI_Pass, Page.PictureBookUI, Page.UI_SpecialOffer,
            Page.ServerLaunchReward, Page.UI_Fish, Page.UI_TalentInfo, Page.UI_CollectionBook,
        ]),
        new("OfferTabs",
        [
            Page.UI_SpecialOffer_TidemarchGuide, Page.UI_SpecialOffer_PrivilegeCard, Page.UI_SpecialOffer_AcDayGift,
            Page.UI_SpecialOffer_DailySpecialOffer,
        ]),
        new("Dialogs",
        [
            Page.SkillTips, Page.MateTips, Page.WeaponUpUI, Page.Main_ExtraOnHookReward, Page.Main_VipDetails,
            Page.LevelInfoPage, Page.UI_MineDesc, Page.UI_HighPassPay, Page.UI_HighGuide, Page.UI_GetWay_Pearl,
            Page.UI_Fish_Tame, Page.UI_Fish_UpLevel, Page.UI_Fish_Show, Page.UI_Fish_Info, Page.UI_CollectionDetails,
            Page.CollectionDisplayUI,
        ]),
        new("Results", [Page.Main_Level_SubTab_LevelSettle, Page.Main_Level_SubTab_LevelSettlePearl, Page.UI_Fish_Detail]),
        new("GrowGuide", [Page.UI_GrowGuide]),
        new("Automatic", [Page.SevenDayReward, Page.GreatValuePackage, Page.FirstChargeReward]),
        new("Prompts", [Page.UI_TwiceVerify, Page.UI_HelpTip, Page.UI_Info]),
        new("Rewards", [Page.UpgradeUI, Page.DisplayUI, Page.LotteryResultUI]),
        new("Tips", [Page.Tips, Page.Main_JewelryDetailsTip]),
        new("CombatPower", [Page.UI_CombatPower]),
        new("Tutorial", [Page.UI_NewbieGuide]),
        new("Toasts", [Page.CommonBubbleTips], MultiPages: true),
        new("Covers", [Page.UI_EnterAnim, Page.UI_AnimationFlow, Page.UI_SleepMode, Page.Loading_Launch]),
    ];

    // All other pages are built afresh at each opening, which several of them rely on.
    private static readonly Page[] s_cached =
        [Page.Tips, Page.UpgradeUI, Page.DisplayUI, Page.LotteryResultUI, Page.CommonBubbleTips, Page.UI_BossGuide];

    private static readonly Page[] s_hidingTheBattle =
    [
        Page.UI_SleepMode, Page.SevenDayReward, Page.GreatValuePackage, Page.FirstChargeReward, Page.MinePage,
        Page.UI_MineResearch, Page.LotteryResultUI, Page.UI_Pass, Page.PictureBookUI, Page.UI_SpecialOffer,
        Page.ServerLaunchReward, Page.UI_Fish,
    ];

    /// <summary>The address of a page's template. Its instances are named that plus "(Clone)", as guide paths have it.</summary>
    public static string AddressOf(Page type) => type == Page.MainMenu ? "UI_MainPage" : type.ToString();

    public static UIConfig CreateConfig() => new(
        [.. s_layers.SelectMany((layer, id) => layer.Pages.Select(page =>
            new UIConfigInfo(page, AddressOf(page), id, s_cached.Contains(page), s_hidingTheBattle.Contains(page))))],
        [.. s_layers.Select((layer, id) => new UILayerSetting(id)
        {
            LayerName = layer.Name,
            MultiPages = layer.MultiPages,
            IgnoreLowLayerManage = !layer.ClosedFromBelow,
        })]);

    private sealed record Layer(string Name, Page[] Pages, bool MultiPages = false, bool ClosedFromBelow = false);
}
