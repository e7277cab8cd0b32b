namespace Tidemarch.Game;

/// <summary>The picture book: the sets of equipment, skills and partners, each of which raises an attribute.</summary>
public sealed partial class UI_PictureBook : UIPageBase
{
    private readonly Dictionary<EPictureBookType, SceneObject> m_selectBgs = [];
    private PictureBookBar Prefab_PictureBookBar = null!;
    private GridView PictureBookGrid = null!;
    private ScrollView m_scroll = null!;

    public override EUIPageType PageType => EUIPageType.PictureBookUI;

    protected override void OnShow()
    {
        EventModule.AddListener<EPictureBookType>(EGameEvent.OnPictureBookUpgrade, UpdateView);
        OnTabClick(EPictureBookType.EquipColumn);
    }

    protected override void OnHide() => EventModule.RemoveListener<EPictureBookType>(EGameEvent.OnPictureBookUpgrade, UpdateView);

    private void OnTabClick(EPictureBookType type)
    {
        if (m_selectBgs[type].IsActive)
            return;
        foreach (var (tab, selectBg) in m_selectBgs)
            selectBg.SetActive(tab == type);
        UpdateView(type);
        m_scroll.VerticalPosition = 1;
    }

    private void UpdateView(EPictureBookType type) => PictureBookGrid.InitGridView(
        Prefab_PictureBookBar, PictureBookSystem.Instance.m_DataDic[type], static (column, bar) => bar.SetContent(column));
}
