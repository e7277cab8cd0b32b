/*
 * Shows a partner in the bag and handles its three buttons. OnEnable connects the buttons once per
 * enabling, and their handlers read m_config when clicked, so SetContent_InBag can refill the cell
 * without connecting them again. Equipping and unequipping go through ChangeEquipState, which
 * updates MateSystem and then broadcasts Mate_Changed.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

/// <summary>A partner in the bag, with the buttons that send it into battle and call it back.</summary>
public sealed partial class IconItem_Mate : BaseIconItem
{
    /// <summary>
    /// What FindMateEmptySlot returns when no slot is free.
    /// </summary>
    private const int NoFreeSlot = -1;

    public SceneObject EquippedMask = null!;
    public Button EquipButton = null!;
    public Button UnEquipButton = null!;
    public Button DetailBtn = null!;
    public Label SliderText = null!;
    public Label LvText = null!;
    public Slider ImproveSlider = null!;
    public Image CanUpImg = null!;
    public SceneObject LockMask = null!;

    /// <summary>
    /// Null until the first fill; the click handlers do nothing until then.
    /// </summary>
    private PartnerConfig? m_config;

    private static MateSystem Mates => MateSystem.Instance;

    public void SetContent_InBag(ItemData? playerItemData, PartnerConfig config)
    {
        m_config = config;
        SetContent(playerItemData);
        bool owned = playerItemData is not null;
        // Ownership is tested first, so an unowned partner does not count as equipped. The button
        // lines below rely on this to show at most one of the two.
        bool equipped = owned && Mates.GetMateEquipState(config.Id);
        LvText.Object.SetActive(owned);
        LvText.Text = Level.ToString();
        LockMask.SetActive(!owned);
        EquippedMask.SetActive(equipped);
        EquipButton.Object.SetActive(owned && !equipped);
        UnEquipButton.Object.SetActive(equipped);
        UpgradeProgress.Of(playerItemData).Show(SliderText, ImproveSlider, CanUpImg);
        SetMateIcon(config);
    }

    public void SetMateIcon(PartnerConfig partnerCfg) => SetIcon(partnerCfg.IconRes, partnerCfg.Quality);

    public void OnDetailBtnClick()
    {
        if (m_config is not null)
            UIModule.Instance.OpenPage(EUIPageType.MateTips, m_config.Id).Forget();
    }

    /// <summary>
    /// Takes the first answer of FindMateEmptySlot. If that is -1, nothing is equipped and the
    /// partner's id is broadcast as a request for a swap.
    /// </summary>
    public void OnEquipMateClick()
    {
        if (m_config is null)
            return;
        int slot = Mates.FindMateEmptySlot();
        if (slot == NoFreeSlot)
            GameEvents.Mate_Quick_Change.BroadCast(m_config.Id);
        else
            ChangeEquipState(m_config.Id, slot, willEquip: true);
        SAUtils.EX_PartnerReport(EPartnerOperate.Equip);
    }

    public void OnUnEquipMateClick()
    {
        if (m_config is null)
            return;
        // The slot is looked up before the change, while the partner is still in it.
        ChangeEquipState(m_config.Id, Mates.FindMateEquippedSlot(m_config.Id), willEquip: false);
        SAUtils.EX_PartnerReport(EPartnerOperate.UnEquip);
    }

    protected override void OnEnable()
    {
        DetailBtn.OnClick.SetListener(OnDetailBtnClick);
        EquipButton.OnClick.SetListener(OnEquipMateClick);
        UnEquipButton.OnClick.SetListener(OnUnEquipMateClick);
    }

    /// <summary>
    /// Broadcasts after the change so that listeners read the new state. The event carries no id,
    /// and this cell does not listen to it: its own buttons and shade change with the next
    /// SetContent_InBag.
    /// </summary>
    private static void ChangeEquipState(int mateId, int slot, bool willEquip)
    {
        Mates.ChangeEquipState(mateId, slot, willEquip);
        GameEvents.Mate_Changed.BroadCast();
    }
}
