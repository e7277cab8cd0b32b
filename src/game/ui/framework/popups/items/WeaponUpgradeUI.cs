namespace Tidemarch.Game;

/// <summary>Raises a weapon's star for god stones.</summary>
public sealed partial class WeaponUpgradeUI : UIPageBase
{
    private readonly List<Image> m_starImg = [];
    private BaseIconItem_Weapon m_weaponItem = null!;
    private Label m_levelEffect = null!;
    private Label m_attrEffect = null!;
    private Label m_stoneNum = null!;
    private WepaonItemData m_curInspectorWeaponItem = null!;

    public override EUIPageType PageType => EUIPageType.WeaponUpUI;

    public void SetContent(WepaonItemData weaponItem, WeaponConfig config)
    {
        m_curInspectorWeaponItem = weaponItem;
        m_weaponItem.SetContent_Equipped(weaponItem, config);
        PlayerWeaponSystem.Instance.SetStarSprites(weaponItem.StarLevel, m_starImg);
        m_stoneNum.Text = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.GodStone).ToString();

        var stars = GameData.Tables.TBWeaponStarLevelConfig.DataList;
        int star = weaponItem.StarLevel;
        if (star >= stars.Count)
            return;
        m_levelEffect.Text = star < stars.Count - 1
            ? GameDataModuleUtil.FormatText(TextId.StarUpLevels, stars[star].UnlockLevel, stars[star + 1].UnlockLevel)
            : GameDataModuleUtil.FormatText(TextId.StarUpLastLevel, stars[star].UnlockLevel);
        m_attrEffect.Text = GameDataModuleUtil.FormatText(
            TextId.StarUpAttack, NumUtil.GrowthPropertyToStringPercent(GrowthProperty.FloatToBigInt(config.StarATKAdditive[star + 1])));
    }

    public void ClickUpBtn()
    {
        if (PlayerWeaponSystem.Instance.ConsumeStone(m_curInspectorWeaponItem))
            CloseSelf();
    }
}
