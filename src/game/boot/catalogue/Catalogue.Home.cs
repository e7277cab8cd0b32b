namespace Tidemarch.Game.Boot.Catalogue;

using Tidemarch.Game.UI.Main.Home;
using Tidemarch.Game.UI.Main.Hud;
using Tidemarch.Game.UI.Main.Intro;
using Tidemarch.Game.UI.Main.Power;
using Tidemarch.Game.UI.Main.Tabs;
using Tidemarch.Game.UI.Main.Treasure;
using Tidemarch.Game.UI.Theme.Building;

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
