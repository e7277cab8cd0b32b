/*
 * Answers requests for reward advertisements and keeps the limits on loading them. ShowWXRewardAd
 * either succeeds at once, when ad removal is owned, or hands its local Finish to CustomVendor,
 * which calls it with the result. InitGameModule takes the limits from the configuration. OnFrame
 * runs two separate timers: one clears the try counts that CheckWXADLoadCount raises, the other
 * empties the queue that SetNeedReloadAdId fills.
 */
namespace Tidemarch.Game.Services.Ads;

/// <summary>The one way to a reward for an advertisement: at once with ad removal, else after a video.</summary>
public sealed class WXAdModule : BaseGameModule<WXAdModule>, IFrameStep
{
    public const float ReloadTime = 8;

    public int WXAdCounterResetTime = WXAdConfig.DefaultResetSeconds;
    public int WXAdTryLoadMaxCount = WXAdConfig.DefaultLoadTries;
    public float ResetTimer;
    public float ReloadTimer;
    public readonly Dictionary<int, int> WXAdsLoadTryCount = [];
    public readonly List<int> NeedReloadId = [];

    /// <summary>
    /// LockSystemUtil reads this to lock features bound to a platform. Until it is set it is
    /// Unknow, which locks both the Android and the iOS ones.
    /// </summary>
    public static EOSPlatform OSPlatform { get; set; }

    public WXAdConfig? WXAdConfig { get; init; }

    /// <summary>An advertisement is on the screen, and the game's own sound is silent.</summary>
    public bool IsPlayingAds
    {
        get;
        set
        {
            // The old value is not compared, so each assignment reaches the sound module, even one
            // that changes nothing.
            field = value;
            SoundModule.Instance.BGM(value);
        }
    }

    public override void InitGameModule()
    {
        // Without a configuration the default limits stay, the platform is left as it was, and
        // every slot lookup gives null.
        if (WXAdConfig == null)
            return;
        WXAdCounterResetTime = WXAdConfig.MaxLoadTryResetTimer;
        WXAdTryLoadMaxCount = WXAdConfig.MaxLoadTryCount;
        OSPlatform = EOSPlatform.Android;
    }

    public override void ReleaseGameModule() { }

    /// <summary>Calls back once: with true if the caller is to grant its reward.</summary>
    public void ShowWXRewardAd(Action<bool>? callback, string adEvent, int AdId, EAdsTrigger adsTrigger)
    {
        if (GameData.Player.mainData.data.DisableWXAdd)
        {
            // Finish runs to its end here, so the caller has its answer before the click is
            // reported.
            Finish(ERewardedVideoResult.Succeed);
            SAUtils.EX_AdsEnterClickReport(adsTrigger, EAdsState.UnAds);
        }
        else
        {
            CustomVendor.Instance.ShowRewardedVideo(Finish);
        }

        void Finish(ERewardedVideoResult result)
        {
            // Loading stands for a video that was not ready and also for one that failed to play.
            // A video closed without a reward is Failed: the caller gets false and no tip appears.
            if (result == ERewardedVideoResult.Loading)
                UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.AdNotReady));
            // The caller is answered before the broadcast, so a reward granted directly in the
            // callback is in place when listeners run.
            callback?.Invoke(result == ERewardedVideoResult.Succeed);
            if (result == ERewardedVideoResult.Succeed)
                GameEvents.WatchAdsFinish.BroadCast();
        }
    }

    public void OnFrame()
    {
        ResetTimer += Time.Delta;
        if (ResetTimer >= WXAdCounterResetTime)
        {
            ResetTimer = 0;
            WXAdsLoadTryCount.Clear();
        }
        ReloadTimer += Time.Delta;
        if (ReloadTimer >= ReloadTime)
        {
            ReloadTimer = 0;
            // List.ForEach throws if the list changes during the walk, so the reload method must
            // not queue ids itself.
            NeedReloadId.ForEach(ReloadRewardWXAdById);
            NeedReloadId.Clear();
        }
    }

    /// <summary>
    /// An id without a slot gives false and counts nothing.
    /// </summary>
    public bool CheckWXADLoadCountById(int WXAdId) => GetWXAdConfigById(WXAdId) is { } slot && CheckWXADLoadCount(slot);

    /// <summary>Counts a try to load a slot, and tells whether it is within the limit.</summary>
    public bool CheckWXADLoadCount(WXAdConfigData AdData)
    {
        // Asking is itself counted. With a limit of 3 the first call stores 1, the next two reach
        // 2 and 3 and pass, and the fourth fails. The first call passes under any limit, since
        // TryAdd ends the test. OnFrame's clearing lets the slot pass again.
        if (WXAdsLoadTryCount.TryAdd(AdData.AdID, 1) || ++WXAdsLoadTryCount[AdData.AdID] <= WXAdTryLoadMaxCount)
            return true;
        Log.Info("加载广告尝试次数超过限制 :" + AdData.AdUID);
        GameDataReportUtil.AdEventReport(GetAdNameByAdId(AdData.AdID), $"{AdData.AdID}", null, 0, 0, "拉取失败_尝试次数过多");
        return false;
    }

    /// <summary>
    /// Id 1 gives "Reward_6_30", and an unlisted 7 gives "adNAME_7".
    /// </summary>
    public string GetAdNameByAdId(int adId) => adId switch
    {
        WXAdNameDefines.Reward_6_15 => nameof(WXAdNameDefines.Reward_6_15),
        WXAdNameDefines.Reward_6_30 => nameof(WXAdNameDefines.Reward_6_30),
        WXAdNameDefines.Reward_6_60 => nameof(WXAdNameDefines.Reward_6_60),
        _ => "adNAME_" + adId,
    };

    public void SetNeedReloadAdId(int WXAdId)
    {
        Log.Info("重载广告队列添加Id: " + WXAdId);
        // An id waits in the queue once, however often it is reported before the next drain.
        if (!NeedReloadId.Contains(WXAdId))
            NeedReloadId.Add(WXAdId);
    }

    public WXAdConfigData? GetWXAdConfigById(int WXAdId) => WXAdConfig?.Datas.Find(slot => slot.AdID == WXAdId);

    // The hooks of a platform that loads each slot by hand. Here the vendor's layer loads by itself.
    public void InitWXAds() { }

    public void LoadWXAd(WXAdConfigData? AdData) { }

    /// <summary>
    /// An unknown id passes null on, so LoadWXAd has to accept it.
    /// </summary>
    public void LoadWXAdById(int WXAdId) => LoadWXAd(GetWXAdConfigById(WXAdId));

    public void ReloadRewardWXAdById(int WXAdId) { }

    public void ReloadNormalWXAdById(int WXAdId) { }

    public T? GetWXAd<T>(int AdId) where T : class => null;
}
