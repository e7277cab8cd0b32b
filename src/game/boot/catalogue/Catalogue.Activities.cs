/*
 * Registers page templates by type in two groups: the level, idle reward, buff and VIP pages, then
 * the guides. Register in Catalogue calls RegisterActivities and then RegisterGuides, after the
 * hero's pages; a page joins a group by one more line.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterActivities()
    {
        PageTemplates.Register<LevelSelectionPage>();
        PageTemplates.Register<LevelInfoPage>();
        PageTemplates.Register<LevelSettlePage>();
        PageTemplates.Register<LevelSettlePearlPage>();
        PageTemplates.Register<UI_OnHookReward>();
        PageTemplates.Register<UI_ExtraOnHookReward>();
        PageTemplates.Register<UI_GainBuff>();
        PageTemplates.Register<UI_VipDetails>();
    }

    private static void RegisterGuides()
    {
        PageTemplates.Register<UI_NewbieGuide>();
        PageTemplates.Register<UI_StrengthenGuide>();
        PageTemplates.Register<UI_BossGuide>();
        PageTemplates.Register<UI_GrowGuide>();
    }
}
