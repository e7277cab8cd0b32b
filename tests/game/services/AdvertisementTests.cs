/*
 * Rewarded videos are asked for through WXAdModule, and these tests check what comes back. Watch
 * asks for one and writes the answer to the caller and the WatchAdsFinish event into a single
 * list, so their order and number can be checked. The videos run to the end, get closed early, are
 * skipped after ad removal, or fail in an SDK made for the purpose. The last test uses up a slot's
 * loads instead.
 */
namespace Tidemarch.Tests;

public class AdvertisementTests
{
    private const string Card = "VideoCanvas/StandInVideoCard(Clone)";

    [Fact]
    public void AVideoWatchedToItsEndGrantsAndCountsOnceEvenWhileTimeStands() => InGame.Run(() =>
    {
        Session.Wait(1);
        // Game time stands still from here, so the video has to run on a clock that ignores the
        // scale: it is still up after 2.9 seconds and over by 3.9.
        Time.Scale = 0;
        List<string> outcome = Watch();
        Session.Wait(2.9);
        Assert.True(WXAdModule.Instance.IsPlayingAds && Controls.IsShown(Card));
        Assert.Empty(outcome);

        Session.Wait(1);
        // The caller gets its answer before the event is raised, and a second grant would show up
        // as a third entry.
        Assert.Equal(["granted", "counted"], outcome);
        Assert.Equal(1, GameData.Player.mainTaskData.data.DailyWatchAD);
        Assert.False(WXAdModule.Instance.IsPlayingAds || Controls.IsShown(Card));
        Assert.False(ErrorWatch.HasLogged(GameData.Tables.TBGlobalConfig.TopOnAppKey));
    });

    [Fact]
    public void OnlyTheCloseButtonEndsAVideoEarlyAndThenNothingIsGranted() => InGame.Run(() =>
    {
        Session.Wait(1);
        List<string> outcome = Watch();
        Session.Wait(0.5);
        Session.Tap(new Vector2(540, 60));
        Assert.Empty(outcome);

        Session.Tap(Card + "/Window/CloseBtn");
        // Together with the half second before, this outlasts a whole video, so a grant that came
        // late would be seen.
        Session.Wait(4);
        Assert.Equal(["refused"], outcome);
        // An early close must leave the module free to play the next video.
        Watch();
        Assert.True(WXAdModule.Instance.IsPlayingAds);
    });

    [Fact]
    public void AdRemovalGrantsAtOnce() => InGame.Run(() =>
    {
        GameDataModuleUtil.DisableAd();
        // Nothing is waited for between the request and the check: both entries must be there when
        // ShowWXRewardAd returns.
        Assert.Equal(["granted", "counted"], Watch());
        // The ad is still reported, though no video was asked for.
        Assert.True(ErrorWatch.HasLogged("\"ads_source_id\":2,\"ads_click_result\":2"));
        Assert.False(ErrorWatch.HasLogged("ShowRewardedVideo"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatFailsToLoadOrToPlayIsRefusedWithATip(bool loads)
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.Do(() =>
        {
            CustomVendor.Instance.Sdk = new FailingSdk(loads);
            Session.WaitUntil(() => GameDataReportUtil.IsLogin);
            Session.Wait(1);
            Assert.Equal(["refused"], Watch());
            Session.WaitUntil(() => Controls.ShowsText(GameDataModuleUtil.TranslateText(TextId.AdNotReady)), timeout: 1);
        });
    }

    [Fact]
    public void ASlotMayBeLoadedThreeTimesAMinute() => InGame.Run(() =>
    {
        Scene.FindFirst<GamePlayModule>()!.Enabled = false;
        // The check itself counts as a load, so calling it four times is enough to reach the
        // limit. After 61 seconds those loads no longer count.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => TryLoad()));
        Session.Wait(61);
        Assert.True(TryLoad());

        static bool TryLoad() => WXAdModule.Instance.CheckWXADLoadCountById(WXAdNameDefines.Reward_6_60);
    });

    /// <summary>
    /// Returns the live list, which goes on filling after the return. A caller can therefore wait
    /// and look at it again.
    /// </summary>
    private static List<string> Watch()
    {
        List<string> outcome = [];
        GameEvents.WatchAdsFinish.Listen(new(), () => outcome.Add("counted"));
        WXAdModule.Instance.ShowWXRewardAd(
            granted =>
                outcome.Add(granted ? "granted" : "refused"), "test", WXAdNameDefines.Reward_6_60, EAdsTrigger.DailyTask_Ads);
        return outcome;
    }

    /// <summary>
    /// With loads false, IsReady turns the video down. With true it is ready, but Show raises
    /// PlayFailed before it returns. The other events drop their handlers, as nothing here raises
    /// them.
    /// </summary>
    private sealed class FailingSdk(bool loads) : IRewardedVideoSdk
    {
        public event Action<string>? PlayFailed;
        public event Action<string>? Loaded { add { } remove { } }
        public event Action<string>? LoadFailed { add { } remove { } }
        public event Action<string>? Started { add { } remove { } }
        public event Action<string>? Rewarded { add { } remove { } }
        public event Action<string>? Closed { add { } remove { } }

        public bool DebugLogging { get; set; }

        public void Init(string appId, string appKey) { }

        public void AddAutoLoadUnits(IEnumerable<string> unitIds) { }

        public bool IsReady(string unitId) => loads;

        public void Show(string unitId) => PlayFailed?.Invoke(unitId);
    }
}
