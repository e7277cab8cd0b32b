/*
 * Lets the player pick a dungeon level and start it. OnOpen stores the config, the saved progress
 * and the level bounds, which the other methods rely on, then draws the page and chooses the start
 * button. With a key, a click goes straight to EnterDuplicateLevel. With an advertisement, it goes
 * through AdRewardCallback and WatchADEnterDungeon first, and then joins the same path. Entries
 * are worked out anew at each read, so each step judges by the current counts.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>Picks a level of a dungeon, and enters it with a key or an advertisement.</summary>
public sealed partial class LevelSelectionPage : UIPageBase<DungeonConfig>
{
    // The states of the advertisement button.
    private const int AdIsShown = 2;
    /// <summary>
    /// Used by AdStartGameButton alone. The numbers 2 and 3 also occur in DungeonEntries with other
    /// meanings, so the two sets must not be mixed.
    /// </summary>
    private const int AdIsSkipped = 3;

    private DungeonConfig m_CurDungeonCfg = null!;
    /// <summary>
    /// The level that will be played. SelectDifficulit keeps it within the two bounds below; a
    /// pearl dungeon doesn't go through there and keeps the saved progress as it is.
    /// </summary>
    private int m_CurSelectProgress;
    private int m_CurDungeonProgressMin;
    private int m_CurDungeonProgressMax;

    private SceneObject Diffi_On = null!;
    private SceneObject Diffi_Off = null!;
    private SceneObject CommonDungeonUI = null!;
    private SceneObject PearlDungeonUI = null!;
    private Button BackButton = null!;
    private Button NextButton = null!;
    private Label DifficulitText = null!;
    private Label DropNumberText = null!;
    private Label TitleTypeText = null!;
    private Label LevelKeyText = null!;
    private Label TreatureText = null!;
    private Label BestPearlRewardText = null!;
    private Label m_name = null!;
    private KestroButton StartGameButton = null!;
    private KestroButton AdStartGameButton = null!;
    private DungeonPoster m_poster = null!;
    private Image m_imgCurrency = null!;
    private Image m_imgKey = null!;

    public override EUIPageType PageType => EUIPageType.Main_Level_SubTab_LevelSelection;

    private static bool AdsAreOff => GameData.Player.mainData.data.DisableWXAdd;

    private EDungeonType m_CurDungeonType => (EDungeonType)m_CurDungeonCfg.Id;

    private DungeonEntries Entries => DungeonEntries.Of(m_CurDungeonType);

    private int SavedProgress => GameDataModuleUtil.GetLevelProgressId(m_CurDungeonCfg.Id);

    /// <summary>
    /// Types without a case of their own, such as RainbowStone, report None.
    /// </summary>
    private EAdsTrigger AdsTrigger => m_CurDungeonType switch
    {
        EDungeonType.Diamond => EAdsTrigger.Copy_Diamond_Ads,
        EDungeonType.Gold => EAdsTrigger.Copy_Gold_Ads,
        EDungeonType.Shell => EAdsTrigger.Copy_Shells_Ads,
        EDungeonType.Pearl => EAdsTrigger.Copy_Pearl_Ads,
        _ => EAdsTrigger.None,
    };

    public void RefreshView()
    {
        // Set even while this button is hidden; RefreshBtnState decides whether it is seen.
        AdStartGameButton.ChangeButtonState(AdsAreOff ? AdIsSkipped : AdIsShown);
        StartGameButton.ChangeButtonState(Entries.State);
        LevelKeyText.Text = Entries.Text;
        TitleTypeText.Text = GameDataModuleUtil.TranslateText(m_CurDungeonCfg.TypeNameId);
        m_name.Text = GameDataModuleUtil.TranslateText(m_CurDungeonCfg.NameId);
        if (DungeonAsset.Of(m_CurDungeonType) is { } art)
        {
            m_poster.Show(art);
            m_imgCurrency.Sprite = Assets.Load<Sprite>(art.m_currency);
            // Once the keys are gone the count is of the advertisements left, as on the dungeon's card.
            m_imgKey.Sprite = Assets.Load<Sprite>(Entries.State == DungeonEntries.WithAd ? Art.Video : art.m_key);
        }

        bool isPearl = m_CurDungeonType == EDungeonType.Pearl;
        CommonDungeonUI.SetActive(!isPearl);
        PearlDungeonUI.SetActive(isPearl);
        // The pearl dungeon has no picker, so its record is shown for the level as saved, without
        // clamping.
        if (isPearl)
            ShowPearlDungeonUI(m_CurSelectProgress);
        else
            SelectDifficulit(m_CurSelectProgress);
    }

    /// <summary>
    /// Swaps the two start buttons. When nothing is left, the normal one stays, in its used-up
    /// state, and a click on it tells the player so. Each call that finds an advertisement needed
    /// sends another report, so this is kept apart from RefreshView.
    /// </summary>
    public void RefreshBtnState()
    {
        bool needsAd = Entries.State == DungeonEntries.WithAd;
        StartGameButton.Object.SetActive(!needsAd);
        AdStartGameButton.Object.SetActive(needsAd);
        if (needsAd)
            SAUtils.EX_AdsEnterShowReport(AdsTrigger, AdsAreOff);
    }

    /// <summary>Chooses a level, or the nearest that exists: a dungeon's saved progress ends one past its last level.</summary>
    public void SelectDifficulit(int level)
    {
        // With levels 1 to 10 and a saved progress of 11, this gives 10. Clamp throws if the lower
        // bound exceeds the upper.
        m_CurSelectProgress = level = Math.Clamp(level, m_CurDungeonProgressMin, m_CurDungeonProgressMax);
        // The level equal to the saved progress is the newest, and any other counts as cleared. In
        // the example above, level 10 is therefore shown as cleared.
        Diffi_On.SetActive(level == SavedProgress);
        Diffi_Off.SetActive(level != SavedProgress);
        // With a saved progress of 4, level 3 can go on and level 4 can't. The upper bound matters
        // once the saved progress has passed the last level.
        NextButton.Interactable = level < Math.Min(SavedProgress, m_CurDungeonProgressMax);
        BackButton.Interactable = level != m_CurDungeonProgressMin;
        DifficulitText.Text = $"{level}";
        GameDataModuleUtil.GetLevelDropNumber(m_CurDungeonCfg.Id, level, out var drop);
        DropNumberText.Text = NumUtil.NumberedBigIntegerToString(drop, "F2", "F2");
    }

    /// <summary>
    /// The clamp stops only at the dungeon's last level; the limit of the saved progress is held by
    /// the button's Interactable.
    /// </summary>
    public void NextDifficulit() => SelectDifficulit(m_CurSelectProgress + 1);

    public void BackDifficulit() => SelectDifficulit(m_CurSelectProgress - 1);

    public void ShowPearlDungeonUI(int level) => PearlRecord.Show(level, TreatureText, BestPearlRewardText);

    public void OnStartGameClick() => EnterDuplicateLevel();

    /// <summary>
    /// Where both start paths meet. It tests only for the used-up state and takes no key itself.
    /// </summary>
    public void EnterDuplicateLevel()
    {
        if (Entries.State == DungeonEntries.UsedUp)
        {
            TellNoEntriesLeft();
            return;
        }
        CloseSelf();
        GamePlayLevelSystem.Instance.OnPlayLevel(m_CurDungeonType, m_CurSelectProgress, m_CurDungeonCfg);
    }

    public void OnAdStartGameClick()
    {
        // Tested at the click, since the count may have changed after the button was drawn.
        if (Entries.HasAdsLeft)
        {
            WXAdModule.Instance.ShowWXRewardAd(
                AdRewardCallback, $"广告进入游戏副本{m_CurDungeonType}", WXAdNameDefines.Reward_6_60, AdsTrigger);
        }
        else
        {
            TellNoEntriesLeft();
        }
    }

    /// <summary>
    /// If ended is false, nothing is granted and the page stays open for another try.
    /// </summary>
    public void AdRewardCallback(bool ended)
    {
        if (ended)
            WatchADEnterDungeon();
    }

    public void WatchADEnterDungeon()
    {
        // Must come before entering, because EnterDuplicateLevel reads the entries anew and
        // refuses when they are used up.
        GameDataModuleUtil.WatchADGetLevelKeySuccess(m_CurDungeonCfg.Id);
        EnterDuplicateLevel();
    }

    /// <summary>
    /// Titled with the type name, as this page is; the card's info button uses the dungeon's own
    /// name.
    /// </summary>
    public void OnClickInfoButton() => LevelInfoPage.Open(m_CurDungeonCfg.TypeNameId, m_CurDungeonCfg.DescribeId);

    public void OnBackClick() => CloseSelf();

    protected override void OnOpen(DungeonConfig cfg)
    {
        // The config comes first, since SavedProgress reads its id, and the bounds must be known
        // before RefreshView clamps the level.
        m_CurDungeonCfg = cfg;
        m_CurSelectProgress = SavedProgress;
        GameDataModuleUtil.GetLevelBound(cfg.Id, out m_CurDungeonProgressMin, out m_CurDungeonProgressMax);
        RefreshView();
        RefreshBtnState();
    }

    private static void TellNoEntriesLeft() =>
        UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.DungeonNoEntries));
}
