namespace Tidemarch.Game.Framework.Pages;

/// <summary>Every page of the game. Tables and analytics refer to pages by these numbers.</summary>
public enum EUIPageType
{
    None = 0,

    // The home screen and what floats over it
    MainMenu = 2,
    Test = 7,
    Tips = 8,
    SkillTips = 9,
    UpgradeUI = 10,
    DisplayUI = 11,
    BattleInfo = 12,
    MateTips = 13,
    WeaponUpUI = 14,
    UI_EnterAnim = 15,
    UI_AnimationFlow = 16,
    UI_SleepMode = 17,

    // The home screen's tabs and entries. The growth tab has no page: it shows what lies under the others.
    Main_Growth_SubTab = 201,
    Main_MainRole_SubTab = 202,
    Main_Level_SubTab = 203,
    Main_SeaBed_SubTab = 204,
    Main_Shop_SubTab = 205,
    Main_OnHookReward = 206,
    Main_ExtraOnHookReward = 207,
    Main_JewelryDetailsTip = 208,
    Main_GainBuff = 209,
    Main_VipDetails = 210,
    DailyTaskUI = 211,
    SevenDayReward = 212,
    GreatValuePackage = 213,
    UI_TreatureClick = 214,
    UI_CombatPower = 215,

    // Loading pages start at 2000
    Loading_Launch = 2002,
    CommonBubbleTips = 2004,

    // Hero
    MainRoleSubTab_Equip = 20201,
    MainRoleSubTab_Mate = 20202,
    MainRoleSubTab_Skill = 20203,
    MainRoleSubTab_Talent = 20204,
    MainRoleSubTab_Collection = 20205,
    MainRoleSubTab_Indenture = 20206,
    MainRoleSubTab_Equip_WeaponChange = 20207,
    MainRoleSubTab_Equip_JewelryChange = 20208,
    MainRoleSubTab_Indenture_Info = 20209,

    // Dungeons
    Main_Level_SubTab_LevelSelection = 20301,
    Main_Level_SubTab_LevelSettle = 20302,
    LevelInfoPage = 20303,
    Main_Level_SubTab_LevelSettlePearl = 20304,

    // Sea bed
    MinePage = 20401,
    UI_MineResearch = 20402,
    UI_MineDesc = 20403,

    // Shop
    Shop_SubTab_Summon = 20501,
    Shop_SubTab_Diamond = 20502,
    Shop_SubTab_Package = 20503,
    Shop_SubTab_DailyWeakly = 20504,
    LotteryResultUI = 20505,
    UI_SummonInfoTips = 20506,
    UI_SummonWatchAD = 20507,

    // Fish fight
    UI_FishFightBattleMain = 30010,
    UI_FishFight_Pause_Tip = 30020,

    // Help and guides
    UI_Info = 30100,
    UI_NewbieGuide = 30200,
    UI_StrengthenGuide = 30201,
    UI_BossGuide = 30202,
    UI_GrowGuide = 30203,

    // Events and offers
    UI_Pass = 30300,
    UI_HighPassPay = 30301,
    PictureBookUI = 30400,
    SevenDayRewardOnline = 30500,
    FirstChargeReward = 30600,
    UI_SpecialOffer = 30700,
    UI_HelpTip = 30701,
    UI_HighGuide = 30702,
    UI_SpecialOffer_TidemarchGuide = 30704,
    UI_SpecialOffer_PrivilegeCard = 30705,
    UI_SpecialOffer_AcDayGift = 30706,
    UI_SpecialOffer_DailySpecialOffer = 30707,
    UI_GetWay_Pearl = 30800,
    ServerLaunchReward = 30900,

    // Fishpond
    UI_Fish = 40000,
    UI_Fish_Detail = 40001,
    UI_Fish_Tame = 40002,
    UI_Fish_UpLevel = 40003,
    UI_Fish_Show = 40004,
    UI_Fish_Info = 40005,
    UI_TwiceVerify = 40006,

    // Talents and collections
    UI_TalentInfo = 40100,
    UI_CollectionDetails = 2020501,
    CollectionDisplayUI = 2020502,
    UI_CollectionBook = 2020503,
}
