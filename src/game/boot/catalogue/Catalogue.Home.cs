/*
 * Registers the main page, its sub-tabs and a few pages shown around them, by type. Register in
 * Catalogue calls this last, when the other areas are already in place.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterHome()
    {
        PageTemplates.Register<UI_MainPage>();
        PageTemplates.Register<UI_BattleInfo_Page>();
        PageTemplates.Register<UIEnterAnim>();
        PageTemplates.Register<UIPageTest>();
        PageTemplates.Register<UI_MainRole_SubTab>();
        PageTemplates.Register<UI_Level_SubTab>();
        PageTemplates.Register<UI_SeaBed_SubTab>();
        PageTemplates.Register<UI_Shop_SubTab>();
        PageTemplates.Register<UI_CombatPower>();
        PageTemplates.Register<UITreatureClickReward>();
    }
}
