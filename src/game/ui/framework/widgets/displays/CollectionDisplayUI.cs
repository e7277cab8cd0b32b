/*
 * Looks up the collection row for the given id and puts its translated name, translated effect
 * text and picture into the parts that Layout creates. Those fields are null until Layout has run,
 * so it must come before OnOpen.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

/// <summary>Tells what one collection piece is. Opened with the piece's id.</summary>
public sealed partial class CollectionDisplayUI : UIPageBase<int>
{
    private Label m_collectionName = null!;
    private Label m_collectionIntroduce = null!;
    private Image m_collectionIcon = null!;

    public override EUIPageType PageType => EUIPageType.CollectionDisplayUI;

    public void OnCloseClick() => UIModule.Instance.ClosePage(PageType);

    protected override void OnOpen(int id)
    {
        var row = GameData.Tables.TBCollectionConfig.Get(id);
        m_collectionName.Text = GameDataModuleUtil.TranslateText(row.NameId);
        m_collectionIntroduce.Text = GameDataModuleUtil.TranslateText(row.Effect);
        ItemUtil.SetImageSpriteByName(m_collectionIcon, row.Res);
    }
}
