/*
 * Shows one column of the picture book and upgrades it. The column can rise to the lowest level
 * among its items, so the gap between that level and its own decides the button, the gold card,
 * the bonus preview and the red dot. An upgrade goes to PictureBookSystem, and the bar is redrawn
 * when the page calls SetContent again.
 */
namespace Tidemarch.Game.UI.Shop.PictureBook;

/// <summary>One column of the picture book: its items, its bonus, and the button that raises it to their lowest level.</summary>
public sealed partial class PictureBookBar : Component, IView
{
    // The button's states.
    private const int Upgradable = 0;
    /// <summary>
    /// These numbers are the button's state values, not positions in the list that Layout passes,
    /// so they need not be consecutive.
    /// </summary>
    private const int UpToDate = 2;

    private readonly SpriteRequest m_logo = new();
    private SceneObject UpdateState = null!;
    private Image LogoImg = null!;
    private Label Colume_Txt = null!;
    private Label Level_Txt = null!;
    private GridView PictureBookBarGrid = null!;
    private BaseIconItem_PictureBook Prefab_CommonIcon = null!;
    private Label Attribute_Txt = null!;
    private KestroButton m_UpgradeButton = null!;
    private RedPointTree redPointTree = null!;
    private LockerUI lockerUI = null!;
    private PictureBook_Data m_pb_Data = null!;

    private static PictureBookSystem Book => PictureBookSystem.Instance;

    /// <summary>
    /// Looked up on each use, so a click works with the items' present levels rather than those
    /// last drawn. It needs m_pb_Data to be set.
    /// </summary>
    private int MinLevelInColumnComponent => Book.FindMinLevelInBag(m_pb_Data.ColumnComponent);

    public void SetContent(PictureBook_Data column)
    {
        // Comes first, because the refresh at the end reads the items' lowest level through this
        // field.
        m_pb_Data = column;
        redPointTree.Rebind(column.rootKey, column.nodeKey, column.ID);
        lockerUI.LockId = column.LockId;
        lockerUI.RefreshView();
        PictureBookBarGrid.InitGridView(
            Prefab_CommonIcon, column.ColumnComponent, (itemId, cell) => cell.Set_ContentInShowImagesAsync(column, itemId));
        RefreshPictureBookBarView(column);
    }

    /// <summary>The page hears of the upgrade and fills its rows again.</summary>
    public void OnClickUpgrade()
    {
        // The grey button stays clickable, so this check is what stops an upgrade with no level to
        // gain.
        if (m_pb_Data.Level >= MinLevelInColumnComponent)
            return;
        Book.OnUpgrageButtonClick(m_pb_Data, MinLevelInColumnComponent);
        SoundModule.Instance.PlayOneShot(SoundId.LevelUp);
    }

    /// <summary>
    /// Gives the bonus for a number of levels, so the same method serves the current total and the
    /// gain. Properties that are not percentages pass through BigInteger, which drops any fraction:
    /// 4.5 becomes 4.
    /// </summary>
    private static string ValueText(PictureBook_Data column, int levels) => Book.IsShowPercent(column.PlayerPropertyType)
        ? NumUtil.FloatToStringPercent(column.UpRate * levels, "0", "0")
        : NumUtil.NumberedBigIntegerToString(new BigInteger(column.UpRate * levels), "0", "0");

    private void RefreshPictureBookBarView(PictureBook_Data column)
    {
        // With items at levels 5, 7 and 6 and the column at 3, the lowest is 5 and there are 2
        // levels to gain.
        int levelsToGain = MinLevelInColumnComponent - column.Level;
        bool canUpgrade = levelsToGain > 0;
        Colume_Txt.Text = GameDataModuleUtil.TranslateText(column.NameID);
        Level_Txt.Text = GameDataModuleUtil.TranslateText(TextId.LevelPrefix) + column.Level;
        string effect = GameDataModuleUtil.TranslateText(column.AddEffectNameID);
        // The effect text is a format string that takes the current bonus. At a rate of 2, level 3
        // and 2 levels to gain, the values are 6 and then +4.
        Attribute_Txt.Text = string.Format(effect, ValueText(column, column.Level))
            + (canUpgrade ? RichText.Gain($"    +{ValueText(column, levelsToGain)}") : "");
        string logo = NameUtil.GetAttrSpriteNameByPropertyType((int)column.PlayerPropertyType);
        m_logo.Load(this, logo, sprite => LogoImg.Sprite = sprite);
        UpdateState.SetActive(canUpgrade);
        m_UpgradeButton.ChangeButtonState(canUpgrade ? Upgradable : UpToDate);
        // A locked column sets no red dot even when its items would allow an upgrade. The dot is
        // written in both cases, so it also goes out after one.
        new RedDots(column.rootKey).Set(column.nodeKey, column.ID, canUpgrade && !LockSystem.IsLocked(column.LockId));
    }
}
