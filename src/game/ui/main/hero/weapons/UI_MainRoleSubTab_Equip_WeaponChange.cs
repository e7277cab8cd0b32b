/*
 * Lets the player look through the weapons and act on the inspected one. Inspect is the centre:
 * opening the page, tapping a cell and a change to the inspected weapon all lead there, and it
 * stores the weapon before it redraws the grid, the top and the attributes. RefreshUpBtn then
 * decides what the upgrade button means, feeding, a new star or nothing more, and leaves that in
 * two flags which the click handler reads. Feeding does not redraw by itself; the page waits for
 * WeaponRefreshById.
 */
namespace Tidemarch.Game.UI.Main.Hero.Weapons;

using Tidemarch.Game.UI.Theme;

/// <summary>Every weapon: inspects one, feeds it crystals, breaks through to its next star and wears it.</summary>
public sealed partial class UI_MainRoleSubTab_Equip_WeaponChange : UIPageBase
{
    private const int CrystalsPerPress = 1;

    private readonly List<Image> m_starImgs = [];
    private GridView m_weaponGridView = null!;
    private BaseIconItem_Weapon m_showcase = null!;
    private WeaponInfoPanel m_infoPanel = null!;
    private CommonLevelTip m_commonLevelTip = null!;
    private Label m_weaponName = null!;
    private Label m_story = null!;
    private SceneObject m_hasWeaponUI = null!;
    private SceneObject m_doNotHasWeaponUI = null!;
    private KestroButton m_upBtn = null!;
    private SpendButton m_upPrice = null!;
    private Label m_upBtnText = null!;
    private Image m_heldIcon = null!;
    private Label m_heldText = null!;
    private Button m_equipBtn = null!;
    private Label m_equipText = null!;
    /// <summary>
    /// Null while the inspected weapon is not owned; the config beside it is set either way.
    /// </summary>
    private WepaonItemData? m_CurInspectorWeaponItem;
    private WeaponConfig m_CurInspectorWeaponConfig = null!;
    /// <summary>
    /// Set by RefreshUpBtn for the weapon on show, and left as it was when an unowned one is
    /// inspected. The click handler therefore checks for an owned weapon before it trusts the
    /// flags.
    /// </summary>
    private bool m_isUpGrade;
    private bool m_isMaxStar;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Equip_WeaponChange;

    private BaseIconItem_Weapon CellTemplate => field ??= Theme.Prototype<BaseIconItem_Weapon>();

    private static PlayerWeaponSystem Weapons => PlayerWeaponSystem.Instance;

    public void OnUpgradeWepaonClick()
    {
        if (m_CurInspectorWeaponItem is not { } weapon)
            return;
        // Only feeding repeats while the button is held; a pop-up or a toast comes once.
        if (m_isUpGrade || CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Crystal) < CrystalsPerPress)
            m_upBtn.StopClick();

        // With too few crystals the hold has just been stopped, but this press still goes on to
        // ConsumeCrystal.
        if (!m_isUpGrade)
        {
            GameEvents.UpgradeWepaon.BroadCast(Weapons.ConsumeCrystal(weapon));
            Report(EEX_RelicStep.Intensify);
        }
        else if (m_isMaxStar)
        {
            // Reached only when a star is due and no next star exists.
            UIModule.Instance.ShowBubbleTips(TextId.WeaponAtLastStar);
        }
        else
        {
            Weapons.OpenWeaponUpUI(weapon, m_CurInspectorWeaponConfig);
        }
    }

    public void OnEquipWepaonClick()
    {
        if (m_CurInspectorWeaponItem is null)
            return;
        Weapons.ChangeWeapon(m_CurInspectorWeaponItem);
        GameEvents.ChangeCombatPower.BroadCast();
        CloseSelf();
        // The report still works after closing because it takes the quality from the inspected
        // config, which closing leaves in place here.
        Report(EEX_RelicStep.Wear);
    }

    public void OnClickUnlockBtn()
    {
        CloseSelf();
        GameEvents.OpenMainPage.BroadCast(UIModule.ShopTab);
    }

    public void CloseWeaponChangeView() => CloseSelf();

    protected override void OnShow()
    {
        // Has to come before the report, which reads the config that Inspect stores.
        Inspect(Weapons.GetCurrentWeaponItemData(), Weapons.GetCurrentWepaonCfg()!);
        GameEvents.WeaponRefreshById.Listen(WhileShown, OnWeaponChange);
        Report(EEX_RelicStep.Open);
    }

    private void Report(EEX_RelicStep step) => SAUtils.EX_RelicReport(step, m_CurInspectorWeaponConfig.Quality);

    private void OnSelectWepaonView(BaseIconItem_Weapon cell, WepaonItemData? entry, ItemConfig row) =>
        Inspect(entry, GameData.Tables.TBWeaponConfig.Get(row.Id));

    private void OnWeaponChange(int id)
    {
        // An unowned weapon has no id to match, so it is not redrawn. For the inspected one the
        // same entry is shown again, to pick up values that changed inside it.
        if (m_CurInspectorWeaponItem?.Id == id)
            Inspect(m_CurInspectorWeaponItem, m_CurInspectorWeaponConfig);
    }

    /// <summary>
    /// The fields are set before the views are refreshed, because the grid callback compares each
    /// row with the stored config.
    /// </summary>
    private void Inspect(WepaonItemData? entry, WeaponConfig config)
    {
        (m_CurInspectorWeaponItem, m_CurInspectorWeaponConfig) = (entry, config);
        RefreshWeaponChangeView();
        RefreshTopUI(entry, config);
        m_infoPanel.RefreshView(Weapons.GetWeaponRuntimeAttribute(config, entry));
    }

    /// <summary>
    /// The grid is set up anew at each inspection, which is how the selection mark moves from the
    /// old cell to the new one.
    /// </summary>
    private void RefreshWeaponChangeView() =>
        m_weaponGridView.InitGridView(CellTemplate, Weapons.WeaponStoreItemCfgs, (row, cell) =>
    {
        cell.SetContent_InBag(row, Weapons.GetWeaponItemDataByCfgId(row.Id), OnSelectWepaonView);
        if (row.Id == m_CurInspectorWeaponConfig.Id)
            cell.OnSelect();
        else
            cell.OnDeSelect();
    });

    private void RefreshTopUI(WepaonItemData? entry, WeaponConfig config)
    {
        m_weaponName.Text = GameDataModuleUtil.TranslateText(config.NameId);
        m_story.Text = GameDataModuleUtil.TranslateText(Weapons.GetItemConfigById(config.Id)!.DescribeId);
        m_showcase.SetContent_Equipped(entry, config);
        // An unowned weapon counts as having no stars.
        Weapons.SetStarSprites(entry?.StarLevel ?? 0, m_starImgs);
        m_commonLevelTip.Object.SetActive(entry is not null);
        m_hasWeaponUI.SetActive(entry is not null);
        m_doNotHasWeaponUI.SetActive(entry is null);
        if (entry is null)
            return;

        // When no experience is needed for a next level, the bar stays at 0 instead of dividing by
        // zero. With 30 of 120 the bar stands at 0.25 and the text reads 30/120.
        int next = Weapons.CalculateExpForNextLevel(entry);
        m_commonLevelTip.SetLevel(entry.Level, next > 0 ? (float)entry.CurrentExp / next : 0, $"{entry.CurrentExp}/{next}");
        RefreshUpBtn(entry);
        // With no weapon worn the right side is null, which matches no id, so the button offers to
        // wield.
        WornButton.Show(m_equipBtn, m_equipText, TextId.WieldWeapon, entry.Id == Weapons.GetCurrentWeaponItemData()?.Id);
    }

    /// <summary>
    /// Works out what the next press does and shows the matching material, caption and price.
    /// CheckStarUpgrade says whether a star is due, which one comes next and what it costs in
    /// stones.
    /// </summary>
    private void RefreshUpBtn(WepaonItemData entry)
    {
        (m_isUpGrade, int nextStar, int stoneCost) = Weapons.CheckStarUpgrade(entry);
        m_isMaxStar = nextStar == PlayerWeaponSystem.NoNextStar;
        var material = m_isUpGrade ? ECurrencyNameId.GodStone : ECurrencyNameId.Crystal;
        var owned = CurrencyUtil.GetCurrencyNumber(material);
        m_upPrice.ShowCurrency(Art.Item(material));
        ItemUtil.SetImageSpriteByName(m_heldIcon, Art.Item(material));

        // The last star is tested first, so its caption wins even if a star upgrade is also
        // reported.
        m_upBtnText.Text = GameDataModuleUtil.TranslateText(
            m_isMaxStar ? TextId.WeaponStarsFull : m_isUpGrade ? TextId.StarUp : TextId.WeaponStrengthen);
        // At the last star there is nothing left to buy: the button only says so, over the stones that are kept. Beside
        // it, a crystal is read as held over the one that a press feeds, and stones as the price over those held.
        string held = NumUtil.NumberedBigIntegerToString(owned);
        if (m_isMaxStar)
        {
            m_upPrice.Show(held, affordable: true, canAct: false);
            m_heldText.Text = held;
        }
        else
        {
            // Feeding with 250 crystals reads 250/1; a star that costs 20 stones with 35 held
            // reads 20/35.
            m_upPrice.Show(m_isUpGrade ? stoneCost : CrystalsPerPress, owned);
            m_heldText.Text = m_isUpGrade ? $"{NumUtil.NumberedBigIntegerToString(stoneCost)}/{held}" : $"{held}/{CrystalsPerPress}";
        }
    }
}
