/*
 * Handles the entries around the battle: their click handlers open pages, and the check methods
 * show or hide them by locks, purchases and season dates. OnLockStateChange sends a changed lock
 * to the one check that depends on it, and OnBuyGiftFinish hides the entry of a pack just bought.
 * Two coroutines run beside this: CountDownPass keeps the season's remaining time current, and
 * SendTreasureBoxes brings out one treasure box after another while claims are left. The state
 * lives in the player data and the systems, so the checks can be repeated at will.
 */
namespace Tidemarch.Game.UI.Main.Home;

using System.Collections;

// What lies around the battle and leads to other pages: the entries, and the treasure box that drifts by.
public sealed partial class UI_MainPage
{
    private SceneObject Entries = null!;
    private Button RewardBtn = null!;
    private Button GainBuffBtn = null!;
    private Image GoldBuff = null!;
    private Image SkillTimeBuff = null!;
    private Image AtkBuff = null!;
    private SceneObject ServerLaunchObj = null!;
    private SceneObject Pass = null!;
    private Label PassTxt = null!;
    private Button LevelBtn = null!;
    private SceneObject SpecialOffer = null!;
    private SceneObject LuckyBag = null!;
    private SceneObject FirstReward = null!;
    private SceneObject NoAd = null!;
    private SceneObject FishObj = null!;
    private SceneObject treatureItem = null!;
    private UiRect treatureItemClickRoot = null!;

    /// <summary>
    /// Zero or negative once the season has run out.
    /// </summary>
    private static long PassSecondsLeft =>
        GameData.Player.passData.data.PassExpirationTime - TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);

    private static void Open(EUIPageType page) => UIModule.Instance.OpenPage(page).Forget();

    private static void OpenPackage(int packageId) => UIModule.Instance.OpenPage(EUIPageType.GreatValuePackage, packageId).Forget();

    private static void OnClickDailyTask() => Open(EUIPageType.DailyTaskUI);

    private static void OnClickPictureBook() => Open(EUIPageType.PictureBookUI);

    private static void OnClickSevenDayRewardOnline() => Open(EUIPageType.SevenDayRewardOnline);

    private static void OnClickFirstChargeReward() => Open(EUIPageType.FirstChargeReward);

    private static void OnClickNoAd() => OpenPackage(GiftPackId.NoAds);

    private static void OnClickPass() => Open(EUIPageType.UI_Pass);

    private static void OnClickFish() => Open(EUIPageType.UI_Fish);

    private static void OnClickSleep() => Open(EUIPageType.UI_SleepMode);

    private static void OnServerLaunchBtnClick() => Open(EUIPageType.ServerLaunchReward);

    /// <summary>
    /// The page is asked for without waiting, so the report does not depend on its having opened.
    /// </summary>
    private static void OnClickIdleReward()
    {
        Open(EUIPageType.Main_OnHookReward);
        SAUtils.EX_HangUpReport(EHangUpStep.Click);
    }

    private static void OnClickGainBuff()
    {
        Open(EUIPageType.Main_GainBuff);
        SAUtils.EX_BuffReport(EBuffOperate.Open);
    }

    private static void OnClickSpecialOffer()
    {
        // Set before the page opens, so that the page can tell which entry led to it.
        SpecialOfferSystem.Instance.TidemarchGuideEnterWay = EEX_TG_EnterWay.Special;
        Open(EUIPageType.UI_SpecialOffer);
    }

    /// <summary>
    /// Leads to the same page as the special offer entry, but picks the offer type first. The
    /// report reads the enter way back from the system, so the assignments must come before it.
    /// </summary>
    private static void onClickLevelBtnClick()
    {
        var offers = SpecialOfferSystem.Instance;
        offers.CurspecialOfferType = ESpecialOfferType.TidemarchGuide;
        offers.TidemarchGuideEnterWay = EEX_TG_EnterWay.MainLevel;
        SAUtils.EX_TidemarchGuideEventReport(offers.TidemarchGuideEnterWay, offers.CurTgTitleIndex, offers.TidemarchGuideSubEnterWay);
        Open(EUIPageType.UI_SpecialOffer);
    }

    private void ShowServerLaunch() => ServerLaunchObj.SetActive(ServerLaunchSystem.Instance.IsOpen());

    private void OnServerLaunchOpneHandle() => ServerLaunchObj.SetActive(true);

    /// <summary>
    /// Needs both an unlocked pass and a season that is not over. A time that has run out hides the
    /// entry only if IsFirstOpen is also set; without it the entry stays.
    /// </summary>
    private void CheckPassInfoLockState()
    {
        bool isOver = PassSecondsLeft <= 0 && GameData.Player.passData.data.IsFirstOpen;
        Pass.SetActive(!LockSystem.IsLocked(LockId.Pass) && !isOver);
    }

    /// <summary>
    /// One lock governs two entries, the level button and the special offer.
    /// </summary>
    private void CheckSpecialOffer()
    {
        bool isOpen = !LockSystem.IsLocked(LockId.SpecialOffers);
        LevelBtn.Enabled = isOpen;
        LevelBtn.Object.SetActive(isOpen);
        SpecialOffer.SetActive(isOpen);
    }

    private void CheckSevenDayOnLineLockState()
    {
        bool isOpen = !LockSystem.IsLocked(LockId.OnlineRewards) && !GameData.Player.commonData.data.SevenDayOnlineIsOver;
        LuckyBag.SetActive(isOpen);
        // The red point is brought up to date only for an entry that is shown.
        if (isOpen)
            SevenDayRewardOnlineSystem.Instance.SetRedPointState();
    }

    private void OnLockStateChange(int lockId)
    {
        if (lockId == LockId.OnlineRewards)
            CheckSevenDayOnLineLockState();
        else if (lockId == LockId.Pass)
            CheckPassInfoLockState();
        else if (lockId == LockId.SpecialOffers)
            CheckSpecialOffer();
    }

    /// <summary>
    /// Only hides, and never brings an entry back, so it can run at any time after the player data
    /// is loaded.
    /// </summary>
    private void CheckGiftIsBuy()
    {
        if (GameData.Player.commonData.data.isBuyFirstReward)
            FirstReward.SetActive(false);
        if (GameData.Player.mainData.data.DisableWXAdd)
            NoAd.SetActive(false);
    }

    private void OnBuyGiftFinish(int id)
    {
        if (id == GiftPackId.NoAds)
            NoAd.SetActive(false);
        else if (id == GiftPackId.FirstCharge)
            FirstReward.SetActive(false);
    }

    /// <summary>
    /// The show step is reported at each call, even if the button ends up hidden, so extra calls
    /// change the statistics.
    /// </summary>
    private void RefreshBtnState()
    {
        SAUtils.EX_HangUpReport(EHangUpStep.Show);
        RewardBtn.Object.SetActive(PlacementIncomeSystem.Instance.OnHookBtnActive);
    }

    /// <summary>
    /// A buff with time left gets its own picture, and one without gets its counterpart: 1 to 3 are
    /// running, 4 to 6 are not.
    /// </summary>
    private void RefreshMainGainBuff()
    {
        var buffs = GameData.Player.mainData.data.GainBuffData;
        ItemUtil.SetImageSpriteByName(GoldBuff, buffs.GoldBuffLastTime > 0 ? "SP_Main_Icon_ ZY_1" : "SP_Main_Icon_ ZY_4");
        ItemUtil.SetImageSpriteByName(SkillTimeBuff, buffs.SkillTimeBuffLastTime > 0 ? "SP_Main_Icon_ ZY_2" : "SP_Main_Icon_ ZY_5");
        ItemUtil.SetImageSpriteByName(AtkBuff, buffs.AtkBuffLastTime > 0 ? "SP_Main_Icon_ ZY_3" : "SP_Main_Icon_ ZY_6");
    }

    /// <summary>
    /// Sends the fish's icon flying from where it was caught to the fish entry. An id missing from
    /// the table is logged, and nothing flies.
    /// </summary>
    private void CatchFishSucccess(Vector3 position, int fishId)
    {
        if (GameData.Tables.TBFishSituationConfig.GetOrDefault(fishId) is { } fish)
            UIModule.Instance.ItemFlow(Transform, fish.Icon, 1, 0, position, FishObj.Transform.Position);
        else
            Log.Error($"TBFishSituationConfig doesnt have key: {fishId}");
    }

    // It never ends, since a season may begin while the page is shown. The text changes only by the hour.
    private IEnumerator CountDownPass()
    {
        // Starts at -1, which no real hour count equals, so the first positive reading is written
        // even in the last hour, when the count is 0.
        for (long shownHours = -1; ;)
        {
            long seconds = PassSecondsLeft;
            // With 7200 seconds left the count is 2, and at 7199 it drops to 1 and the text is
            // renewed. After the end the text is left alone.
            if (seconds > 0 && seconds / TimeSpan.SecondsPerHour != shownHours)
            {
                shownHours = seconds / TimeSpan.SecondsPerHour;
                PassTxt.Text = PassSystem.Instance.GetDayAndHour();
            }
            yield return null;
        }
    }

    /// <summary>
    /// Ends for good when the claims run out, so it has to be started again for boxes to return.
    /// </summary>
    private IEnumerator SendTreasureBoxes()
    {
        var treatureClickDelay = Wait.Seconds(GameData.Tables.TBGlobalConfig.TreatureClickDeltaSecond);
        while (UITreatureClickReward.HasClaimsLeft)
        {
            // Waits for the present box to go before the delay begins, so there is never more than
            // one box, and the pause counts from its disappearance.
            while (treatureItem.ActiveSelf)
                yield return null;
            yield return treatureClickDelay;

            // The box before may have been the day's last.
            if (!UITreatureClickReward.HasClaimsLeft)
                yield break;
            // Picks a side with about even odds, then places the box at that edge: with an XMax of
            // 540 it starts at -540 or 540. The position is set before the box is shown, so it
            // does not appear at its old place.
            int side = Rng.Range(-1f, 1f) < 0 ? -1 : 1;
            treatureItem.Transform.LocalPosition = new Vector3(side * treatureItemClickRoot.Bounds.XMax, 0, 0);
            treatureItem.SetActive(true);
        }
    }
}
