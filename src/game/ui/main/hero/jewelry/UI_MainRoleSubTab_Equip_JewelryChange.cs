/*
 * Lets the player look through the jewels of one kind, wear one and upgrade them. OnOpen sets the
 * kind and clears the choice, and OnShow draws the page. m_CurSelectId is the state that the parts
 * share: InitSelect fills it when empty, a cell click changes it, and the details, the buttons and
 * the highlight follow it. Wearing announces ChangeJewelry, which redraws the page through its own
 * listener, while upgrading redraws it directly.
 */
namespace Tidemarch.Game.UI.Main.Hero.Jewelry;

using Tidemarch.Game.UI.Theme;

/// <summary>Every ring, or every necklace: compares the chosen one with the worn one, wears it and upgrades it.</summary>
public sealed partial class UI_MainRoleSubTab_Equip_JewelryChange : UIPageBase<EJewelryType>
{
    private const int NoneSelected = 0;
    /// <summary>
    /// Has the same value as NoneSelected but another use: Jewelry.Intensify receives it as the id
    /// when the whole kind is to be upgraded.
    /// </summary>
    private const int EveryJewel = 0;

    private GridView m_jewelryGrid = null!;
    private ItemHeader m_header = null!;
    private Label m_title = null!;
    private Label m_story = null!;
    private Label m_result = null!;
    private Label m_effectDetails1 = null!;
    private Label m_effectDetails2 = null!;
    private Label m_effectChange2 = null!;
    private Image m_equip = null!;
    private Button m_equipButton = null!;
    private Label m_equipText = null!;
    private SpendButton m_strengthen = null!;
    private Image m_batchStrengthening = null!;
    private RedPointTree m_redPoint = null!;
    private EJewelryType m_CurJewelryType;
    private int m_CurSelectId;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Equip_JewelryChange;

    /// <summary>Whether the jewel that the page shows is the one worn.</summary>
    public bool ShowsWornJewel => m_CurSelectId != NoneSelected && m_CurSelectId == Jewel.WornId(m_CurJewelryType);

    /// <summary>
    /// Built on first use and kept, so later redraws hand the grid the same template.
    /// </summary>
    private BaseIconItem_Jewelry CellTemplate => field ??= Theme.Prototype<BaseIconItem_Jewelry>();

    private static PlayerJewelrySystem Jewelry => PlayerJewelrySystem.Instance;

    private bool IsNecklace => m_CurJewelryType == EJewelryType.Necklace;

    private List<ItemConfig> Rows => IsNecklace ? Jewelry.NeckItemCfgs : Jewelry.RingItemCfgs;

    public void OnEquipClick()
    {
        // SetFace only swaps the button's picture, so a jewel that is not owned has to be turned
        // away here.
        if (new Jewel(m_CurSelectId).IsOwned)
            Wear();
        else
            Log.Info(IsNecklace ? "当前项链为空" : "当前戒指为空");
        SAUtils.EX_EquipmentReport(EEquipmentOperate.Equip);
    }

    public void OnStrengthenClick() => Intensify(m_CurSelectId, EEquipmentOperate.Intensify);

    public void OnBatchStrengtheningClick() => Intensify(EveryJewel, EEquipmentOperate.BatchIntensify);

    public void OnCallWeaponClick()
    {
        CloseSelf();
        GameEvents.OpenMainPage.BroadCast(UIModule.ShopTab);
        SAUtils.EX_EquipmentReport(EEquipmentOperate.Summon);
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen(EJewelryType jewelryType)
    {
        // Opening the open page shows it again, from the start.
        OnHide();
        m_CurJewelryType = jewelryType;
        // IsNecklace reads m_CurJewelryType, so the kind must be set before the dot is bound.
        m_redPoint.Rebind(EnumRedPointKey.Role_Root,
            IsNecklace ? EnumRedPointKey.Role_Jewelry_Necklace_UpgradeAll : EnumRedPointKey.Role_Jewelry_Ring_UpgradeAll);
        SAUtils.EX_EquipmentReport(IsNecklace ? EEquipmentOperate.OpenNecklace : EEquipmentOperate.OpenRing);
    }

    protected override void OnShow()
    {
        RefreshMainView();
        GameEvents.ChangeJewelry.Listen(WhileShown, RefreshMainView);
    }

    protected override void OnHide()
    {
        m_CurSelectId = NoneSelected;
    }

    private static void SetFace(Image button, string face, bool usable) =>
        button.Sprite = Assets.Load<Sprite>(usable ? face : HeroArt.GreyFace);

    private void Wear()
    {
        // WornId returns a reference, so this writes straight into the player's equipment data. It
        // must come before the broadcasts, because the redraw that they cause compares the chosen
        // jewel with the worn id.
        Jewel.WornId(m_CurJewelryType) = m_CurSelectId;
        if (IsNecklace)
            Jewelry.UpdateNecklaceRedPoint();
        else
            Jewelry.UpdateRingRedPoint();
        GameEvents.ChangeCombatPower.BroadCast();
        GameEvents.ChangeJewelry.BroadCast();
        GameData.Player.equipmentData.SetDirty();
    }

    private void Intensify(int id, EEquipmentOperate report)
    {
        Jewelry.Intensify(m_CurJewelryType, id);
        RefreshMainView();
        SAUtils.EX_EquipmentReport(report);
    }

    /// <summary>
    /// Keeps a choice already made, so the page stays on the same jewel after wearing or upgrading.
    /// Otherwise it takes the worn jewel, or the first row when the worn id is not above 0. Rows
    /// must then have at least one entry.
    /// </summary>
    private void InitSelect()
    {
        if (m_CurSelectId == NoneSelected)
            m_CurSelectId = Jewel.WornId(m_CurJewelryType) is > 0 and int worn ? worn : Rows[0].Id;
    }

    private void RefreshMainView()
    {
        // The choice must stand before the rest runs: FillCell compares each row's id with it, and
        // RefreshView builds a Jewel from it.
        InitSelect();
        m_jewelryGrid.InitGridView(CellTemplate, Rows, FillCell);
        RefreshView();
        // One row that can level up is enough to give the button its coloured face.
        SetFace(m_batchStrengthening, HeroArt.UpgradeAllFace, Rows.Exists(row => OwnedItems.CanLevelUp(row.Id)));
    }

    private void FillCell(ItemConfig row, BaseIconItem_Jewelry cell)
    {
        cell.SetContent_InBag(GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(row.Id), row, OnSelectJewelryView);
        if (row.Id == m_CurSelectId)
            SetSelection(cell);
        // The row's id ends the path, so each jewel has a dot of its own.
        cell.RedPoint.Rebind(EnumRedPointKey.Role_Root,
            IsNecklace ? EnumRedPointKey.Role_Jewelry_Necklace_Better : EnumRedPointKey.Role_Jewelry_Ring_Better, row.Id);
    }

    /// <summary>
    /// Redraws the details and moves the highlight without filling the grid again.
    /// </summary>
    private void OnSelectJewelryView(BaseIconItem_Jewelry cell, ItemData? owned, ItemConfig row)
    {
        m_CurSelectId = row.Id;
        RefreshView();
        SetSelection(cell);
    }

    private void SetSelection(BaseIconItem_Jewelry cell)
    {
        // Deselecting has to come first: the loop covers the grid's cells without leaving out the
        // given one, so the other order would clear the new highlight.
        foreach (var other in m_jewelryGrid.ElementInstances.Cast<BaseIconItem_Jewelry>())
            other.OnDeSelect();
        cell.OnSelect();
    }

    private void RefreshView()
    {
        var jewel = new Jewel(m_CurSelectId);
        jewel.ShowIn(m_header);
        m_story.Text = jewel.Story;
        m_title.Text = GameDataModuleUtil.TranslateText(IsNecklace ? TextId.NecklaceTitle : TextId.RingTitle);
        m_effectDetails1.Text =
            GameDataModuleUtil.FormatText(TextId.JewelEffect, jewel.Description, Jewel.Percent(jewel.OwnedValue));
        m_effectDetails2.Text =
            GameDataModuleUtil.FormatText(TextId.JewelEffect, jewel.Description, Jewel.Percent(jewel.WornValue));
        m_result.Text = IsNecklace
            ? GameDataModuleUtil.FormatText(TextId.NecklaceTotal, Jewel.Percent(Jewelry.TotalNeckAttributeValue))
            : GameDataModuleUtil.FormatText(TextId.RingTotal, Jewel.Percent(Jewelry.TotalRingAttributeValue));

        var difference = jewel.WornValue - jewel.Rival?.WornValue ?? BigInteger.Zero;
        // A difference of zero leaves the line empty. Otherwise the sign picks the text and the
        // amount goes in without it: 12% against a worn 15% gives JewelWorse with 3%.
        m_effectChange2.Text = difference.IsZero
            ? ""
            : GameDataModuleUtil.FormatText(difference > 0 ? TextId.JewelBetter : TextId.JewelWorse,
                Jewel.Percent(BigInteger.Abs(difference)));
        jewel.ShowPrice(m_strengthen);
        SetFace(m_equip, HeroArt.WearFace, jewel.IsOwned);
        WornButton.Show(m_equipButton, m_equipText, TextId.Wear, ShowsWornJewel);
    }
}
