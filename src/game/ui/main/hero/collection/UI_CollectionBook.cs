/*
 * Fills a scrolling dialog with one foldable UI_CollectionBookGroup for each row of the collection
 * type table. Layout creates the grid and OnOpen fills it from the group prototype, each group
 * then filling its own inner grid of collectibles.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>Every collectible, type by type.</summary>
public sealed class UI_CollectionBook : UIPageBase
{
    private GridView m_collectionGroupGrid = null!;

    public override EUIPageType PageType => EUIPageType.UI_CollectionBook;

    private UI_CollectionBookGroup BookGroup => field ??= Prototype<UI_CollectionBookGroup>();

    public override Node Layout() =>
        Dialog(TextId.CollectionBookTitle, OnClockClick, ScrollList(out m_collectionGroupGrid, Column()).Height(1340));

    public void OnClockClick() => CloseSelf();

    protected override void OnOpen() => m_collectionGroupGrid.InitGridView(
        BookGroup, GameData.Tables.TBCollectionTypeConfig.DataList, static (type, group) => group.Init(type));
}
