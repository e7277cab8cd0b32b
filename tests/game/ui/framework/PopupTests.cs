/*
 * Plays through the pop-ups as a player would, by tapping and waiting: reward lists and their
 * tips, research and summon results, skill tips, toasts, confirmations and sleep mode. A fresh
 * game in the middle of progress is started for each test and disposed of after it. Many of the
 * tests use a page twice in a row, because what the first use left behind must not show in the
 * second. Pages need some frames to load and animate, so the steps and waits between a request and
 * its assertions are part of the test.
 */
namespace Tidemarch.Tests;

public sealed class PopupTests : IDisposable
{
    private const int Diamond = (int)ECurrencyNameId.Diamond;
    private const int Gold = (int)ECurrencyNameId.Gold;

    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid);

    private static UIModule Pages => UIModule.Instance;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ARewardsTipNamesItsItemStaysOnTheScreenAndClosesOnAnyClick() => m_game.Do(() =>
    {
        List<RewardItem> rewards = [.. GameData.Tables.TBItemConfig.DataList.Take(5).Select(item => new RewardItem(item.Id, 3))];
        Pages.ShowDisplayItems(rewards, "奖励", ERewardDisplayType.Gift);
        Session.Wait(0.5);
        // The cells are numbered in the order of the rewards, so the index of a row in the table
        // is also that of its cell.
        foreach (var (index, item) in GameData.Tables.TBItemConfig.DataList.Take(5).Index())
        {
            Session.Tap($"DisplayUI/CommonIcon{index}");
            Session.Step(3);
            Assert.Equal(GameDataModuleUtil.TranslateText(item.NameId), Controls.Text("Tips/Box/Name"));
            var (box, cell) = (AreaOf("Tips/Box"), AreaOf($"DisplayUI/CommonIcon{index}"));
            Assert.InRange(box.X, 0, Screen.Width - box.Width);
            Assert.InRange(cell.Center.X, box.X, box.XMax);
            Assert.Equal(cell.Center.X, AreaOf("Tips/Pointer").Center.X, tolerance: 1);

            // A point away from the tip and the cells. The first click there closes only the tip,
            // as the next round still taps a cell of the list beneath; the click after the loop
            // closes the list.
            Session.Tap(new Vector2(30, 1800));
            Assert.False(IsOpen(EUIPageType.Tips));
        }
        Session.Tap(new Vector2(30, 1800));
        Assert.False(IsOpen(EUIPageType.DisplayUI));
    });

    [Fact]
    public void ARefilledTipNeverShowsThePictureAskedForBefore() => m_game.Do(() =>
    {
        Pages.ShowItemTips(Diamond);
        Session.Step(5);
        var icon = Controls.Find("Tips/Box/Picture").Single().Require<Image>();

        Pages.ShowItemTips(Gold);
        // The load between the two requests ends after the first of them and before the second.
        string? between = null;
        _ = Assets.LoadAsync<Sprite>(Art.Lock).OnDone(_ => between = icon.Sprite!.Name);
        Pages.ShowItemTips(Diamond);
        Session.Step(3);

        // When Gold's load ended, Diamond had already been asked for again, so the late picture
        // must be dropped instead of flashing up. Both readings are therefore Diamond.
        Assert.Equal((Art.Diamond, Art.Diamond), (between, icon.Sprite!.Name));
    });

    [Fact]
    public void OnlyAResearchResultLacksItsFrame() => m_game.Do(() =>
    {
        var items = GetRewardSys.Instance.RewardListToDisplayList([new RewardItem(Diamond, 1)]);
        // Both calls fill the same page in opposite ways. The second round shows that a research
        // result still lacks the frame after a reward list has turned it on.
        for (int round = 0; round < 2; round++)
        {
            Pages.ShowResearchDoneUI(items, "研究", "名称", "说明");
            Session.Step(5);
            Assert.Equal((false, true), (Controls.IsShown("DisplayUI/IconBg"), Controls.IsShown("DisplayUI/ItemName")));
            Pages.ClosePage(EUIPageType.DisplayUI);

            Pages.ShowDisplayItems(items, "奖励", ERewardDisplayType.Gift);
            Session.Step(5);
            Assert.Equal((true, false), (Controls.IsShown("DisplayUI/IconBg"), Controls.IsShown("DisplayUI/ItemName")));
            Pages.ClosePage(EUIPageType.DisplayUI);
        }
    });

    [Fact]
    public void ASummonButtonFirstSkipsTheRevealAndThenDrawsAgain() => m_game.Do(() =>
    {
        int draws = 0, shakes = 0;
        // Counts the shake events, which the quality passed to the page below sets off for these
        // items.
        GameEvents.DrawHighQualityItem.Listen(new(), () => shakes++);
        var items = GetRewardSys.Instance.RewardListToDisplayList(Enumerable.Repeat(new RewardItem(Diamond, 1), 11));
        var again = new LotteryBtnInfo
        {
            ConsumeId = Diamond,
            NeedCount = 1,
            BtnText = "召唤",
            BtnAction = () => draws++,
            ButtonInteractable = false,
            textColor = Color.Red,
        };
        // The second round reuses the result page without closing it, so the reveal has to start
        // over and the first tap has to skip again.
        for (int round = 1; round <= 2; round++)
        {
            shakes = 0;
            Pages.ShowDisplayItems(items, "", ERewardDisplayType.Lottery, again, again, shakeQualityIds: [items[0].Quality]);
            Session.Wait(0.2);
            // After 0.2 seconds the reveal has brought out one icon of eleven, so there is still
            // something to skip.
            Assert.Single(Controls.Find("LotteryResultUI/MainIcon"));

            Session.Tap("SummonBtnLeft");
            Session.Wait(0.5);
            // The skip shows all eleven icons, shakes once although each item has the shaking
            // quality, and draws nothing: draws is still 0 in round 1 and 1 in round 2.
            Assert.Equal((11, 1, round - 1), (Controls.Find("LotteryResultUI/MainIcon").Count(), shakes, draws));
            Assert.False(Controls.IsShown("LotteryResultUI/SkipBtn"));
            // The shaken area must come to rest exactly where it belongs, with no offset left
            // over.
            Assert.Equal(Screen.SafeArea, AreaOf("LotteryResultUI/Shake"));

            Session.Tap("SummonBtnLeft");
            Assert.Equal(round, draws);
        }
    });

    [Fact]
    public void ASkillsTipUpgradesInPlaceAndOffersASwapWhenTheSlotsAreFull() => m_game.Do(() =>
    {
        var skills = PlayerSkillSystem.Instance;
        int spare = 0, offered = 0;
        foreach (int id in skills.SkillStoreItemCfgs.Select(row => row.Id).Where(id => !skills.GetSkillEquipState(id)))
        {
            // The assignment inside the call keeps the last skill visited. Granting every unworn
            // skill and filling the free slots leaves that one without a slot, provided there are
            // more unworn skills than free slots.
            GetRewardSys.Instance.GetReward(spare = id, 50);
            // A negative result means that no slot is empty, and the pattern then skips the
            // equipping.
            if (skills.FindSkillEquipEmptySlot() is >= 0 and var slot)
                skills.ChangeEquipState(id, slot, true);
        }
        GameEvents.Skill_Quick_Change.Listen(new(), id => offered = id);
        Pages.ShowSkillTips(spare);
        Session.Wait(0.5);
        var (before, progressBefore) = (Controls.Text("SkillTips/Level"), Controls.Text("SkillTips/Bar/Text"));

        Session.Tap("SkillTips/UpBtn");
        Session.Wait(0.5);
        // The upgrade brings up a result page of its own; it is closed so that the tip beneath can
        // be read and tapped.
        Pages.ClosePage(EUIPageType.UpgradeUI);
        var owned = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(spare)!;
        Assert.NotEqual(before, Controls.Text("SkillTips/Level"));
        Assert.NotEqual(progressBefore, Controls.Text("SkillTips/Bar/Text"));
        Assert.Equal($"Lv.{owned.Level}", Controls.Text("SkillTips/Level"));
        Assert.StartsWith($"{owned.Count}/", Controls.Text("SkillTips/Bar/Text"));

        Session.Tap("SkillTips/EquipBtn");
        // With the slots full the button does not equip: it raises the swap event with the skill's
        // id and closes the tip.
        Assert.Equal((spare, false, false), (offered, IsOpen(EUIPageType.SkillTips), skills.GetSkillEquipState(spare)));
    });

    [Fact]
    public void AToastGrowsRisesFadesAndIsGoneAfterTwoSecondsEveryTime() => m_game.Do(() =>
    {
        for (int use = 0; use < 2; use++)
        {
            Pages.ShowBubbleTips("你好");
            Session.WaitUntil(() => IsOpen(EUIPageType.CommonBubbleTips));
            var toast = Pages.FindOpenedPage(EUIPageType.CommonBubbleTips)!;
            Session.Wait(1.5);
            // At 1.5 of its 2 seconds the toast is at 1.2 times its size, 75 above the middle and
            // half faded. The second pass must reach the same values, so nothing may add up
            // between uses.
            Assert.Equal(1.2f, toast.Transform.LocalScale.X, tolerance: 0.01f);
            Assert.Equal(Screen.Height / 2f + 75, toast.Transform.Position.Y, tolerance: 4);
            Assert.Equal(0.5f, toast.Object.Require<CanvasGroup>().Alpha, tolerance: 0.03f);
            // Brings the total to 2.05 seconds, just past the toast's life.
            Session.Wait(0.55);
            Assert.False(IsOpen(EUIPageType.CommonBubbleTips));
        }
    });

    [Fact]
    public void AConfirmationAnswersOnlyTheLatestQuestion() => m_game.Do(() =>
    {
        List<string> answers = [];
        // The second question is asked while the first is still unanswered, and it has to replace
        // the first one's callback.
        foreach (string asker in (string[])["first", "second"])
        {
            Pages.OpenPage(EUIPageType.UI_TwiceVerify, new TwiceVerifyShowData(
                TextId.Confirm, TextId.Confirm, TextId.Cancel, TextId.Confirm, true, null, askAgain =>
                    answers.Add($"{asker} {askAgain}"))).Forget();
            Session.Wait(0.5);
        }
        Session.Tap("UI_TwiceVerify/Toggle");
        Session.Tap("UI_TwiceVerify/YesBtn");

        // A single entry shows that the first asker is not called. The callback receives False
        // after one tap on the toggle.
        Assert.Equal(["second False"], answers);
        Assert.False(IsOpen(EUIPageType.UI_TwiceVerify));
    });

    [Fact]
    public void SleepHidesThePagesAndOpensNoneUntilWoken() => m_game.Do(() =>
    {
        Pages.ShowHelpTips("帮助");
        Pages.OpenPage(EUIPageType.UI_SleepMode).Forget();
        Session.Wait(0.5);
        // Requested during sleep, so it must not open, unlike the help page from before, which is
        // only hidden and comes back on waking.
        Pages.ShowBubbleTips("你好");
        Session.Step(5);
        // All three have to be false: the help page is hidden, the toast was not opened and the
        // camera is off.
        Assert.False(Controls.IsShown("UI_HelpTip") || IsOpen(EUIPageType.CommonBubbleTips)
            || CameraHandler.Instance.Camera.Enabled);

        Session.Tap("WakeBtn");
        Assert.True(Controls.IsShown("UI_HelpTip") && CameraHandler.Instance.Camera.Enabled && !SleepModeSystem.isSleepModeOn);
    });

    /// <summary>
    /// Single throws unless exactly one control matches, so an ambiguous or missing name fails the
    /// test here.
    /// </summary>
    private static Rect AreaOf(string target) => Controls.Find(target).Single().Rect.ScreenRect;
}
