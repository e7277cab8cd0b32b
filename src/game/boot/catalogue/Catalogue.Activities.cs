namespace Tidemarch.Game.Boot.Catalogue;

using Tidemarch.Game.UI.Main.Buffs;
using Tidemarch.Game.UI.Main.Dungeons;
using Tidemarch.Game.UI.Main.Guides;
using Tidemarch.Game.UI.Main.Idle;
using Tidemarch.Game.UI.Theme.Building;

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
