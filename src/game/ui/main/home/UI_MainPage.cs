/*
 * Runs the home screen from opening to closing. OnOpen sets up what lasts as long as the page is
 * open (tabs, camera, covered water, the growth panel's registration) and OnClose undoes it;
 * OnShow brings every display up to date, starts the routines and subscribes, and OnHide stops the
 * routines. The tabs report to OnClickTab, which decides how much of the battle and the growth
 * page stays visible. The controls it uses are fields filled by Layout.
 */
namespace Tidemarch.Game.UI.Main.Home;

using Tidemarch.Game.UI.Theme;

/// <summary>The home screen: it frames the battle, and every other feature is reached from it.</summary>
public sealed partial class UI_MainPage : UIPageBase
{
    public TabGroup mainTabGroup = null!;

    /// <summary>
    /// Filled by SkillRow; a slot's index is also its place in the player's equipped skills.
    /// </summary>
    private readonly List<BaseIconItem_Skill> SkillSlots = [];
    private UiRect TabGroupTrans = null!;
    private UiRect BattleSceneUI = null!;
    private SceneObject GrowthPage = null!;
    private SceneObject MainTaskGo = null!;
    private Button AutoBattleBtn = null!;
    private SceneObject m_growthSelection = null!;
    /// <summary>
    /// The last state broadcast. It starts false, matching the face that the layout leaves showing.
    /// </summary>
    private bool m_autoSkillTag;

    public override EUIPageType PageType => EUIPageType.MainMenu;

    /// <summary>Shows or hides everything that would lead out of a dungeon run.</summary>
    public void SetBarUI(bool stateFlag)
    {
        // The top bar, the skill row and the treasure area are not touched, so they stay in view
        // during a run.
        TabGroupTrans.Object.SetActive(stateFlag);
        LevelProgressGo.SetActive(stateFlag);
        MainTaskGo.SetActive(stateFlag);
        Entries.SetActive(stateFlag);
    }

    public void SetAutoButtonState(bool btnState)
    {
        // Stops a repeated state from being broadcast again, for instance when OnShow asks for
        // auto while it is already on.
        if (btnState == m_autoSkillTag)
            return;
        m_autoSkillTag = btnState;
        AutoBattleBtn.Object.FindChild("On")!.SetActive(btnState);
        AutoBattleBtn.Object.FindChild("Off")!.SetActive(!btnState);
        GameEvents.AutoSkillInput.BroadCast(btnState);
    }

    protected override void OnOpen()
    {
        mainTabGroup.InitTabs<object>(isAllowClose: true, OnClickTab);
        CameraHandler.Instance.HalfScreen = true;
        // OnClose must uncover the same controls, or damage numbers would go on avoiding places
        // that are free again.
        OpenWater.Cover(CoversOverTheBattle());

        // The growth panel stays under the other tabs' pages, so only the growth tab's own selection tells that it shows.
        UIModule.Instance.AddPanel(EUIPageType.Main_Growth_SubTab, () => GrowthPage.IsActive && m_growthSelection.ActiveSelf);
    }

    protected override void OnShow()
    {
        RefreshMainGainBuff();
        RefreshBtnState();
        UpdateSkillSlotView();
        // A level may have started while nothing was listening, so the title and the bar are set
        // here without waiting for the event.
        OnMainLevel_LevelStart();

        BossBtn.OnClick.SetListener(static () => GameEvents.MainLevel_ManualEnterBossBattle.BroadCast());
        AutoBattleBtn.OnClick.SetListener(() => SetAutoButtonState(!m_autoSkillTag));
        RewardBtn.OnClick.SetListener(OnClickIdleReward);
        GainBuffBtn.OnClick.SetListener(OnClickGainBuff);
        // Each showing of the page turns auto skills on, even if the player had switched them off
        // before.
        SetAutoButtonState(true);

        ShowServerLaunch();
        CheckPassInfoLockState();
        CheckSpecialOffer();
        CheckSevenDayOnLineLockState();
        CheckGiftIsBuy();
        RunWhileShown(SendTreasureBoxes);
        RunWhileShown(CountDownPass);
        Subscribe();
    }

    /// <summary>
    /// This ends the boss timer as well, along with the treasure and pass routines that OnShow
    /// starts anew.
    /// </summary>
    protected override void OnHide() => StopAllRoutines();

    protected override void OnClose()
    {
        CameraHandler.Instance.HalfScreen = false;
        // The page can close with an opaque tab still open, and the camera would then keep
        // treating the battle as covered.
        CameraHandler.Instance.CoveredBelow = null;
        OpenWater.Uncover(CoversOverTheBattle());
        // The registered condition reads this page's objects, so it must not outlive the page.
        UIModule.Instance.RemovePanel(EUIPageType.Main_Growth_SubTab);
    }

    /// <summary>
    /// The listeners are bound to WhileShown, which is why this runs on every OnShow and why OnHide
    /// has nothing to remove.
    /// </summary>
    private void Subscribe()
    {
        GameEvents.ChangeSkill.Listen(WhileShown, OnSkillChange);
        GameEvents.MainLevel_LevelStart.Listen(WhileShown, OnMainLevel_LevelStart);
        GameEvents.LevelKillMonsterCountChange.Listen(WhileShown, OnLevelKillMonsterCountChange);
        GameEvents.MainLevel_BossBattle.Listen(WhileShown, OnMainLevel_BossBattle);
        GameEvents.MainLevel_LevelEnd.Listen(WhileShown, BossEndPlayClearAnimation);
        GameEvents.MainLevel_CyclicBattle.Listen(WhileShown, OnMainLevel_CyclicBattle);
        GameEvents.OpenMainPage.Listen(WhileShown, OnOpenMainPage);
        GameEvents.RefreshMainGainBuff.Listen(WhileShown, RefreshMainGainBuff);
        GameEvents.RefreshBtnState.Listen(WhileShown, RefreshBtnState);
        GameEvents.ServerLaunch_Open.Listen(WhileShown, OnServerLaunchOpneHandle);
        GameEvents.LockState_Changed.Listen(WhileShown, OnLockStateChange);
        GameEvents.CatchFishSucccess.Listen(WhileShown, CatchFishSucccess);
        GameEvents.GreatValuePackageBuy.Listen(WhileShown, OnBuyGiftFinish);
    }

    /// <summary>
    /// The id is not needed, as all slots are drawn again.
    /// </summary>
    private void OnSkillChange(int skillId) => UpdateSkillSlotView();

    private void UpdateSkillSlotView()
    {
        // Must hold at least as many entries as there are slots, since it is indexed by slot. An
        // id without an item passes the default to the slot, not an exception.
        var equipped = GameData.Player.skillData.data.SkillEquiped;
        for (int i = 0; i < SkillSlots.Count; i++)
            SkillSlots[i].SetContent_MainUI(GameData.Tables.TBItemConfig.GetOrDefault(equipped[i]), equipped[i], 0);
    }

    private void OnOpenMainPage(int index)
    {
        // A request that arrives while the tab bar is inactive is dropped, not kept for later.
        if (mainTabGroup.Object.IsActive)
            mainTabGroup.SelectTab(index);
    }

    /// <summary>
    /// Three outcomes. With no tab open, the battle controls and the growth page both show. With
    /// the dungeon tab open, the battle controls stay and the growth page goes. With any other tab
    /// open, say the shop, the battle controls go and the growth page is left as it was, beneath
    /// the opaque page.
    /// </summary>
    private void OnClickTab(bool isShow, Button tabButton, UIPageBase? page, object? customData)
    {
        TabGroup.MarkSelected(tabButton, isShow);
        // The growth tab has no page and so is never reported as open: it is what shows when no other tab is.
        m_growthSelection.SetActive(!isShow);

        bool showsDungeons = isShow && page?.PageType == EUIPageType.Main_Level_SubTab;
        BattleSceneUI.Object.SetActive(!isShow || showsDungeons);
        // Every other tab is opaque from its top down, and the battle goes on unseen beneath it.
        CameraHandler.Instance.CoveredBelow = isShow && !showsDungeons ? Theme.TabPageTop : null;
        if (!isShow || showsDungeons)
            GrowthPage.SetActive(!showsDungeons);
    }
}
