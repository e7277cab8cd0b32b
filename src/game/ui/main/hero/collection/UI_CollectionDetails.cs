/*
 * Pages through the collectibles of one type and lets the player upgrade or wear the selected one.
 * OnOpen picks the type and the first selection, then RefreshAll redraws the whole page. Clicks on
 * the arrows or on a member change m_curSelectId and need just SelectRefresh, while Intensify and
 * Equip act on the collection itself and so go through RefreshAll. Member ids and the cells in
 * m_collectItemList are matched by position.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

/// <summary>
/// The collectibles of one type: the level and bonus of each, and the buttons that raise it and put it on show.
/// </summary>
public sealed partial class UI_CollectionDetails : UIPageBase<int>
{
    private readonly List<UI_CollectionItem> m_collectItemList = [];
    private readonly SpriteRequest m_iconRequest = new();
    private Label m_title = null!;
    private Label m_level = null!;
    private Label m_currency = null!;
    private Label m_effectDetail = null!;
    private Label m_effectAtk = null!;
    private Label m_effectHp = null!;
    private Label m_intensifyCurrencyNum = null!;
    private Label m_subType = null!;
    private Image m_icon = null!;
    private SceneObject m_intensifyDisableBtn = null!;
    private SceneObject m_equipDisableBtn = null!;
    private CollectionTypeConfig m_collectionTypeConfig = null!;
    private int m_curSelectId;

    public override EUIPageType PageType => EUIPageType.UI_CollectionDetails;

    private static CollectionSystem Collections => CollectionSystem.Instance;

    private int[] Members => m_collectionTypeConfig.CollectionGroup;

    public void OnLeftClick() => Step(-1);

    public void OnRightClick() => Step(1);

    public void OnIntensifyClick()
    {
        Collections.Intensify(m_curSelectId);
        RefreshAll();
        SAUtils.EX_CollectionReport(ECollectionOperate.Intensify);
    }

    public void OnEquipClick()
    {
        Collections.Equip(m_curSelectId);
        RefreshAll();
        SAUtils.EX_CollectionReport(ECollectionOperate.Equip);
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen(int collectionType)
    {
        m_collectionTypeConfig = GameData.Tables.TBCollectionTypeConfig.Get(collectionType);
        // An equipped id below 1 means that nothing of the type is worn, and the first member is
        // selected instead. Members reads the config set just above, so the order matters.
        m_curSelectId =
            Collections.GetCollectionEquipDataGroupDic()[collectionType].CollectionId is >= 1 and int worn ? worn : Members[0];
        RefreshAll();
    }

    /// <summary>
    /// Adding the length before the remainder keeps the index from going negative, so both ends
    /// wrap. With 5 members, left from 0 gives (0 - 1 + 5) % 5 = 4, and right from 4 gives (4 + 1 +
    /// 5) % 5 = 0.
    /// </summary>
    private void Step(int places) =>
        SetCurSelect(Members[(Array.IndexOf(Members, m_curSelectId) + places + Members.Length) % Members.Length]);

    private void SetCurSelect(int id)
    {
        m_curSelectId = id;
        SelectRefresh();
    }

    private void RefreshAll()
    {
        m_subType.Text = GameDataModuleUtil.TranslateText(m_collectionTypeConfig.Name);
        m_currency.Text = CollectionTexts.Shells;
        foreach (var (index, cell) in m_collectItemList.Index())
            cell.Object.SetActive(index < Members.Length);
        foreach (var (id, cell) in Members.Zip(m_collectItemList))
        {
            // Set before Init, because Init draws the cell and reads this flag for the worn tick.
            cell.SetShowEquipImg(true);
            cell.Init(id, m_collectionTypeConfig.Id);
            // id is a fresh variable in each pass, so each cell selects its own member.
            cell.SetClickFun(_ => SetCurSelect(id));
        }

        SelectRefresh();
    }

    private void SelectRefresh()
    {
        var row = GameData.Tables.TBCollectionConfig.Get(m_curSelectId);
        var saved = Collections.GetCollectionDataGroupDic()[row.Id];
        m_title.Text = GameDataModuleUtil.TranslateText(row.NameId);
        m_level.Text = GameDataModuleUtil.FormatText(TextId.CollectionLevel, saved.Lv);
        m_iconRequest.Load(this, row.Res, sprite => m_icon.Sprite = sprite);
        // As in its niche, one not found yet is a silhouette, so that its level is seen as kept for when it is found.
        m_icon.Color = saved.IsHave ? Color.White : Color.Black;
        m_effectDetail.Text = GameDataModuleUtil.TranslateText(row.Effect);
        CollectionTexts.ShowBonus(m_effectAtk, m_effectHp, Collections.GetEffect(row.Id, saved.Lv));
        // A false result from ShowCost brings up the grey face.
        m_intensifyDisableBtn.SetActive(
            !CollectionTexts.ShowCost(m_intensifyCurrencyNum, Collections.GetIntensifyCost(row.Id), TextId.CollectionMaxLevel));
        m_equipDisableBtn.SetActive(!saved.IsHave);
        foreach (var (id, cell) in Members.Zip(m_collectItemList))
            cell.SetIsSelect(id == row.Id);
    }
}
