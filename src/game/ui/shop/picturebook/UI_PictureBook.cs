/*
 * Runs the picture book page, which shows one kind of column at a time. The selection marks in
 * m_selectBgs record which tab is open. A tab click moves the mark and fills the grid from
 * PictureBookSystem, and an upgrade event fills it again for the type it names.
 */
namespace Tidemarch.Game.UI.Shop.PictureBook;

/// <summary>The picture book: the sets of equipment, skills and partners, each of which raises an attribute.</summary>
public sealed partial class UI_PictureBook : UIPageBase
{
    private readonly Dictionary<EPictureBookType, SceneObject> m_selectBgs = [];
    private PictureBookBar Prefab_PictureBookBar = null!;
    private GridView PictureBookGrid = null!;
    private ScrollView m_scroll = null!;

    public override EUIPageType PageType => EUIPageType.PictureBookUI;

    public void UpdateView(List<PictureBook_Data> columns) =>
        PictureBookGrid.InitGridView(Prefab_PictureBookBar, columns, static (column, bar) => bar.SetContent(column));

    public void OnEquipMentButtonClick() => OnTabClick(EPictureBookType.EquipColumn);

    public void OnSkillButtonClick() => OnTabClick(EPictureBookType.SkillColumn);

    public void OnPartnerButtonClick() => OnTabClick(EPictureBookType.PartnerColumn);

    public void OnCloseButtonClick() => CloseSelf();

    protected override void OnShow()
    {
        GameEvents.OnPictureBookUpgrade.Listen(WhileShown, OnPictureBookUpgrade);
        OnEquipMentButtonClick();
    }

    private void OnTabClick(EPictureBookType type)
    {
        // A click on the open tab changes nothing, so the list keeps its scroll position.
        if (m_selectBgs[type].IsActive)
            return;
        foreach (var (tab, selectBg) in m_selectBgs)
            selectBg.SetActive(tab == type);
        UpdateView(PictureBookSystem.Instance.m_DataDic[type]);
        // Only a change of tab resets the scroll; the refill after an upgrade does not, so the
        // player stays near the column just raised.
        m_scroll.VerticalPosition = 1;
    }

    private void OnPictureBookUpgrade(EPictureBookType type) => UpdateView(PictureBookSystem.Instance.m_DataDic[type]);
}
