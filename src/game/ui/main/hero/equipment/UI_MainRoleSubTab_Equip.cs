/*
 * Shows the worn weapon, ring and necklace and opens the pages that change them. Each showing
 * draws everything through RefreshMainView and then listens for weapon and jewelry changes, which
 * run the same method again. A redraw reads the player systems afresh, so the page holds no copy
 * of their data. Layout must have run before, since it assigns the views and labels.
 */
namespace Tidemarch.Game.UI.Main.Hero.Equipment;

/// <summary>What the hero wears: the weapon, the ring and the necklace. Each leads to the page that changes it.</summary>
public sealed partial class UI_MainRoleSubTab_Equip : UIPageBase
{
    /// <summary>A developer may point this at a label to see the weapons' stat totals. The layout has none.</summary>
    public Label? DEBUG_TXT;

    /// <summary>
    /// Layout fills this with PlayerWeaponSystem.StarCount images, which SetStarSprites later sets
    /// for the star level.
    /// </summary>
    private readonly List<Image> m_starImg = [];
    private HeroFigure m_hero = null!;
    private BaseIconItem_Weapon m_weaponItem = null!;
    private WeaponInfoPanel m_infoPanel = null!;
    private Label m_weaponName = null!;
    private Label m_weaponLevel = null!;
    private Label m_weaponStory = null!;
    private JewelrySlot m_ring = null!;
    private JewelrySlot m_neck = null!;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Equip;

    public void OpenWeaponChangeView() => UIModule.Instance.OpenPage(EUIPageType.MainRoleSubTab_Equip_WeaponChange).Forget();

    public void OnRingBgClick() => OpenJewelry(EJewelryType.Ring);

    public void OnNeckBgClick() => OpenJewelry(EJewelryType.Necklace);

    public void RefreshMainView()
    {
        // One exception ends the whole redraw: if ShowWeapon throws, the jewelry slots keep what
        // they showed. It is logged and not passed on, so OnShow still registers its listeners.
        try
        {
            ShowWeapon();
            // With no label assigned, the right side is not evaluated either, so the totals are
            // not built.
            DEBUG_TXT?.Text = DescribeWeaponTotals();
            Log.Info("LOAD IMG");
            m_ring.Show(PlayerJewelrySystem.Instance.GetCurrentRingCfg());
            m_neck.Show(PlayerJewelrySystem.Instance.GetCurrentNeckCfg());
        }
        catch (Exception exception)
        {
            Log.Error($"异常: {exception}堆栈: {exception.StackTrace}");
        }
    }

    protected override void OnShow()
    {
        RefreshMainView();
        GameEvents.ChangeWeapon.Listen(WhileShown, RefreshMainView);
        GameEvents.ChangeJewelry.Listen(WhileShown, RefreshMainView);
        GameEvents.WeaponRefreshById.Listen(WhileShown, OnWeaponRaised);
        SAUtils.EX_EquipmentReport(EEquipmentOperate.Open);
    }

    private static void OpenJewelry(EJewelryType kind) =>
        UIModule.Instance.OpenPage(EUIPageType.MainRoleSubTab_Equip_JewelryChange, kind).Forget();

    /// <summary>
    /// The cast comes before the division, so fractions survive: a total of half of
    /// GrowthProperty.One is passed on as 0.5.
    /// </summary>
    private static string DescribeWeaponTotals() => GameDataModuleUtil.TranslateText(TextId.WeaponTotalsTitle) + string.Concat(
        PlayerWeaponSystem.Instance.haveAttributePropertyDic.Select(total => GameDataModuleUtil.FormatText(
            TextId.WeaponTotalLine, total.Key, (double)total.Value / GrowthProperty.One)));

    /// <summary>
    /// The id is ignored, because the whole page is redrawn whichever weapon rose.
    /// </summary>
    private void OnWeaponRaised(int weaponId) => RefreshMainView();

    /// <summary>
    /// Needs a worn weapon that has item data. If either lookup gives null, the exception ends in
    /// the catch of RefreshMainView.
    /// </summary>
    private void ShowWeapon()
    {
        var weapons = PlayerWeaponSystem.Instance;
        var (config, entry) = (weapons.GetCurrentWepaonCfg()!, weapons.GetCurrentWeaponItemData()!);
        Log.Info($"CurWeaponItemData: {entry} Star: {entry.StarLevel}");
        weapons.SetStarSprites(entry.StarLevel, m_starImg);
        m_weaponItem.SetContent_Equipped(entry, config);
        m_infoPanel.RefreshView(weapons.curWpAttribute!);
        m_weaponName.Text = GameDataModuleUtil.TranslateText(config.NameId);
        m_weaponLevel.Text = GameDataModuleUtil.TranslateText(TextId.LevelPrefix) + entry.Level;
        m_weaponStory.Text = GameDataModuleUtil.TranslateText(weapons.GetItemConfigById(config.Id)!.DescribeId);
        m_hero.ShowWornWeapon();
    }
}
