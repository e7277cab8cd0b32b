/*
 * Registers the shop's pages by type: the summon, diamond, package and daily tabs, and the tasks,
 * seven-day rewards and purchase offers that go with them. Register in Catalogue runs this after
 * the offers and before the fishpond.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterShop()
    {
        PageTemplates.Register<UI_ShopSubTab_Summon>();
        PageTemplates.Register<UI_SummonInfoTips>();
        PageTemplates.Register<UI_SummonWatchAD>();
        PageTemplates.Register<UI_ShopSubTab_Diamond>();
        PageTemplates.Register<UI_ShopSubTab_Package>();
        PageTemplates.Register<UI_ShopSubTab_DailyWeakly>();
        PageTemplates.Register<UI_DailyTask>();
        PageTemplates.Register<SevenDayRewardUI>();
        PageTemplates.Register<UI_SevenDayRewardOnline>();
        PageTemplates.Register<UI_FirstChargeReward>();
        PageTemplates.Register<UI_CreatValuePackage>();
        PageTemplates.Register<UI_PictureBook>();
    }
}
