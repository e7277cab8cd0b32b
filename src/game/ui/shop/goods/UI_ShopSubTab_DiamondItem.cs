/*
 * Shows one row of the diamond table and sends its purchase. SetItemId stores the row and fills
 * the card. A click only sends the request, and the card is redrawn when OnBuyDiamondSucceed
 * arrives with its id, which it listens for only while enabled.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>One diamond pack. Until it is first bought, its bonus is struck through and the larger first one shown.</summary>
public sealed partial class UI_ShopSubTab_DiamondItem : Component, IView
{
    private readonly Listeners m_listeners = new();

    private Image m_icon = null!;
    private Label m_rewardName = null!;
    private Label m_diamondReward = null!;
    private Label m_extraReward = null!;
    private Label m_extraRewardFirst = null!;
    private Label m_cost = null!;
    private SceneObject m_deleteLine = null!;
    private SceneObject m_firstTag = null!;
    private DiamondMallConfig m_row = null!;

    public void SetItemId(int itemId)
    {
        m_row = GameData.Tables.TBDiamondMallConfig.GetById(itemId)!;
        // Set here and not in RefreshView, since a purchase does not change the picture.
        ItemUtil.SetImageSpriteByName(m_icon, m_row.FrontIconRes, isSetNativeSize: true);
        RefreshView();
    }

    public void RefreshView()
    {
        // Needs both a first bonus above 0 and no earlier purchase of this pack. With an
        // OrdinaryValue of 10 and a FirstValue of 60, a new pack shows +10 struck through beside
        // +60, and a bought one a plain +10.
        bool hasFirstBonus = m_row.FirstValue > 0 && !GameData.Player.shopData.data.DiamondBuyHistory.Contains(m_row.Id);
        m_rewardName.Text = GameDataModuleUtil.TranslateText(m_row.NameId);
        m_diamondReward.Text = $"X{m_row.DiamondValue}";
        m_extraReward.Text = $"+{m_row.OrdinaryValue}";
        m_extraRewardFirst.Text = hasFirstBonus ? $"+{m_row.FirstValue}" : "";
        m_deleteLine.SetActive(hasFirstBonus);
        m_firstTag.SetActive(hasFirstBonus);
        m_cost.Text = Price.Text(m_row.ConsumeValue);
    }

    public void OnBuyDiamondBtnClick() => GetRewardSys.Instance.RequestBuyDiamond(m_row.Id);

    protected override void OnEnable() =>
        GameEvents.OnBuyDiamondSucceed.Listen(m_listeners, OnBuyDiamondResponse);

    /// <summary>
    /// Pairs with OnEnable, so that enabling the item again does not leave it with two listeners.
    /// </summary>
    protected override void OnDisable() => m_listeners.RemoveAll();

    private void OnBuyDiamondResponse(int itemId, BigInteger amount)
    {
        // Each enabled item hears of a purchase, so the id picks out the one that was bought.
        if (itemId == m_row.Id)
            RefreshView();
    }
}
