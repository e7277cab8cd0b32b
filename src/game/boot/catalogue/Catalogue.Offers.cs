namespace Tidemarch.Game.Boot.Catalogue;

using Tidemarch.Game.UI.Shop.Launch;
using Tidemarch.Game.UI.Shop.Offers;
using Tidemarch.Game.UI.Shop.Offers.Cards;
using Tidemarch.Game.UI.Shop.Offers.Daily;
using Tidemarch.Game.UI.Shop.Offers.Guide;
using Tidemarch.Game.UI.Shop.Pass;
using Tidemarch.Game.UI.Theme.Building;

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
