namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterActivities()
    {
        Views.RegisterPage<LevelSelectionPage>();
        Views.RegisterPage<LevelInfoPage>();
        Views.RegisterPage<LevelSettlePage>();
        Views.RegisterPage<LevelSettlePearlPage>();
        Views.RegisterPage<UI_OnHookReward>();
        Views.RegisterPage<UI_ExtraOnHookReward>();
        Views.RegisterPage<UI_GainBuff>();
        Views.RegisterPage<UI_VipDetails>();
    }

    private static void RegisterGuides()
    {
        Views.RegisterPage<UI_NewbieGuide>();
        Views.RegisterPage<UI_StrengthenGuide>();
        Views.RegisterPage<UI_BossGuide>();
        Views.RegisterPage<UI_GrowGuide>();
    }
}
