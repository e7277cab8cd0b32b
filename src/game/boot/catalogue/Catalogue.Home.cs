namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterHome()
    {
        Views.RegisterPage<UI_MainPage>();
        Views.RegisterPage<UI_BattleInfo_Page>();
        Views.RegisterPage<UIEnterAnim>();
        Views.RegisterPage<UIPageTest>();
        Views.RegisterPage<UI_MainRole_SubTab>();
        Views.RegisterPage<UI_Level_SubTab>();
        Views.RegisterPage<UI_SeaBed_SubTab>();
        Views.RegisterPage<UI_Shop_SubTab>();
        Views.RegisterPage<UI_CombatPower>();
        Views.RegisterPage<UITreatureClickReward>();
    }
}
