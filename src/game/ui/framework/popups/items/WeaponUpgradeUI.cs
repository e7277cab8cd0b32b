/*
 * Shows a weapon with its star, the player's god stones and the price of the next star, and spends
 * the stones on a press. SetContent must run before ClickUpBtn, since the press hands over the
 * weapon that SetContent kept. The page closes only when the weapon system reports success;
 * otherwise it stays open.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

/// <summary>Raises a weapon's star for god stones.</summary>
public sealed partial class WeaponUpgradeUI : UIPageBase
{
    private readonly List<Image> m_starImg = [];
    private BaseIconItem_Weapon m_weaponItem = null!;
    private Label m_levelEffect = null!;
    private Label m_attrEffect = null!;
    private Label m_stoneNum = null!;
    private SpendButton m_upPrice = null!;
    private WepaonItemData m_curInspectorWeaponItem = null!;

    public override EUIPageType PageType => EUIPageType.WeaponUpUI;

    public void SetContent(WepaonItemData weaponItem, WeaponConfig config)
    {
        m_curInspectorWeaponItem = weaponItem;
        m_weaponItem.SetContent_Equipped(weaponItem, config);
        PlayerWeaponSystem.Instance.SetStarSprites(weaponItem.StarLevel, m_starImg);
        var stones = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.GodStone);
        m_stoneNum.Text = stones.ToString();

        var stars = GameData.Tables.TBWeaponStarLevelConfig.DataList;
        int star = weaponItem.StarLevel;
        // The next star's price, which a press below the level that the star needs does not pay: it only says so.
        int cost = star < stars.Count ? stars[star].StoneConsume : 0;
        // The current star is also the index of the next star's row. With 5 rows, star 4 reads the
        // last one, and star 5 has none, so its price is 0 and the weapon system is not asked.
        bool canStar = star < stars.Count && PlayerWeaponSystem.Instance.CheckStarUpgrade(weaponItem).canUp;
        m_upPrice.Show($"{cost}", stones >= cost, canStar);
        if (star >= stars.Count)
            return;
        // The last row has no successor whose level could be named, so its text takes one number
        // instead of two.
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
