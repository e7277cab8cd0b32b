/*
 * Keeps the treasure room in step with the player's collection. Refresh redraws it all, and runs
 * when the page is shown, after a draw and on the MainRoleCollectionRefresh event. It walks the
 * slots that Layout put in m_collectionItemDic, so Layout has to come first.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

/// <summary>The treasure room: one niche for each type of collectible, and the button that discovers the next one.</summary>
public sealed partial class UI_MainRoleSubTab_Collection : UIPageBase
{
    private readonly Dictionary<int, UI_CollectionItem> m_collectionItemDic = [];
    private Label m_curCollection = null!;
    private Label m_currency = null!;
    private Label m_atkEffect = null!;
    private Label m_hpEffect = null!;
    private SpendButton m_drawPrice = null!;
    private Button m_drawBtn = null!;
    private SceneObject m_red = null!;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Collection;

    private static CollectionSystem Collections => CollectionSystem.Instance;

    public void OnDarwClick()
    {
        Collections.Darw();
        Refresh();
        SAUtils.EX_CollectionReport(ECollectionOperate.Discover);
    }

    public void OnBookClick() => UIModule.Instance.Show<UI_CollectionBook>(
        EUIPageType.UI_CollectionBook, static _ => SAUtils.EX_CollectionReport(ECollectionOperate.HandBook));

    protected override void OnShow()
    {
        GameEvents.MainRoleCollectionRefresh.Listen(WhileShown, Refresh);
        Refresh();
        SAUtils.EX_CollectionReport(ECollectionOperate.Open);
    }

    private void Refresh()
    {
        m_curCollection.Text =
            GameDataModuleUtil.FormatText(TextId.CollectionsFound, GameData.Player.collectionData.data.curDrawCount);
        m_currency.Text = CollectionTexts.Shells;
        var cost = Collections.GetDrawCost();
        CollectionTexts.ShowCost(m_drawPrice, cost, TextId.CollectionsComplete);
        m_red.SetActive(CollectionTexts.CanPay(cost));
        // A price that cannot be paid leaves the button live; it is a null cost, when there is no
        // next draw to pay for, that turns it off.
        m_drawBtn.Interactable = cost is not null;
        CollectionTexts.ShowBonus(m_atkEffect, m_hpEffect, Collections.GetEffectAdd());

        foreach (var (type, slot) in m_collectionItemDic)
        {
            slot.Init(Collections.GetCollectionEquipDataGroupDic()[type].CollectionId, type);
            // The handler ignores the row it is given and opens the details by type, so a click on
            // an empty slot works too.
            slot.SetClickFun(_ => UIModule.Instance.OpenPage(EUIPageType.UI_CollectionDetails, type).Forget());
        }
    }
}
