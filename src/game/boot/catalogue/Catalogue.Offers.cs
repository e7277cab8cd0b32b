namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterOffers()
    {
        Views.RegisterPage<UI_Pass>();
        Views.RegisterPage<UI_HighPassPay>();
        Views.RegisterPage<UI_ServerLaunchReward>();
        Views.RegisterPage<UI_SpecialOffer>();
        Views.RegisterPage<UI_SpecialOffer_DailySpecialOffer>();
        Views.RegisterPage<UI_SpecialOffer_AcDayGift>();
        Views.RegisterPage<UI_SpecialOffer_TidemarchGuide>();
        Views.RegisterPage<UI_HighGuide>();
        Views.RegisterPage<UI_SpecialOffer_PrivilegeCard>();
    }
}
