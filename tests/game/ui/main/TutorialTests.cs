/*
 * Drives the newbie guide through its sequences and checks its steps, its hands and advice, and
 * what it leaves behind. Start sends the event that sets off a sequence, Tutorial.AwaitTarget
 * gives the control that the current step points at, and Tutorial.Follow taps its way through the
 * steps and returns their ids. The static flag isNewbieGuideStandby tells whether a sequence is
 * running: false while one is, true once it has ended. The edits at the end of the class prepare
 * the save, since what is worn decides how far some lessons go.
 */
namespace Tidemarch.Tests;

public class TutorialTests
{
    /// <summary>
    /// Ids of single steps, compared with Step.Id; the three sequence ids below are keys of the
    /// table of sequences and go to Start. The two kinds are not interchangeable.
    /// </summary>
    private const int FollowTheTasks = 3;
    private const int FeedTheWeapon = 37;
    private const int FirstUpgradeSequence = 2;
    private const int BuffSequence = 12;
    private const int WeaponSequence = 10;

    // Somewhat more than one rise and fall of the hand.
    private const int BobFrames = 60;

    private static PlayerBattleData Save => GameData.Player;

    private static RuntimeMainTaskInfo MainTask => TaskSystem.Instance.currentMainTaskInfo!;

    [Fact]
    public void EverySequenceIsWalkedToItsEndAsSoonAsItsTaskAllowsAndAutomaticPagesFollow()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            // In a new game the guide starts by itself, so the test waits for it to leave standby
            // instead of calling Start.
            Session.WaitUntil(() => !UI_NewbieGuide.isNewbieGuideStandby);
            Fight.MakeHeroHarmless();
            var tapped = Tutorial.Follow();
            Assert.Equal(3, MainTask.TaskId);

            // Each round brings the level to what the task asks, clears the screen and finishes
            // the task, which may set off the next sequence. The loop ends when the guide's page
            // is gone for good.
            while (Tutorial.Page is not null)
            {
                ReachLevelOfTask();
                GoHome();
                TaskSystem.Instance.FinishMainTask();
                tapped.AddRange(Tutorial.Follow());
            }

            var steps = GameData.Tables.TBNewbieTypeConfig.DataList.SelectMany(row => row.NodeOrder);
            // The steps of all the sequences, in the table's order, must have been tapped once
            // each. The first wait is left out because there is nothing to tap in it.
            Assert.Equal(steps.Where(id => id != GuideIds.FirstWait), tapped);
            // From here on the lessons' results are checked, not just their taps: the best ring
            // and necklace are worn, the best skill and partner are in a slot, and the attack buff
            // is running. The highest id counts as the best.
            Assert.Equal(Save.equipmentData.data.RingPackage.Max(ring => ring.Id), Save.equipmentData.data.CurrentRingId);
            Assert.Equal(Save.equipmentData.data.NeckPackage.Max(necklace => necklace.Id), Save.equipmentData.data.CurrentNeckId);
            Assert.Contains(Save.skillData.data.SkillPackage.Max(skill => skill.Id), Save.skillData.data.SkillEquiped);
            Assert.Contains(Save.mateData.data.MatePackage.Max(mate => mate.Id), Save.mateData.data.MateEquiped);
            Assert.True(Save.mainData.data.GainBuffData.AtkBuffLastTime > 0);
            // A step without advice in the language table would leave its bubble without words.
            Assert.All(tapped, id => Assert.NotNull(GameData.Tables.TBLanguageConfig.GetOrDefault(TextId.GuideAdvice(id))));

            GoHome();
            // With the guide finished, a page that opens on its own must be let through.
            GetRewardSys.Instance.Open7DayRewardUI();
            Session.WaitUntil(() => UIModule.Instance.FindOpenedPage(EUIPageType.SevenDayReward) is not null, timeout: 5);
        });
    }

    [Fact]
    public void SequencesQueueInOrderOnceEachAndEndOnAnotherControlOrWhenAlreadyLearnt()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: LeaveTheBestUnworn);
        game.Do(() =>
        {
            Start(GuideIds.SkillSequence);
            Start(GuideIds.JewelrySequence);
            // The second sequence was started while the first was running, so it has to wait.
            // Three steps finish the skill lesson, and the ring lesson follows without another
            // Start.
            Assert.Equal([5, 20, GuideIds.BestSkill], Tutorial.Follow(mostSteps: 3));
            GoHome();
            Assert.Equal([5, 6, GuideIds.BestRing], Tutorial.Follow());

            GoHome();
            Start(GuideIds.SkillSequence);
            // The skill lesson has been taken already, so starting it again leaves the guide on
            // standby.
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);

            // The hand that is not in use waits far above the screen, and so do both once the lesson has ended.
            Start(GuideIds.MateSequence);
            var heroTab = Tutorial.AwaitTarget();
            var hands = Tutorial.Page!.Object.GetAllInChildren<GuideHint>(includeInactive: true);
            bool IsParked(GuideHint hand) => !hand.Object.ActiveSelf && Vector2.Distance(hand.Transform.Position2D, new(750, 9000)) < 0.01f;
            // The first hand is in use and the second is parked. Inactive objects are included in
            // the search, or the parked hand would be missing from the list.
            Assert.Equal([false, true], hands.Select(IsParked));
            // A tap on an empty place leaves the lesson running, whereas the tap on another
            // control below ends it.
            Session.Tap(new Vector2(Screen.Width / 2f, 300));
            Assert.False(UI_NewbieGuide.isNewbieGuideStandby);
            Session.Tap("AutoBattleBtn");
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);
            Assert.All(hands, hand => Assert.True(IsParked(hand)));
            // The tap that ended the lesson also did its usual work and switched the automatic
            // battle off.
            Assert.True(Controls.IsShown("AutoBattleBtn/Off"));
            // The click hook that the guide puts on its target must go with the lesson, or later
            // taps on the tab would still reach the guide.
            Assert.Null(heroTab.Get<GuideOnClick>());
        });
    }

    // The upgrade is taught by two steps, each passed by a press that begins on its button: one hold passes only the first.
    [Theory]
    [InlineData(new[] { 0.05 }, GuideIds.FirstPress)]
    [InlineData(new[] { 0.05, 0.05 }, FollowTheTasks)]
    [InlineData(new[] { 1.0 }, GuideIds.FirstPress)]
    [InlineData(new[] { 1.0, 1.0 }, FollowTheTasks)]
    public void EachUpgradeStepIsPassedByAPressBegunOnIt(double[] presses, int next)
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Start(GameData.Tables.TBNewbieTypeConfig.DataList.First(row => row.NodeOrder[0] == GuideIds.FirstPress).Id);
            // The target is awaited anew before each press, so that a press begins on the button
            // of the step then showing.
            foreach (double seconds in presses)
                Session.Hold(Controls.PointOn(Tutorial.AwaitTarget()), seconds);
            Assert.Equal(next, Tutorial.Page!.Step!.Id);
        });
    }

    // Every step runs, also the wearing of a necklace worn already: its button is grey, and the tap on it passes the step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNecklaceLessonRunsThroughAlsoForTheBestOneWorn(bool wearsTheBest)
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            var owned = save.equipmentData.data.NeckPackage.Select(necklace => necklace.Id).ToList();
            // The highest id is the best necklace and the lowest stands for a lesser one, which
            // needs at least two different ones in the save.
            save.equipmentData.data.CurrentNeckId = wearsTheBest ? owned.Max() : owned.Min();
        });
        game.Do(() =>
        {
            var sequence = GameData.Tables.TBNewbieTypeConfig.DataList.First(row => row.NodeOrder.Contains(GuideIds.BestNecklace));
            Start(sequence.Id);
            // The whole sequence is expected in both cases, unlike the lessons in the next test,
            // which stop early when the best is worn.
            Assert.Equal(sequence.NodeOrder, Tutorial.Follow());
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);
            Assert.Equal(Save.equipmentData.data.NeckPackage.Max(necklace => necklace.Id), Save.equipmentData.data.CurrentNeckId);
        });
    }

    // Of the lessons that lead to the best of something, those of rings, skills and partners end after their third tap once
    // one such is worn, whichever; the necklace lesson does not.
    [Theory]
    [InlineData(GuideIds.JewelrySequence)]
    [InlineData(GuideIds.SkillSequence)]
    [InlineData(GuideIds.MateSequence)]
    public void TheRingSkillAndPartnerLessonsEndAfterTheirThirdTapWhenOneIsWorn(int sequence)
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: WearTheBest);
        game.Do(() =>
        {
            Start(sequence);
            Assert.Equal(GameData.Tables.TBNewbieTypeConfig[sequence].NodeOrder[..3], Tutorial.Follow());
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);
        });
    }

    // The best ring's cell lies under the dialog's equip button, the buffs entry high on the left and the upgrade button low
    // on the right: at every moment of the hand's bob, a press on its finger is a press on the target.
    [Theory]
    [InlineData(GuideIds.JewelrySequence, 2)]
    [InlineData(BuffSequence, 0)]
    [InlineData(FirstUpgradeSequence, 0)]
    public void TheFingerOfTheHandRestsOnTheTargetThroughoutItsBob(int sequence, int before)
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: LeaveTheBestUnworn);
        game.Do(() =>
        {
            Start(sequence);
            // Walks past the earlier steps, so that the target awaited next is the one the case is
            // about: for the jewelry sequence the third step, the best ring's cell.
            Tutorial.Follow(mostSteps: before);
            var target = Tutorial.AwaitTarget();
            for (int frame = 0; frame < BobFrames; frame++, Session.Step())
            {
                // The finger is asked for again in every frame because the hand moves. A hit on a
                // child of the target counts as well, since a button's picture or label may lie on
                // top of it.
                var hit = Pointer.HitTest(Tutorial.Page!.Fingertip!.Value);
                Assert.True(hit is not null && hit.Transform.IsWithin(target.Transform),
                    $"The finger points at '{hit?.Path}' instead of '{target.Path}'.");
            }
        });
    }

    // Told to hold the upgrade, the player watches the bar's level and value climb beside the button; told to drink a potion
    // or to raise the weapon, the player reads its name and effect.
    [Theory]
    [InlineData(FirstUpgradeSequence, 0)]
    [InlineData(BuffSequence, 1)]
    [InlineData(WeaponSequence, 1)]
    public void TheAdviceLeavesTheTextsBesideItsTargetInSight(int sequence, int before)
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Start(sequence);
            Tutorial.Follow(mostSteps: before);
            // The target's parent holds the texts beside it, such as name and effect. Empty labels
            // are skipped, as covering them hides nothing.
            var box = Tutorial.AwaitTarget().Transform.Parent!.Object;
            var bubble = Controls.Find("UI_NewbieGuide/Bubble").Single().Rect.ScreenRect;
            Assert.All(box.GetAllInChildren<Label>().Where(label => label.Text != ""),
                label => Assert.False(bubble.Overlaps(label.Object.Rect.ScreenRect), $"The advice covers '{label.Text}'."));
        });
    }

    [Fact]
    public void AdviceKeepsEightCharactersALineAndMovesRatherThanNarrowFurther()
    {
        const int LeastPerLine = 8;
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Start(BuffSequence);
            Tutorial.Follow(mostSteps: 1);
            Tutorial.AwaitTarget();
            var advice = Controls.Find("UI_NewbieGuide/Advice").Single().Get<Label>()!;
            Assert.Equal("喝下怒潮药剂，攻击力大涨", advice.Text);
            // Half a character is allowed for rounding: at a font size of 40 the width must be at
            // least 300. The 12 characters of this advice then need two lines at most.
            Assert.True(advice.Rect.Width >= (LeastPerLine - 0.5f) * advice.FontSize,
                $"The advice is {advice.Rect.Width / advice.FontSize:0.0} characters wide.");
        });
    }

    [Fact]
    public void AStepsHandGoesWhileADialogCoversItsTargetAndComesBackWithIt()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            // The sequence is found by its last step, and two steps are followed to arrive at it.
            Start(GameData.Tables.TBNewbieTypeConfig.DataList.First(row => row.NodeOrder[^1] == FeedTheWeapon).Id);
            Tutorial.Follow(mostSteps: 2);
            var feed = Tutorial.AwaitTarget();
            Assert.True(Controls.IsShown("UI_NewbieGuide/Hint") && Controls.IsShown("UI_NewbieGuide/Mask"));

            var weapons = PlayerWeaponSystem.Instance;
            weapons.OpenWeaponUpUI(weapons.GetCurrentWeaponItemData()!, weapons.GetCurrentWepaonCfg()!);
            Session.Wait(0.5);
            Assert.False(Controls.IsShown("UI_NewbieGuide/Hint") || Controls.IsShown("UI_NewbieGuide/Mask"));

            // Presses on the dialog are not presses beside the target.
            Session.Tap("WeaponUpUI/CloseBtn");
            Session.Wait(0.5);
            // Closing the dialog was a press away from the target, yet the guide must still be
            // running and on the same step.
            Assert.Equal((false, FeedTheWeapon), (UI_NewbieGuide.isNewbieGuideStandby, Tutorial.Page!.Step!.Id));
            Assert.True(Controls.IsShown("UI_NewbieGuide/Hint") && Controls.IsShown("UI_NewbieGuide/Mask"));
            // The step has to keep the very control it had, not find another one like it.
            Assert.Same(feed, Tutorial.Page.target);
        });
    }

    [Fact]
    public void ATabStepThatIsSkippedAfterItsTargetWasHookedLeavesNoHook()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var home = (UI_MainPage)UIModule.Instance.FindOpenedPage(EUIPageType.MainMenu)!;
            Start(GameData.Tables.TBNewbieTypeConfig.DataList.First(row => row.NodeOrder[0] == GuideIds.DungeonTab).Id);
            var tab = Tutorial.AwaitTarget();
            // Opens the dungeon page by a link instead of the tab, so the step's goal is reached
            // without a tap on its target. Hiding the bar and showing it again then takes the tab
            // away while the step still has its hook there.
            UIModule.Instance.MainPageHyperlink(EHyperlink.Dungeon);
            home.SetBarUI(false);
            Session.Wait(0.5);
            home.SetBarUI(true);

            // The guide has moved on to the next step, whose target is the enter button on the
            // dungeon page.
            Assert.Equal("EnterBtn", Tutorial.AwaitTarget().Name);
            Assert.Null(tab.Get<GuideOnClick>());
            Tutorial.Follow();
            // A click that reaches the page after the sequence has ended must not start anything
            // again.
            Tutorial.Page!.ClickBtn();
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);
        });
    }

    [Fact]
    public void ClosingTheGuideInMidSequenceLetsTheAutomaticPagesComeAgain()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: LeaveTheBestUnworn);
        game.Do(() =>
        {
            Start(GuideIds.MateSequence);
            Tutorial.AwaitTarget();
            Assert.False(UI_NewbieGuide.isNewbieGuideStandby);
            UIModule.Instance.ClosePage(EUIPageType.UI_NewbieGuide);
            Session.Wait(0.5);
            // The flag is static and so outlives the page: unless closing sets it back, the guide
            // would count as running with no page left to end it.
            Assert.True(UI_NewbieGuide.isNewbieGuideStandby);
        });
    }

    private static void WearTheBest(PlayerBattleData save)
    {
        var jewels = save.equipmentData.data;
        (jewels.CurrentRingId, jewels.CurrentNeckId) = (jewels.RingPackage.Max(ring => ring.Id), jewels.NeckPackage.Max(necklace => necklace.Id));
        // The best item goes into the first slot unless it is in one already: with best 9, slots
        // 4, 7 become 9, 7, while 4, 9 stay as they are. The package must not be empty, since Max
        // has no result then.
        Field(save.skillData.data.SkillEquiped, save.skillData.data.SkillPackage);
        Field(save.mateData.data.MateEquiped, save.mateData.data.MatePackage);

        static void Field(IList<int> slots, List<ItemData> package)
        {
            int best = package.Max(item => item.Id);
            if (!slots.Contains(best))
                slots[0] = best;
        }
    }

    // A worn ring, but not the best, and the best skill and partner left out.
    private static void LeaveTheBestUnworn(PlayerBattleData save)
    {
        // The lowest id is worn, which differs from the best only if the save holds at least two
        // different rings. The necklace is left as it was.
        save.equipmentData.data.CurrentRingId = save.equipmentData.data.RingPackage.Min(ring => ring.Id);
        Unfield(save.skillData.data.SkillEquiped, save.skillData.data.SkillPackage);
        Unfield(save.mateData.data.MateEquiped, save.mateData.data.MatePackage);

        static void Unfield(IList<int> slots, List<ItemData> package)
        {
            // IndexOf gives -1 when the best is in no slot, and then nothing changes. Otherwise 0
            // empties its slot: with best 9, slots 9, 7 become 0, 7.
            int index = slots.IndexOf(package.Max(item => item.Id));
            if (index >= 0)
                slots[index] = 0;
        }
    }

    /// <summary>
    /// A sequence is set off by the event of a finished main task, so its id is first turned into
    /// the Value of its row, which the event carries. The task itself is not touched.
    /// </summary>
    private static void Start(int sequence) =>
        GameEvents.MainTask_FinishAndReward.BroadCast(GameData.Tables.TBNewbieTypeConfig[sequence].Value);

    // No further than the task asks, so that a sequence which starts before its feature opens runs into the lock.
    private static void ReachLevelOfTask()
    {
        // Tasks of another kind, or without table data, do not match the pattern and leave the
        // level alone. For a level task the hero goes one level beyond the number asked for, so
        // that this level has been passed.
        if (MainTask.tbData is { Type: EAllTaskType.MainLevel_X } task)
            Fight.GoToLevel(task.Value + 1);
    }

    private static void GoHome()
    {
        Session.Wait(0.2);
        // Selects the first tab and closes the pages that may lie over it. The guide's own page is
        // among those that stay, as closing it would end a running sequence.
        var tabs = Scene.FindFirst<UI_MainPage>()!.mainTabGroup;
        tabs.SelectTab(0);
        EUIPageType[] staying = [EUIPageType.MainMenu, EUIPageType.BattleInfo, EUIPageType.UI_NewbieGuide];
        foreach (var page in UIModule.Instance.FindAllOpenedPage().Where(page => !staying.Contains(page.PageType)))
            UIModule.Instance.ClosePage(page);
    }
}
