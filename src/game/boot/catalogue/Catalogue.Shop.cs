namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterShop()
    {
        Views.RegisterPage<UI_ShopSubTab_Summon>();
        Views.RegisterPage<UI_SummonInfoTips>();
        Views.RegisterPage<UI_SummonWatchAD>();
        Views.RegisterPage<UI_ShopSubTab_Diamond>();
        Views.RegisterPage<UI_ShopSubTab_Package>();
        Views.RegisterPage<UI_ShopSubTab_DailyWeakly>();
        Views.RegisterPage<UI_DailyTask>();
        Views.RegisterPage<SevenDayRewardUI>();
        Views.RegisterPage<UI_SevenDayRewardOnline>();
        Views.RegisterPage<UI_FirstChargeReward>();
        Views.RegisterPage<UI_CreatValuePackage>();
        Views.RegisterPage<UI_PictureBook>();
    }
}
