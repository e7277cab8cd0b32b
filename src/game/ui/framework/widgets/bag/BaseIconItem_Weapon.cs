/*
 * Fills a weapon cell as a bag card or as the large view of the weapon in hand. Both ways go
 * through SetWeaponIcon, which reads the weapon's row and loads the icon and the quality badge.
 * The bag card also keeps its data and callback for OnClick, while selection is set from outside
 * through OnSelect and OnDeSelect. Between OnEnable and OnDisable the cell follows
 * WeaponRefreshById.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

/// <summary>A weapon in the bag, or the one in the hero's hand.</summary>
public sealed partial class BaseIconItem_Weapon : BaseIconItem
{
    private readonly Listeners m_listeners = new();

    public SceneObject BgFrame_DontHave = null!;
    public SceneObject BgFrame_Have = null!;
    public SceneObject BgFrame_Selected = null!;
    public Button WeaponBtn = null!;
    public readonly List<Image> StarImgs = [];
    public Image WeaponQuality = null!;
    public Label LevelText = null!;
    public Label NameText = null!;
    public SceneObject FurnishedText = null!;
    public SceneObject NoHaveText = null!;

    private readonly SpriteRequest m_quality = new();
    /// <summary>
    /// Null while the weapon is not owned, and also in a cell filled by SetContent_Equipped alone.
    /// </summary>
    private WepaonItemData? m_weaponItemData;
    private ItemConfig? m_weaponCfgData;
    private Action<BaseIconItem_Weapon, WepaonItemData?, ItemConfig>? m_selectClickCbk;
    /// <summary>
    /// Set by OnSelect and not by being equipped, so the weapon in hand can show the selected frame
    /// and still take a click.
    /// </summary>
    private bool m_isSelected;

    private static PlayerWeaponSystem Weapons => PlayerWeaponSystem.Instance;

    public void SetContent_InBag(
        ItemConfig tableCfg,
        WepaonItemData? wepaonItemData,
        Action<BaseIconItem_Weapon, WepaonItemData?, ItemConfig>? onSelectClick)
    {
        (m_weaponCfgData, m_weaponItemData, m_selectClickCbk) = (tableCfg, wepaonItemData, onSelectClick);
        // Needs the fields assigned just above, since it picks the background by ownership. It
        // also has to precede the equipped test below, which may turn the selected frame back on.
        OnDeSelect();
        Weapons.SetStarSprites(wepaonItemData?.StarLevel ?? 0, StarImgs);
        NameText.Text = GameDataModuleUtil.TranslateText(tableCfg.NameId);

        // The null test comes first, so an unowned weapon does not count as equipped when there is
        // no current weapon either.
        bool equipped = wepaonItemData is not null && wepaonItemData.Id == Weapons.GetCurrentWeaponItemData()?.Id;
        // An unowned weapon gets the fixed text; an owned one at level 5 gets 5 formatted into the
        // worn text if equipped, or the plain level text if not.
        LevelText.Text = wepaonItemData is null
            ? GameDataModuleUtil.TranslateText(TextId.WidgetNotOwned)
            : GameDataModuleUtil.FormatText(equipped ? TextId.WornWeaponLevel : TextId.WeaponLevel, wepaonItemData.Level);
        NoHaveText.SetActive(wepaonItemData is null);
        BgFrame_Selected.SetActive(equipped);
        FurnishedText.SetActive(equipped);
        WeaponBtn.OnClick.SetListener(OnClick);
        SetWeaponIcon(tableCfg.Id, isInBag: true);
    }

    /// <summary>
    /// Stores no item or row, so clicks and refresh events do nothing in a cell filled this way
    /// alone.
    /// </summary>
    public void SetContent_Equipped(WepaonItemData? itemData, WeaponConfig config)
    {
        NameText.Text = GameDataModuleUtil.TranslateText(config.NameId);
        SetWeaponIcon(config.Id, isInBag: false);
    }

    /// <summary>
    /// The bag uses the row's IconRes and the showcase its WeaponRes. Without a row for the id,
    /// icon and badge stay as they were.
    /// </summary>
    public void SetWeaponIcon(int configId, bool isInBag)
    {
        if (GameData.Tables.TBWeaponConfig.GetOrDefault(configId) is not { } row)
            return;
        SetIcon(isInBag ? row.IconRes : row.WeaponRes, row.Quality);
        m_quality.Load(this, NameUtil.GetSpriteNameByQuality(row.Quality), ShowQuality);
    }

    public void OnClick()
    {
        if (!m_isSelected && m_weaponCfgData is not null)
            m_selectClickCbk?.Invoke(this, m_weaponItemData, m_weaponCfgData);
    }

    public void OnSelect()
    {
        BgFrame_Selected.SetActive(true);
        m_isSelected = true;
    }

    /// <summary>
    /// Restores the background that matches ownership, not just the unselected look, so filling the
    /// cell uses it as a reset.
    /// </summary>
    public void OnDeSelect()
    {
        BgFrame_Selected.SetActive(false);
        BgFrame_Have.SetActive(m_weaponItemData is not null);
        BgFrame_DontHave.SetActive(m_weaponItemData is null);
        m_isSelected = false;
    }

    protected override void OnEnable() => GameEvents.WeaponRefreshById.Listen(m_listeners, OnWeaponRefresh);

    protected override void OnDisable() => m_listeners.RemoveAll();

    /// <summary>
    /// An owned weapon redraws its stars from the item object it holds. A weapon that was not owned
    /// picks up its item here, so that later clicks pass it on and OnDeSelect shows the owned
    /// background.
    /// </summary>
    private void OnWeaponRefresh(int weaponId)
    {
        if (m_weaponItemData?.Id == weaponId)
            Weapons.SetStarSprites(m_weaponItemData.StarLevel, StarImgs);
        else if (m_weaponItemData is null && m_weaponCfgData?.Id == weaponId)
            m_weaponItemData = Weapons.GetWeaponItemDataByCfgId(weaponId);
    }

    /// <summary>
    /// The sprite goes in first, because the native size is taken from it.
    /// </summary>
    private void ShowQuality(Sprite sprite)
    {
        WeaponQuality.Sprite = sprite;
        WeaponQuality.SetNativeSize();
    }
}
