namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>The shop's first tab: the three summon pools.</summary>
public sealed partial class UI_ShopSubTab_Summon : UIPageBase
{
    private readonly List<SummonPoolCard> m_pools = [];

    public override EUIPageType PageType => EUIPageType.Shop_SubTab_Summon;

    public void RefreshUI() => m_pools.ForEach(pool => pool.RefreshUI());

    protected override void OnShow()
    {
        GameEvents.Summon.Listen(WhileShown, OnSummon);
        RunWhileShown(() => Every.Seconds(1, RefreshUI));
    }

    // At once, wherever the summon came from: an advertisement's button must not stay live into its cool-down.
    private void OnSummon(int times, ESummonType pool) => RefreshUI();
}
