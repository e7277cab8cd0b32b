/*
 * Builds the tab as one SummonPoolCard per entry of s_pools, in that order, with m_pools passed
 * along for RefreshUI to walk.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ShopSubTab_Summon
{
    private static readonly ESummonType[] s_pools = [ESummonType.Equip, ESummonType.Skill, ESummonType.Mate];

    public override Node Layout() => SubTab(Repeat(s_pools.Length, m_pools, i => SummonPoolCard.Of(s_pools[i])));
}
