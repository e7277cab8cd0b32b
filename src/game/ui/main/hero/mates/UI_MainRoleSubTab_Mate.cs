/*
 * Shows the equipped partners over the bag and puts a waiting partner into the slot that the
 * player picks. Mate_Quick_Change stores the partner's id and makes the unlocked slots offer
 * themselves. The chosen slot calls QuickChangeMateFinish, which equips the partner and broadcasts
 * Mate_Changed. That event redraws the slots and the bag, and refreshing the slots withdraws the
 * offers.
 */
namespace Tidemarch.Game.UI.Main.Hero.Mates;

using Tidemarch.Game.UI.Theme;

/// <summary>
/// The partners in battle over the bag of all partners. With no slot free, the player picks the one to give up.
/// </summary>
public sealed partial class UI_MainRoleSubTab_Mate : UIPageBase
{
    /// <summary>
    /// Marks that no partner is waiting for a slot, in which case QuickChangeMateFinish does
    /// nothing.
    /// </summary>
    private const int NoMate = -1;

    private readonly List<MateSlot> m_slots = [];
    private BagSheet m_bag = null!;
    private int m_quickMateId = NoMate;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Mate;

    private IconItem_Mate CellTemplate => field ??= Theme.CellPrototype<IconItem_Mate>(BagSheet.CellSide);

    private static MateSystem Mates => MateSystem.Instance;

    public void QuickChangeMateFinish(int slotIdx)
    {
        if (m_quickMateId == NoMate)
            return;
        Mates.ChangeEquipState(m_quickMateId, slotIdx, true);
        // Cleared before the broadcasts, so their listeners already find no exchange pending and a
        // repeated click has no effect.
        m_quickMateId = NoMate;
        GameEvents.Mate_Changed.BroadCast();
        GameEvents.ChangeCombatPower.BroadCast();
    }

    protected override void OnShow()
    {
        OnMateChange();
        GameEvents.Mate_Changed.Listen(WhileShown, OnMateChange);
        GameEvents.Mate_Quick_Change.Listen(WhileShown, QuickChangeMate);
        m_bag.SummonBtn.OnClick.SetListener(OnClickCallBody);
        m_bag.ImproveBtn.OnClick.SetListener(UpgradeAll);
        SAUtils.EX_PartnerReport(EPartnerOperate.Open);
    }

    private static void OnClickCallBody()
    {
        GameEvents.OpenMainPage.BroadCast(UIModule.ShopTab);
        SAUtils.EX_PartnerReport(EPartnerOperate.Summon);
    }

    private static void UpgradeAll()
    {
        Mates.UpdateMates();
        SAUtils.EX_PartnerReport(EPartnerOperate.BatchIntensify);
    }

    private void OnMateChange()
    {
        UpdateMateSlotView();
        UpdateSkillView();
    }

    private void UpdateSkillView()
    {
        m_bag.ShowBag(Mates.TotalAtkAttributeValue, Mates.CheckCanLevelUp());
        m_bag.Grid.InitGridView(CellTemplate, GameData.Tables.TBPartnerConfig.DataList,
            static (row, cell) => cell.SetContent_InBag(GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(row.Id), row));
    }

    private void UpdateMateSlotView()
    {
        int[] equipped = GameData.Player.mateData.data.MateEquiped;
        // The slot's position is the index into the equipped ids, so that array needs an entry for
        // each slot built. An id without a partner row gives null, which RefreshView draws as an
        // empty place.
        foreach (var (index, slot) in m_slots.Index())
            slot.RefreshView(GameData.Tables.TBPartnerConfig.GetOrDefault(equipped[index]), index, this);
    }

    private void QuickChangeMate(int mateId)
    {
        // The id must be stored before a slot can be clicked, since the click passes only the
        // slot's index.
        m_quickMateId = mateId;
        m_bag.AskForSlot(mateId);
        foreach (var slot in m_slots)
            slot.ActiveReplaceState();
    }
}
