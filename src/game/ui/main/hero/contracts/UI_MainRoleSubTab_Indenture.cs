/*
 * Runs the page for the two contracts, with m_curIndentureType as the state that the rest reads.
 * Select changes it, switches tab and scene and calls Refresh, which rebuilds the slots, the
 * prices and the bonus. RefreshcontractCost redraws just the prices, and also runs by itself when
 * a slot's lock flips or one of the contract's currencies changes. A draw goes to IndentureSystem,
 * and the page then reads its state again from there.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

using Tidemarch.Game.UI.Theme;

/// <summary>
/// The light and the dark contract: their slots, the price of a draw, and the bonus that the draws have earned.
/// </summary>
public sealed partial class UI_MainRoleSubTab_Indenture : UIPageBase
{
    private GridView m_indentureGrid = null!;
    private SceneObject m_tabLock2 = null!;
    private SceneObject m_highlightTab1 = null!;
    private SceneObject m_highlightTab2 = null!;
    private SceneObject m_lightScene = null!;
    private SceneObject m_darkScene = null!;
    private Image m_contractCurrency1 = null!;
    private Image m_contractCurrency2 = null!;
    private Label m_contractCost1 = null!;
    private Label m_contractCost2 = null!;
    private SpendButton m_drawPrice = null!;
    private Label m_lockRate = null!;
    private Label m_atkEffect = null!;
    private Label m_hpEffect = null!;
    private EIndentureType m_curIndentureType = EIndentureType.Light;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Indenture;

    private IndentureListItem IndentureListItem => field ??= Theme.Prototype<IndentureListItem>();

    /// <summary>
    /// Looked up on each use, so no old lock entry is held. The code counts on the entry being
    /// there.
    /// </summary>
    private static RuntimeLockInfo DarkLock => LockSystem.Instance.GetLockInfo(LockId.DarkContract)!;

    public void OnTab1Click() => Select(EIndentureType.Light);

    public void OnTab2Click()
    {
        // The tab stays clickable while locked, and the click then shows the lock's own text
        // instead of switching.
        if (DarkLock.isLocked)
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(DarkLock.tableCfg.TextId));
        else
            Select(EIndentureType.Dark);
    }

    public void OnContractBtnClick()
    {
        if (m_curIndentureType == EIndentureType.Light)
            IndentureSystem.Instance.IndentureLightDraw();
        else
            IndentureSystem.Instance.IndentureDarkDraw();
        // Runs whatever came of the draw, as no result is read.
        Refresh();
        SAUtils.EX_ContractReport(EContractOperate.Contract, (int)m_curIndentureType);
    }

    public void OnInfoClick() => UIModule.Instance.OpenPage(EUIPageType.MainRoleSubTab_Indenture_Info).Forget();

    protected override void OnOpen() => Select(DarkLock.isLocked ? EIndentureType.Light : EIndentureType.Dark);

    protected override void OnShow()
    {
        GameEvents.IndentureLockChange.Listen(WhileShown, RefreshcontractCost);
        GameEvents.Currency_Changed.Listen(WhileShown, OnCurrencyChanged);
    }

    private static void ShowCost(Image icon, Label line, int currencyId, int cost)
    {
        var owned = CurrencyUtil.GetCurrencyNumber(currencyId);
        ItemUtil.SetImageSpriteByName(icon, GameData.Tables.TBItemConfig.Get(currencyId).Icon);
        // Having exactly the cost is enough: 5 owned for a cost of 5 is normal, 4 is short.
        line.Text = GameDataModuleUtil.FormatText(owned < cost ? TextId.ContractCostShort : TextId.ContractCost, owned, cost);
    }

    // Pearls can be bought in the pop-up that lies over this page.
    private void OnCurrencyChanged(ECurrencyNameId currency)
    {
        // Draw and locks can be paid in different currencies, so a change in either one counts.
        var config = IndentureSystem.ConfigOf(m_curIndentureType);
        if ((int)currency == config.ItemId || (int)currency == config.LockItemId)
            RefreshcontractCost();
    }

    private void Select(EIndentureType type)
    {
        m_curIndentureType = type;
        bool light = type == EIndentureType.Light;
        m_tabLock2.SetActive(DarkLock.isLocked);
        m_highlightTab1.SetActive(light);
        m_lightScene.SetActive(light);
        m_highlightTab2.SetActive(!light);
        m_darkScene.SetActive(!light);
        Refresh();
        SAUtils.EX_ContractReport(EContractOperate.Open, (int)type);
    }

    private void Refresh()
    {
        var type = m_curIndentureType;
        var config = IndentureSystem.ConfigOf(type);
        // type is a local copy, so the rows stay tied to the contract they were made for.
        m_indentureGrid.InitGridView(IndentureListItem, IndentureSystem.SlotsOf(type), (slot, row) => row.Init(slot, type));
        RefreshcontractCost();

        // Each draw adds a fixed share to a starting bonus: 0.001 * 50 + 0.05 = 0.1, shown as 10%.
        // Attack and health get the same figure.
        string bonus =
            NumUtil.FloatToString((config.HavingEffectValue * IndentureSystem.DrawCountOf(type) + config.InitEffectValue) * 100);
        m_atkEffect.Text = GameDataModuleUtil.FormatText(TextId.AttackBonus, bonus) + "%";
        m_hpEffect.Text = GameDataModuleUtil.FormatText(TextId.HealthBonus, bonus) + "%";
    }

    private void RefreshcontractCost()
    {
        var config = IndentureSystem.ConfigOf(m_curIndentureType);
        int locked = IndentureSystem.SlotsOf(m_curIndentureType).Count(slot => slot.IsLock);
        ShowCost(m_contractCurrency1, m_contractCost1, config.ItemId, config.RefreshConsumeValue);
        // The price grows with the number of locked slots: 3 locks at 2 each cost 6, and no locks
        // cost 0.
        ShowCost(m_contractCurrency2, m_contractCost2, config.LockItemId, locked * config.LockConsumeValue);
        // Has to follow ShowCost, which would otherwise put the item's own icon back.
        if (GameData.Tables.TBItemConfig.Get(config.LockItemId).Icon == HeroArt.MineBoxIcon)
            ItemUtil.SetImageSpriteByName(m_contractCurrency2, Art.Chest);
        m_lockRate.Text = GameDataModuleUtil.FormatText(TextId.ContractLockRate, config.LockConsumeValue);

        // The button names what a draw takes of its own currency, the locks included when they are paid in it too. Short,
        // it still acts: it shows where to get more.
        m_drawPrice.ShowCurrency(GameData.Tables.TBItemConfig.Get(config.ItemId).Icon);
        m_drawPrice.Show(NumUtil.NumberedBigIntegerToString(IndentureSystem.DrawPriceOf(m_curIndentureType)), IndentureSystem.CanPay(m_curIndentureType));
    }
}
