/*
 * Shows one dungeon as a card, with its name, lock, remaining entries and pictures. RefreshView
 * stores the config and draws everything from it; the click methods use the stored config, so it
 * must run before a click can be handled. Entering opens the level page with that config, and the
 * info button opens the rules.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>One dungeon's card on the dungeon tab.</summary>
public sealed partial class LevelBanner : Component, IView
{
    private DungeonConfig m_DungeonCfg = null!;
    private LockerUI LockUIObj = null!;
    private Label LevelKeyText = null!;
    private Label LevelNameTxt = null!;
    private Label m_typeName = null!;
    private SceneObject KeysParrent = null!;
    private SceneObject ADGameObj = null!;
    private KestroButton EnterDungeonButton = null!;
    private Image m_imgBg = null!;
    private Image m_imgFlag = null!;
    private Image m_imgCurrency = null!;
    private Image m_imgKey = null!;
    private Image m_resident = null!;

    private EDungeonType m_CurType => (EDungeonType)m_DungeonCfg.Id;

    public void RefreshView(DungeonConfig dungeonCfg)
    {
        // Stored first, because m_CurType and RefreshLock read it.
        m_DungeonCfg = dungeonCfg;
        LevelNameTxt.Text = GameDataModuleUtil.TranslateText(dungeonCfg.NameId);
        m_typeName.Text = GameDataModuleUtil.TranslateText(dungeonCfg.TypeNameId);
        RefreshLock();

        var entries = DungeonEntries.Of(m_CurType);
        LevelKeyText.Text = entries.Text;
        // One key shows the key icon and "1/2"; no key and one advertisement watched shows the
        // video icon and "1/2". With both used up, the key icon returns with "0/2".
        KeysParrent.SetActive(entries.State != DungeonEntries.WithAd);
        ADGameObj.SetActive(entries.State == DungeonEntries.WithAd);
        EnterDungeonButton.ChangeButtonState(entries.State);

        // A type without an entry in DungeonAsset keeps the pictures it had; its texts, lock and
        // button are already set.
        if (DungeonAsset.Of(m_CurType) is not { } art)
            return;
        m_imgBg.Sprite = Assets.Load<Sprite>(art.m_bg);
        m_imgFlag.Sprite = Assets.Load<Sprite>(art.m_flag);
        m_imgCurrency.Sprite = Assets.Load<Sprite>(art.m_currency);
        m_imgKey.Sprite = Assets.Load<Sprite>(art.m_key);
        m_resident.Sprite = Assets.Load<Sprite>(art.Resident);
    }

    /// <summary>
    /// Spends and checks nothing: the level page looks at the entries again when the player starts.
    /// </summary>
    public void OnClickEnterLevel() =>
        UIModule.Instance.OpenPage(EUIPageType.Main_Level_SubTab_LevelSelection, m_DungeonCfg).Forget();

    public void OnClickInfoButton() => LevelInfoPage.Open(m_DungeonCfg.NameId, m_DungeonCfg.DescribeId);

    private void RefreshLock()
    {
        // Id and text are both set before RefreshView of the lock runs. The config's FuncLockId
        // must have a row in the unlock table.
        LockUIObj.LockId = m_DungeonCfg.FuncLockId;
        LockUIObj.LockerText!.Text =
            GameDataModuleUtil.TranslateText(GameData.Tables.TBFunctionUnlockConfig[m_DungeonCfg.FuncLockId].TextId);
        LockUIObj.LockerText.Object.SetActive(true);
        LockUIObj.RefreshView();
    }
}
