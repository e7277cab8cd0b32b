/*
 * Shows the fish it is opened with on the card that Layout made, and offers nothing to do but
 * close.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>An equipped fish.</summary>
public sealed partial class UI_Fish_Show : UIPageBase<FishEquipData>
{
    private FishCard m_card = null!;

    public override EUIPageType PageType => EUIPageType.UI_Fish_Show;

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen(FishEquipData fish) => m_card.Show(fish);
}
