/*
 * Registers the pass, launch reward and special offer pages by type. Each kind of special offer is
 * a page type of its own, listed separately from UI_SpecialOffer.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterOffers()
    {
        PageTemplates.Register<UI_Pass>();
        PageTemplates.Register<UI_HighPassPay>();
        PageTemplates.Register<UI_ServerLaunchReward>();
        PageTemplates.Register<UI_SpecialOffer>();
        PageTemplates.Register<UI_SpecialOffer_DailySpecialOffer>();
        PageTemplates.Register<UI_SpecialOffer_AcDayGift>();
        PageTemplates.Register<UI_SpecialOffer_TidemarchGuide>();
        PageTemplates.Register<UI_HighGuide>();
        PageTemplates.Register<UI_SpecialOffer_PrivilegeCard>();
    }
}
