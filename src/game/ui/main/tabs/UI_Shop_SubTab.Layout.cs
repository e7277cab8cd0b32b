/*
 * Fills the inherited tabGroup with the shop's sub-tabs. Their order matters, as OnShow selects
 * the first by index, and a page added here is reported to analytics only if OnSubPageShown knows
 * it too.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Shop_SubTab
{
    public override Node Layout() => TabHost(PageTabs(out tabGroup,
        (EUIPageType.Shop_SubTab_Summon,
            TabButton(TextId.SubTabSummons).Named("SummonTab").Badged(EnumRedPointKey.Shop, EnumRedPointKey.Summon)),
        (EUIPageType.Shop_SubTab_Diamond, TabButton(TextId.SubTabDiamonds).Named("DiamondTab")),
        (EUIPageType.Shop_SubTab_Package, TabButton(TextId.SubTabPacks).Named("PackageTab")),
        (EUIPageType.Shop_SubTab_DailyWeakly,
            TabButton(TextId.SubTabDailyWeekly).Named("DailyWeeklyTab").Badged(EnumRedPointKey.Shop, EnumRedPointKey.Gitf))));
}
