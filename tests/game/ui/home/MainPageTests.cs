/*
 * Plays the main page from launch to sleep and checks what it shows, opens and pays. Most tests
 * hand a body to PlayNewGame or PlayMidGame and act through taps, then let game time pass before
 * they read controls or game data, since the page follows a change some frames later. A starting
 * state that play would take long to reach is written into the save through the edit argument,
 * before the game runs. The intro test drives its own GameDriver, because it restarts a game and
 * needs a second one.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

public sealed class MainPageTests
{
    // Two tasks in a row that ask for levels, both left behind by a player in the second sea.
    private const int StalePair = 57;
    /// <summary>
    /// Set as both the best and the current level, so that the two tasks are already met when the
    /// game starts.
    /// </summary>
    private const int LevelBeyondThePair = 10061;
    /// <summary>
    /// Written into the save's last equipped skill slot before the game starts.
    /// </summary>
    private const int EmptySlot = -1;

    /// <summary>
    /// Looked up again on each read, so it gives the fill of the moment, from 0 to 1, and fails if
    /// no fill is found.
    /// </summary>
    private static float LevelBar => Shown<Image>("LevelSlider/Fill").FillAmount;

    [Fact]
    public void TheIntroPlaysOnceFasterWhileHeldAndOffersASkip()
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.WaitFor("UI_EnterAnim");
        game.Wait(2.8);
        Assert.False(game.IsShown("SkipBtn"));
        game.Hold("Film", 3);
        Assert.True(game.IsShown("SkipBtn"));
        game.WaitFor("GrowthButton", timeout: 4);
        Assert.False(game.IsShown("UI_EnterAnim"));

        // The same game starts again with the intro already seen. The wait ends on whichever of
        // the two appears first, so the check after it fails if the intro came back.
        game.Reboot();
        game.WaitUntil(() => Controls.IsShown("GrowthButton") || Controls.IsShown("UI_EnterAnim"));
        Assert.False(game.IsShown("UI_EnterAnim"));

        // A separate game has not seen the intro, so the skip button has to appear in it.
        using var impatient = GameDriver.StartAt(EScene.Launch);
        impatient.WaitFor("SkipBtn");
        impatient.Tap("SkipBtn");
        impatient.WaitFor("GrowthButton", timeout: 1);
    }

    [Fact]
    public void TheLevelBarCountsKillsThenTheBossTimeAndGivesWayToTheBossButton() => PlayNewGame(() =>
    {
        // ShownOf keeps the order of its arguments, so the expected arrays below must follow the
        // order of this list.
        string[] parts = ["LevelSlider", "BossIcon", "BossIconInBattle", "BossBtn"];
        MakeHeroHarmless();
        Kill(ReadyMonster());
        // The bar follows the kill with a delay, so the test waits for it to leave zero. If a
        // level asks for 10 kills, one kill must read 0.1.
        Session.WaitUntil(() => LevelBar > 0, timeout: 2);
        Assert.Equal(1f / Level.KillMonsterNumber, LevelBar);

        ReachBoss();
        // With half of the boss time gone the bar must read 0.5, give or take 0.01, and the boss
        // icon has changed to the one for battle.
        Session.Wait(Level.BossTime / 2);
        Assert.Equal(["LevelSlider", "BossIconInBattle"], ShownOf(parts));
        Assert.Equal(0.5, LevelBar, 0.01);

        // The harmless hero cannot beat the boss, so the time runs out and the game falls back to
        // the cyclic battle, where the button alone offers another try.
        WaitFor(EGameModeState.GameMainCyclicBattle);
        Assert.Equal(["BossBtn"], ShownOf(parts));
        Session.Wait(0.5);
        UIModule.Instance.ClosePage(EUIPageType.UI_GrowGuide);
        Session.Tap("BossBtn");
        WaitFor(EGameModeState.GameMainBossBattle, timeout: 10);
        Kill(LevelCtrl.BossMonster!);
        Session.WaitUntil(() => Controls.IsShown("LevelClear/Banner"), timeout: 10);
        // Beating the boss moves a new game from its first level to 1-2, where the bar counts
        // kills again.
        Assert.EndsWith("  1-2", Controls.Text("MainLevelText"));
        Assert.Equal(["LevelSlider", "BossIcon"], ShownOf(parts));
    });

    [Fact]
    public void TabsSwapThePanelsWithoutMovingTheCameraAndSkillSlotsWork() => PlayMidGame(() =>
    {
        string[] parts = ["BattleSceneUI", "GrowthPage", "GrowthTab/SelectionBg"];
        var viewport = Camera.Main!.Viewport;
        // The opaque tabs leave the camera only the strip above them; the dungeons show the battle.
        float strip = Screen.Height - Theme.TabPageTop;
        (string Tab, string[] Shown, float Covered)[] steps =
        [
            ("HeroTab", ["GrowthPage"], strip), ("DungeonTab", ["BattleSceneUI"], 0), ("ShopTab", ["GrowthPage"], strip),
            ("ShopTab", parts, 0), ("SeaBedTab", ["GrowthPage"], strip), ("GrowthTab", parts, 0), ("GrowthTab", parts, 0),
        ];
        // The order of the steps matters: the second tap on ShopTab closes it and uncovers the
        // camera, while a second tap on GrowthTab changes nothing. The viewport must stay the same
        // throughout; only CoveredUpTo may move.
        foreach (var (tab, shown, covered) in steps)
        {
            TapAndSettle(tab);
            Assert.Equal(shown, ShownOf(parts));
            Assert.Equal(viewport, Camera.Main.Viewport);
            Assert.Equal(covered, Camera.Main.CoveredUpTo);
        }
        Assert.False(IsOpen(EUIPageType.Shop_SubTab_Summon));

        // The last slot is left empty, and a tap on it leads to the skills.
        TapAndSettle("SkillSlot5");
        Assert.True(IsOpen(EUIPageType.MainRoleSubTab_Skill));
        // The first tap closes the page that the slot opened and the second opens it afresh, on
        // the equipment and not on the skills seen last.
        TapAndSettle("HeroTab");
        TapAndSettle("HeroTab");
        Assert.True(IsOpen(EUIPageType.MainRoleSubTab_Equip));
        TapAndSettle("HeroTab");

        MakeHeroHarmless();
        // This tap turns automatic casting off. Recording starts after it, so a skill cast earlier
        // is not counted.
        TapAndSettle("AutoBattleBtn");
        var used = RecordSkills();
        Session.Wait(40);
        // The edit of the save empties the last slot only, so the first still holds a skill. It
        // must stay unused for 40 seconds and then be cast by the tap on its slot.
        int skill = GameData.Player.skillData.data.SkillEquiped[0];
        Assert.DoesNotContain(skill, used);
        Session.Tap("SkillSlot0");
        Session.WaitUntil(() => used.Contains(skill), timeout: 3);
    }, save => save.skillData.data.SkillEquiped[^1] = EmptySlot);

    [Fact]
    public void LockedFeaturesExplainThemselvesAndThePassShowsItsTimeOnceItOpens() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        TapAndSettle("HeroTab");
        // A tap on the locked tab brings up a bubble with a tip in place of the page.
        Assert.False(IsOpen(EUIPageType.Main_MainRole_SubTab));
        Assert.True(IsOpen(EUIPageType.CommonBubbleTips));
        Assert.Empty(ShownOf("PassBtn", "DailyTaskBtn", "LuckyBagBtn", "SpecialOfferBtn", "FirstRewardBtn"));

        // Starts one level short of the one that unlocks the pass, so that beating this boss is
        // what opens it.
        GoToLevel(GameData.Tables.TBFunctionUnlockConfig[LockId.Pass].Value - 1);
        Kill(ReachBoss());
        Session.WaitUntil(() => Controls.IsShown("PassBtn"), timeout: 10);
        Session.Step(2);
        Assert.Equal(PassSystem.Instance.GetDayAndHour(), Controls.Text("PassTxt"));
        // The locker is asked for but not expected: by this level the hero tab has lost its lock.
        Assert.Equal(["DailyTaskBtn", "LuckyBagBtn", "LevelBtn"], ShownOf("HeroTab/Locker", "DailyTaskBtn", "LuckyBagBtn", "LevelBtn"));
    });

    // Screen rectangles grow upwards: an entry above the skill row starts higher than the row ends.
    [Fact]
    public void TheBuffAndIdleEntriesKeepToTheLeftColumnsAboveTheSkillRow() => PlayMidGame(() =>
    {
        var (guide, left, skills) = (AreaOf("LevelBtn"), AreaOf("Entries/Left"), AreaOf("Skills"));
        (string Entry, Rect Column)[] entries = [("GainBuffBtn", guide), ("RewardBtn", left)];
        foreach (var (entry, column) in entries)
        {
            var area = AreaOf(entry);
            // The entry's name goes into both tuples so that a failure tells which entry is out of
            // place.
            Assert.Equal((entry, column.X, true), (entry, area.X, area.Y > skills.YMax + Theme.Margin));
        }
    });

    [Fact]
    public void AnEntryStaysUnderThePointerWhileOthersOfItsColumnComeAndGoAndTheColumnSettlesOnceThePointerLeaves() => PlayMidGame(() =>
    {
        var (book, fish, bag, sleep) = (Entry("PictureBookBtn"), Entry("FishBtn"), Entry("LuckyBagBtn"), Entry("SleepBtn"));
        // The bag starts hidden, and the step lets the column close up before the places are
        // noted.
        bag.SetActive(false);
        Session.Step();
        var (bookAt, fishAt, sleepAt) = (Place(book), Place(fish), Place(sleep));
        var aim = Controls.Flip(Controls.PointOn(sleep));
        var away = Controls.Flip(Controls.PointOn("MainTask"));
        void AssertAimStaysOnSleep(string moment)
        {
            Session.Step();
            // Checks the place and the hit together: the entry must not have moved, and the
            // pointer must still land on it or on something inside it.
            Assert.Equal((moment, sleepAt, true), (moment, Place(sleep), Pointer.HitTest(aim)!.Transform.IsWithin(sleep.Transform)));
        }

        // From here the pointer rests on the sleep entry, which holds the column still. The bag is
        // switched on but cannot be reached yet, and the gap left by the book stays open.
        Pointer.Move(aim);
        Session.Step();
        bag.SetActive(true);
        AssertAimStaysOnSleep("an entry came");
        Assert.Null(Controls.ReachablePoint(bag));
        book.SetActive(false);
        AssertAimStaysOnSleep("an entry went");
        Assert.Equal(fishAt, Place(fish));

        // A press holds the column too, even after the pointer has left. The release ends the
        // hold, and within two steps the fish moves up into the book's place and the bag can be
        // reached.
        Pointer.Press(aim);
        Pointer.Move(away);
        AssertAimStaysOnSleep("pressed there and moved away");
        Pointer.Release(away);
        Session.Step(2);
        Assert.Equal(bookAt, Place(fish));
        Assert.NotNull(Controls.ReachablePoint(bag));
    });

    private static SceneObject Entry(string name) => Controls.Find($"Entries/Left/{name}").First();

    // A pressed entry sinks, about its middle.
    private static Vector2 Place(SceneObject entry) => ((UiRect)entry.Transform).ScreenRect.Center;

    [Fact]
    public void AFinishedTaskBlinksAndPaysOnceAndTheLastOneEndsTheChain() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        var task = TaskSystem.Instance.currentMainTaskInfo!;
        var currency = (ECurrencyNameId)task.tbData.ItemType;
        var before = CurrencyUtil.GetCurrencyNumber(currency);
        var glow = Shown<CanvasGroup>("MainTask/Glow");
        Session.WaitUntil(() => glow.Alpha > 0.9f, timeout: 2);

        TapAndSettle("MainTask");
        Assert.InRange(Scene.FindAll<DropDownActor>().Count, 10, 17);
        // The second tap comes while the reward of the first is still being shown. The sum checked
        // below allows for one payment, so this tap must add nothing.
        TapAndSettle("MainTask");
        Session.Wait(3);
        Assert.Equal(before + task.tbData.ItemQuantity, CurrencyUtil.GetCurrencyNumber(currency));
        Assert.Equal(GameDataModuleUtil.TranslateText(TextId.MainTasksOver), Controls.Text("MainTask"));
        Assert.Equal(0, glow.Alpha);
    }, save =>
    {
        // The last task with the last level reached is finished from the start, and no task
        // follows it.
        save.mainTaskData.data.ActiveMainTaskId = GameData.Tables.TBMainMissionConfig.DataList[^1].Id;
        save.levelData.data.BestLevelId = save.levelData.data.CurrentLevelId = GameData.Tables.TBMainLevelConfig.DataList[^1].Id;
    });

    [Fact]
    public void TasksForLevelsLongPassedReadDoneAtOnceAndAreClaimedOneATap() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        var chain = GameData.Tables.TBMainMissionConfig.DataList;
        var glow = Shown<CanvasGroup>("MainTask/Glow");
        // Takes the pair in table order. Claiming the first makes the second current, and that one
        // must read done without any play in between.
        foreach (var row in chain.SkipWhile(row => row.Id < StalePair).Take(2))
        {
            Assert.Equal(row.Id, TaskSystem.Instance.currentMainTaskInfo!.TaskId);
            Assert.True(Controls.IsShown("MainTask/Done"), $"task {row.Id} does not read done");
            Session.WaitUntil(() => glow.Alpha > 0.9f, timeout: 2);
            TapAndSettle("MainTask");
        }
        // With ids 57, 58 and 59 the skip leaves 58 and 59, and element 1 is 59, the first task
        // after the pair.
        Assert.Equal(chain.SkipWhile(row => row.Id <= StalePair).ElementAt(1).Id, TaskSystem.Instance.currentMainTaskInfo!.TaskId);
    }, save =>
    {
        save.mainTaskData.data.ActiveMainTaskId = StalePair;
        save.levelData.data.BestLevelId = save.levelData.data.CurrentLevelId = LevelBeyondThePair;
    });

    [Fact]
    public void TreasureBoxesStopAtTheDailyLimitAndComeBackAfterSleep() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        var (rules, data) = (GameData.Tables.TBGlobalConfig, GameData.Player.commonData.data);
        // Leaves room for two more claims today.
        data.TreatureClickAmountInDay = rules.TreatureClickInDay - 2;
        void WaitForBox() => Session.WaitUntil(() => Controls.IsShown("TreasureBox"), rules.TreatureClickDeltaSecond + 1);

        TapAndSettle("SleepBtn");
        TapAndSettle("WakeBtn");
        WaitForBox();
        // Looks a tenth of a second before the end of the box's stay and again a tenth after it.
        Session.Wait(UITreatureClickItem.StaySeconds - 0.1);
        Assert.True(Controls.CanTap("TreasureBox"));
        Session.Wait(0.2);
        Assert.False(Controls.IsShown("TreasureBox"));

        // Closing the offer uses up nothing, so both claims still go through. They reach the
        // limit, and the next wait must time out.
        foreach (string answer in new[] { "CloseBtn", "ClaimBtn", "ClaimBtn" })
        {
            WaitForBox();
            TapAndSettle("TreasureBox");
            TapAndSettle($"UI_TreatureClick/{answer}");
            UIModule.Instance.ClosePage(EUIPageType.DisplayUI);
        }
        Assert.Throws<TimeoutException>(WaitForBox);

        // Opened directly past the limit, the page still closes on a claim but pays nothing: the
        // diamonds, none at the start, stay at two rewards.
        UIModule.Instance.OpenPage(EUIPageType.UI_TreatureClick).Forget();
        Session.Wait(0.3);
        TapAndSettle("UI_TreatureClick/ClaimBtn");
        Assert.False(IsOpen(EUIPageType.UI_TreatureClick));
        Assert.Equal(2 * rules.TreatureClickReward, CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond));
    });

    [Fact]
    public void SleepIsDarkAndSilentWhileTheGoldRisesAndWakingBringsTheMusicBack() => PlayMidGame(() =>
    {
        var music = SoundModule.Instance.BgmSource!;
        Session.WaitUntil(() => music.IsPlaying, timeout: 5);
        TapAndSettle("SleepBtn");
        // Gives sounds that began before sleep time to end. After that, only the music's own clip
        // may appear among those sounding.
        Session.Wait(2);
        var gold = Gold;
        for (int second = 0; second < 20; second++)
        {
            Session.Wait(1);
            Assert.DoesNotContain(Mixer.Sounding, clip => clip != music.Clip);
        }
        Assert.True(Gold > gold);
        Assert.False(music.IsPlaying || CameraHandler.Instance.Camera.Enabled || Controls.IsShown("UI_MainPage"));

        TapAndSettle("WakeBtn");
        Assert.True(music.IsPlaying && CameraHandler.Instance.Camera.Enabled && Controls.IsShown("UI_MainPage"));
    });

    [Fact]
    public void ACaughtFishFliesToThePondAndThePassCountsOnAfterSleep() => PlayMidGame(() =>
    {
        var icons = GameData.Tables.TBFishSituationConfig.DataList.Select(fish => fish.Icon).ToHashSet();
        // A flying fish is a direct child of the main page whose sprite bears the name of a fish
        // icon.
        Image? Flying() => Scene.FindFirst<UI_MainPage>()!.Transform.Children.Select(child => child.Object.Get<Image>())
            .FirstOrDefault(image => image?.Sprite is { } sprite && icons.Contains(sprite.Name));
        Session.WaitUntil(() => Flying() is not null);
        // Keeps hold of this one fish, so that the waits below follow it and not a later catch: it
        // starts outside the pond button, reaches it and is then destroyed.
        var (fish, pond) = (Flying()!.Transform, Shown<Button>("FishBtn").Rect);
        Assert.False(pond.ContainsScreenPoint(fish.Position2D));
        Session.WaitUntil(() => pond.ContainsScreenPoint(fish.Position2D), timeout: 3);
        Session.WaitUntil(() => fish.Object.IsDestroyed, timeout: 3);

        string before = Controls.Text("PassTxt");
        TapAndSettle("SleepBtn");
        TapAndSettle("WakeBtn");
        // The clock is moved after waking, so the text changes only if the pass still counts once
        // sleep is over.
        Session.MoveClock(TimeSpan.FromHours(2));
        Session.Step(2);
        Assert.NotEqual(before, Controls.Text("PassTxt"));
    });

    private static Rect AreaOf(string target) => Controls.Find(target).First().Rect.ScreenRect;
}
