/*
 * Draws a niche for one collectible, or for the empty slot of a type, and passes clicks on to the
 * handler it was given. Init chooses between the two cases, and both end in Show, which sets
 * picture, tint, background, lock and worn tick together. The treasure room uses it for one slot
 * per type and the details page for one cell per member.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>A niche with a collectible in it, which is only a silhouette until it is found.</summary>
public sealed class UI_CollectionItem : Component, IView
{
    private readonly SpriteRequest m_iconRequest = new();
    private Image m_icon = null!;
    private Image m_bg = null!;
    private SceneObject m_lockImg = null!;
    private SceneObject m_isEquip = null!;
    private SceneObject m_selectImg = null!;
    private SceneObject m_redPoint = null!;
    private Action<CollectionConfig?>? m_clickFun;
    private CollectionConfig? m_curConfigData;
    /// <summary>
    /// Read when the cell is next drawn, so it has to be set before Init to take effect there. It
    /// starts false, which hides the worn tick.
    /// </summary>
    private bool m_showEquipImg;

    public static bool IsWorn(CollectionConfig row) =>
        CollectionSystem.Instance.GetCollectionEquipDataGroupDic()[row.Type].CollectionId == row.Id;

    public Node Layout() => Group(
            SelectionRing().Hidden().As(out m_selectImg),
            Picture(null, 138).Named("Icon").At(Anchor.Center, 0, 6).Bobbing(4, 3).As(out m_icon),
            Picture(Art.Lock, 68).Named("Lock").At(Anchor.Center, 0, 10).As(out m_lockImg),
            Picture(Art.Tick, 64).Named("IsEquip").At(Anchor.BottomRight, -6, -4).Hidden().As(out m_isEquip),
            RedDot().Hidden().As(out m_redPoint))
        .On(HeroArt.DarkNiche).Size(192, 212).As(out m_bg).OnClick(ClickBg);

    /// <param name="collectionId">Below 1 for the empty slot of a type.</param>
    /// <param name="type">The type of the slot or collectible.</param>
    public void Init(int collectionId, int type)
    {
        if (collectionId >= 1)
        {
            m_redPoint.SetActive(false);
            m_curConfigData = GameData.Tables.TBCollectionConfig.Get(collectionId);
            Refresh();
            return;
        }

        // The first member stands for the empty slot as a silhouette. If any member is owned, the
        // red dot shows and the lock is off, since there is something to wear; if none is, the
        // lock shows and the dot does not.
        int[] members = GameData.Tables.TBCollectionTypeConfig.Get(type).CollectionGroup;
        bool anyOwned = members.Any(IsOwned);
        m_redPoint.SetActive(anyOwned);
        Show(GameData.Tables.TBCollectionConfig.Get(members[0]), lit: false, locked: !anyOwned);
    }

    public void Refresh()
    {
        // There is nothing to redraw until Init has been given an id of 1 or more.
        if (m_curConfigData is { } row)
            Show(row, lit: IsOwned(row.Id), locked: !IsOwned(row.Id));
    }

    public void SetIsSelect(bool isSelect) => m_selectImg.SetActive(isSelect);

    public void SetShowEquipImg(bool show) => m_showEquipImg = show;

    public void SetClickFun(Action<CollectionConfig?> fun) => m_clickFun = fun;

    public void ClickBg() => m_clickFun?.Invoke(m_curConfigData);

    private static bool IsOwned(int id) => CollectionSystem.Instance.GetCollectionDataGroupDic()[id].IsHave;

    private void Show(CollectionConfig row, bool lit, bool locked)
    {
        m_iconRequest.Load(this, row.Res, sprite => m_icon.Sprite = sprite);
        m_icon.Color = lit ? Color.White : Color.Black;
        m_bg.Sprite = Assets.Load<Sprite>(lit ? HeroArt.LitNiche : HeroArt.DarkNiche);
        m_lockImg.SetActive(locked);
        m_isEquip.SetActive(m_showEquipImg && IsWorn(row));
    }
}
