/*
 * Covers the marks laid on or beside other controls: lock overlays, package entries, red-point
 * badges, currency lines and ad buttons. A test shows a control on the WidgetBench, changes the
 * state it depends on and checks that it follows. Some changes announce themselves; where a test
 * writes straight to GameData.Player, it sends the matching event itself or calls ReachLevelOf,
 * which has LockSystem look at the level again. Several assertions put two conditions into one
 * negated "or", which holds when both are false.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.UI.Theme.Theme;

public class MarkTests
{
    private const int UnknownLock = 9999;
    /// <summary>
    /// A byte, because it is written into the buffer of a lock row as well as used as a text id.
    /// </summary>
    private const byte HintText = 102;
    private const int PartnerPack = 54013;

    [Fact]
    public void AnOverlayExplainsItsClosedLockAndGoesWhenThatOpens() => WidgetBench.Run(() =>
    {
        // Opens the first of the two locks only, so the overlay must explain the second one,
        // Talents, and stay closed.
        ReachLevelOf(LockId.Skills);
        int clicks = 0;
        LockerUI locker = null!;
        WidgetBench.Show(() => GoldButton("", () => clicks++).Locked(out locker, LockId.Skills, LockId.Talents));

        Session.Tap(locker.Object);
        Session.Wait(0.3);
        Assert.True(locker.IsLocked);
        Assert.True(Controls.ShowsText(GameDataModuleUtil.TranslateText(LockRow(LockId.Talents).TextId)));

        ReachLevelOf(LockId.Talents);
        Assert.False(locker.Object.ActiveSelf);
        // Taps the button beneath, now uncovered. A total of 1 also proves that the earlier tap on
        // the overlay did not get through.
        Session.Tap(locker.Transform.Parent!.Object);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// Type 1 puts the general locked text on the overlay and brings up a toast; type 2 puts the
    /// lock's own hint on the overlay and no toast.
    /// </summary>
    [Theory]
    [InlineData(1, TextId.WidgetLocked, true)]
    [InlineData(2, HintText, false)]
    public void TheHintIsOnTheOverlayOrInAToastByTheLocksPromptType(byte promptType, int onOverlay, bool toasts) =>
        WidgetBench.Run(() =>
        {
            // Every shipped lock has prompt type 3, so here is a row of another.
            const byte OwnLock = 99;
            var row = new TableBuffer();
            row.Replace([OwnLock, 2, 0, promptType, HintText, 1]);
            // Registered before the button is built, so that the overlay finds this lock by its
            // id, and set to locked by hand.
            LockSystem.Instance.LockInfos.Add(new RuntimeLockInfo(new FunctionUnlockConfig(row)) { isLocked = true });
            LockerUI locker = null!;
            WidgetBench.Show(() => GoldButton("").Locked(out locker, OwnLock));

            Session.Tap(locker.Object);
            Session.Wait(0.3);
            Assert.Equal(GameDataModuleUtil.TranslateText(onOverlay), Controls.Text("Bench/LockerText"));
            Assert.Equal(toasts, Controls.IsShown("CommonBubbleTips"));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(UnknownLock)]
    public void NoLockAndAnUnknownLockAreOpen(int lockId) => WidgetBench.Run(() =>
    {
        // Announced in both cases, but the last assertion wants the error logged for the unknown
        // id and not for 0.
        ErrorWatch.Expect($"ID配置错误 ID:{UnknownLock}");
        LockerUI locker = null!;
        WidgetBench.Show(() => GoldButton("").Locked(out locker, lockId));

        Assert.False(locker.IsLocked || locker.Object.ActiveSelf);
        Assert.Equal(lockId == UnknownLock, ErrorWatch.HasLogged("ID配置错误"));
    });

    [Fact]
    public void APackageEntryShowsFromItsLevelUntilItIsBought() => WidgetBench.Run(() =>
    {
        var pack = GameData.Tables.TBGiftPackConfig.GetById(PartnerPack)!;
        SceneObject byLock = null!, byLevel = null!;
        // The two entries are built differently, one being given the lock id and the other just
        // the pack, yet they must appear and vanish together.
        WidgetBench.Show(() => Row(
            Picture(Art.Gift).ShownUntilBought(PartnerPack, pack.UnlockId).As(out byLock),
            Picture(Art.Gift).ShownWhileOffered(PartnerPack).As(out byLevel)));
        Assert.False(byLock.ActiveSelf || byLevel.ActiveSelf);

        ReachLevelOf(pack.UnlockId);
        Assert.True(byLock.ActiveSelf && byLevel.ActiveSelf);

        // Recorded before the event goes out, because an entry that checks the save on hearing it
        // would otherwise still find the pack unbought.
        GameData.Player.shopData.data.GreatValuePackageHasBuy.Add(PartnerPack);
        GameEvents.GreatValuePackageBuy.BroadCast(PartnerPack);
        Assert.False(byLock.ActiveSelf || byLevel.ActiveSelf);
    });

    [Fact]
    public void ABadgeFollowsTheNodeThatItIsBoundTo() => WidgetBench.Run(() =>
    {
        RedPointTree badge = null!;
        WidgetBench.Show(() => GoldButton("").Badged(out badge));
        // Set before the badge is bound, so Rebind has to take over the current state and cannot
        // wait for the next change.
        RedDots.Role.Set(EnumRedPointKey.Role_Skill_UpgradeAll, true);

        badge.Rebind(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Skill_UpgradeAll);
        Assert.True(badge.Object.ActiveSelf);
        badge.Rebind(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Mate_UpgradeAll);
        // Switched off and on again to send real changes of the former key, which the badge must
        // no longer follow.
        RedDots.Role.Set(EnumRedPointKey.Role_Skill_UpgradeAll, false);
        RedDots.Role.Set(EnumRedPointKey.Role_Skill_UpgradeAll, true);
        Assert.False(badge.Object.ActiveSelf);
    });

    [Fact]
    public void OnlyABalanceFollowsItsCurrency() => WidgetBench.Run(() =>
    {
        CurrencyItem balance = null!, price = null!;
        WidgetBench.Show(() => Row(Balance(ECurrencyNameId.Diamond).As(out balance), CurrencyLine(out price)));
        price.CurrencyNameId = ECurrencyNameId.Diamond;
        // The price line shows the same currency as the balance, so the 7 would be overwritten if
        // it listened to changes too.
        price.RefreshView(ECurrencyNameId.Diamond, 7);
        Session.Step(2);

        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Diamond, 2400, EVCChangeType.None, -1);
        // A change of another currency, which must leave the diamond balance at 2.40A.
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, 55, EVCChangeType.None, -1);

        Assert.Equal(("2.40A", "7", "Item_102"), (balance.Count.Text, price.Count.Text, balance.Icon.Sprite?.Name));
    });

    [Fact]
    public void AnAdButtonRewardsOnlyAFullViewingOrAPlayerWithoutAds() => WidgetBench.Run(() =>
    {
        int rewards = 0;
        ADButton button = null!;
        WidgetBench.Show(() => AdButton(out button, "", "test", WXAdNameDefines.Reward_6_15, EAdsTrigger.None, () => rewards++));
        // Called directly to stand for a viewing that was broken off: no reward, and the ad mark
        // stays.
        button.OnAdRewardCallback(ended: false);
        Assert.Equal((0, true), (rewards, button.AdShowObj!.ActiveSelf));

        // The flag is set first and then announced, so the button drops its ad mark, and the tap
        // pays out without a viewing.
        GameData.Player.mainData.data.DisableWXAdd = true;
        GameEvents.DisableAd.BroadCast();
        Session.Tap(button.Object);
        Assert.Equal((1, false), (rewards, button.AdShowObj.ActiveSelf));
    });

    private static FunctionUnlockConfig LockRow(int lockId) => GameData.Tables.TBFunctionUnlockConfig.Get(lockId);

    /// <summary>
    /// Sets the best level to the value the lock asks for, then calls LockSystem. The level is
    /// written straight into the save, so without that call the locks would not be checked again.
    /// </summary>
    private static void ReachLevelOf(int lockId)
    {
        GameData.Player.levelData.data.BestLevelId = LockRow(lockId).Value;
        LockSystem.Instance.OnLockStateChanged();
    }
}
