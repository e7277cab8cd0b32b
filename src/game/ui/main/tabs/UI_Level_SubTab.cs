/*
 * Switches the dungeon tab between its list and the panel of a run, and counts down a timed run.
 * SetBattleState chooses the face, while the battle events drive only the title and the clock, so
 * a caller has to do both. Showing the page returns it to the list with the title hidden, and the
 * event listeners are tied to WhileShown.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

using System.Collections;

/// <summary>The dungeon tab. It lists the dungeons, and during a run shows that one's story, title and time.</summary>
public sealed partial class UI_Level_SubTab : UIPageBase
{
    /// <summary>
    /// A run shorter than this counts as having no time limit.
    /// </summary>
    private const float ShortestTimedRun = 0.001f;

    private readonly Wait m_waitForOneSecond = Wait.Seconds(1);
    private GridView LevelBannerListView = null!;
    private LevelBanner m_bannerTemplate = null!;
    private SceneObject SelectionPart = null!;
    private SceneObject BattlePart = null!;
    private Label DescibeText = null!;
    private SceneObject DungeonTitle = null!;
    private SceneObject DungeonCountDownPart = null!;
    private Label DungeonCountDownText = null!;
    private Label RefreshHourText = null!;
    private Label m_dungeonName = null!;
    private Image m_portrait = null!;
    /// <summary>
    /// Seconds left in the run, lowered by CountDown.
    /// </summary>
    private float m_dungeonTime;
    private Routine? m_countDown;

    public override EUIPageType PageType => EUIPageType.Main_Level_SubTab;

    /// <summary>
    /// With true, a current dungeon must already be set in GamePlayLevelSystem, as Describe reads
    /// it at once. With false, the list is filled afresh.
    /// </summary>
    public void SetBattleState(bool inBattle)
    {
        BattlePart.SetActive(inBattle);
        SelectionPart.SetActive(!inBattle);
        if (inBattle)
            Describe(GamePlayLevelSystem.Instance.CurDungeonCfg!);
        else
            FillList();
    }

    /// <summary>
    /// Paired with Uncover in OnClose, which must name the same area.
    /// </summary>
    protected override void OnOpen() => OpenWater.Cover([(UiRect)DungeonTitle.Transform]);

    protected override void OnClose()
    {
        OpenWater.Uncover([(UiRect)DungeonTitle.Transform]);
        // A run entered from the selection page shows its panel and its way out on this tab, so the page goes with it.
        UIModule.Instance.ClosePage(EUIPageType.Main_Level_SubTab_LevelSelection);
    }

    protected override void OnShow()
    {
        SetBattleState(false);
        DungeonTitle.SetActive(false);
        GameEvents.Dungeon_BattleStart.Listen(WhileShown, OnDungeonBattleStart);
        GameEvents.Dungeon_BattleEnd.Listen(WhileShown, OnDungeonBattleEnd);
        GameEvents.Currency_Changed.Listen(WhileShown, OnCurrencyChange);
        RefreshHourText.Text = string.Format(GameDataModuleUtil.TranslateText(TextId.HoursToRefresh),
            TimeUtil.GetHourToTargetTime(GameData.Tables.TBGlobalConfig.KeyRefreshDate));
    }

    private void Describe(DungeonConfig dungeon)
    {
        m_dungeonName.Text = GameDataModuleUtil.TranslateText(dungeon.TypeNameId);
        DescibeText.Text = GameDataModuleUtil.TranslateText(dungeon.DescribeId);
        m_portrait.Sprite = Assets.Load<Sprite>(DungeonAsset.Of((EDungeonType)dungeon.Id)!.Resident);
    }

    private void FillList() => LevelBannerListView.InitGridView(
        m_bannerTemplate, GameData.Tables.TBDungeonConfig.DataList, static (row, banner) => banner.RefreshView(row));

    /// <summary>
    /// Skipped during a run, because the list is filled again when it comes back.
    /// </summary>
    private void OnCurrencyChange(ECurrencyNameId id)
    {
        if (SelectionPart.IsActive)
            FillList();
    }

    private void OnEscape()
    {
        // Ends the countdown too, before the run is left.
        StopAllRoutines();
        GamePlayLevelSystem.Instance.OnEscape();
        DungeonTitle.SetActive(false);
    }

    private void OnDungeonBattleStart(float time)
    {
        DungeonCountDownPart.SetActive(true);
        DungeonTitle.SetActive(true);
        m_dungeonTime = time;
        // An untimed run shows its title with an empty clock and starts no countdown.
        if (time < ShortestTimedRun)
        {
            DungeonCountDownText.Text = "";
            return;
        }
        // Shown at once, since CountDown waits a second before its first change.
        ShowTimeLeft();
        // Two countdowns at once would take off two seconds for each one that passes.
        m_countDown?.Stop();
        m_countDown = StartRoutine(CountDown());
    }

    private void OnDungeonBattleEnd(EDungeonType type)
    {
        DungeonCountDownPart.SetActive(false);
        DungeonTitle.SetActive(false);
        m_countDown?.Stop();
    }

    /// <summary>
    /// Takes off a second after each wait: a run of 3 seconds shows 3, 2, 1 and 0, and then the
    /// loop ends.
    /// </summary>
    private IEnumerator CountDown()
    {
        while (m_dungeonTime > 0)
        {
            yield return m_waitForOneSecond;
            m_dungeonTime--;
            ShowTimeLeft();
        }
    }

    private void ShowTimeLeft() => DungeonCountDownText.Text = TimeUtil.SecondToString((long)MathF.Round(m_dungeonTime));
}
