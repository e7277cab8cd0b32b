/*
 * Shows the partner whose id the page is opened with, and acts on it through the stored id. OnOpen
 * reads the owned record and the equip state, and ShowMate fills in what comes from the partner's
 * table row. While the page is shown, Mate_Changed runs OnOpen again with the same id, so OnOpen
 * and ShowMate must bear being repeated.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

/// <summary>The details of a partner, from which an owned one is equipped and upgraded.</summary>
public sealed partial class CommonMateTips : UIPageBase<int>
{
    private ItemHeader m_header = null!;
    private Label m_atkValueTxt = null!;
    private Label m_atkSpeedTxt = null!;
    private Label m_haveAtkTxt = null!;
    private Button m_equipOrUnEquipBtn = null!;
    private Label m_equipBtnText = null!;
    private Button m_upBtn = null!;
    private SpendButton m_upPrice = null!;
    private SceneObject m_lockObj = null!;
    private UiRect m_tagRoot = null!;
    private int m_mateId;
    /// <summary>
    /// The equip state as of the last OnOpen. It sets both the button's text and what a click on it
    /// does.
    /// </summary>
    private bool m_isEquiped;

    public override EUIPageType PageType => EUIPageType.MateTips;

    public void OnClickEquipOrUnEquip()
    {
        var mates = MateSystem.Instance;
        bool equip = !m_isEquiped;
        // Equipping needs a free slot, where -1 means there is none; unequipping needs the slot
        // that the partner holds.
        int slot = equip ? mates.FindMateEmptySlot() : mates.FindMateEquippedSlot(m_mateId);
        if (equip && slot == -1)
        {
            // With all slots taken nothing is equipped here. The partner's id is announced
            // instead, and the tip closes as in the other case.
            GameEvents.Mate_Quick_Change.BroadCast(m_mateId);
        }
        else
        {
            mates.ChangeEquipState(m_mateId, slot, equip);
            GameEvents.ChangeCombatPower.BroadCast();
            GameEvents.Mate_Changed.BroadCast();
            SAUtils.EX_PartnerReport(equip ? EPartnerOperate.Equip : EPartnerOperate.UnEquip);
        }
        CloseSelf();
    }

    public void OnClickUp()
    {
        // Zero means that no partner has been shown yet, since OnOpen returns before storing such
        // an id.
        if (m_mateId == 0)
            return;
        MateSystem.Instance.UpgradeMate(m_mateId);
        SAUtils.EX_PartnerReport(EPartnerOperate.Intensify);
    }

    protected override void OnOpen(int mateId)
    {
        if (mateId == 0)
            return;
        m_mateId = mateId;
        m_isEquiped = MateSystem.Instance.GetMateEquipState(mateId);
        m_equipBtnText.Text = GameDataModuleUtil.TranslateText(m_isEquiped ? TextId.UnequipMate : TextId.EquipMate);
        var owned = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(mateId);
        // A partner that is not owned is shown at level 1 with 0 copies, and the buttons below are
        // disabled.
        int level = owned?.Level ?? 1;
        m_header.LevelTip.SetOwned(level, owned?.Count ?? 0);
        if (GameData.Tables.TBPartnerConfig.GetOrDefault(mateId) is { } mate)
        {
            ShowMate(mate, level);
            m_upPrice.ShowCopies(mate.IconRes, level, owned?.Count ?? 0, canAct: owned is not null);
        }
        m_equipOrUnEquipBtn.Interactable = m_upBtn.Interactable = owned is not null;
        m_lockObj.SetActive(owned is null);
    }

    /// <summary>
    /// The listener belongs to WhileShown, which is emptied when the page hides or is opened again,
    /// so it is not doubled.
    /// </summary>
    protected override void OnShow() => GameEvents.Mate_Changed.Listen(WhileShown, Refresh);

    /// <summary>
    /// Calls OnOpen directly rather than through OpenWith, so OnShow does not run and adds no
    /// further listener.
    /// </summary>
    private void Refresh() => OnOpen(m_mateId);

    private void ShowMate(PartnerConfig mate, int level)
    {
        m_header.Show(mate.NameId, mate.IconRes, mate.Quality);
        // Removes the tags of the previous run, which would otherwise pile up with each refresh.
        foreach (var tag in m_tagRoot.Children)
            tag.Object.Destroy();
        foreach (int id in mate.Constellation)
        {
            s_tag.Instantiate(m_tagRoot).GetInChildren<Label>()!.Text =
                GameDataModuleUtil.TranslateText(GameData.Tables.TBConstellationConfig.Get(id).ConstellationTextId);
        }

        // Growth counts from level 2: level 1 gives the initial value alone, and level 3 adds the
        // growth twice.
        string bonus = NumUtil.FloatToStringPercent(mate.HaveATKInitialValue + mate.HaveATKGrowthValue * (level - 1), "F2", "F2");
        m_haveAtkTxt.Text = $"{GameDataModuleUtil.TranslateText(TextId.MateOwnedBonus)} + {RichText.Gain(bonus)}";
        var share = GrowthProperty.FloatToBigInt(mate.NoumenonATKInitialValue + mate.NoumenonATKGrowthValue * (level - 1));
        // The share is a fixed-point number in which GrowthProperty.One stands for 1, so a share
        // of One / 2 gives half the player's attack. Multiplying before dividing keeps the
        // fraction that whole-number division would drop.
        var attack = GameSystemModule.Instance.GetProperty(EPlayerPropertyType.ATK) * share / GrowthProperty.One;
        m_atkValueTxt.Text = NumUtil.BigIntegerToString(attack, "F2", "F2");
        m_atkSpeedTxt.Text = NumUtil.FloatToString(mate.ATKSpeed);
    }
}
