namespace Tidemarch.Game;

/// <summary>The one way to a reward for an advertisement: at once with ad removal, else after a video.</summary>
public sealed class WXAdModule : BaseGameModule<WXAdModule>, IFrameStep
{
    private const float ReloadTime = 8;

    private readonly Dictionary<int, int> m_loadTryCount = [];
    private readonly List<int> m_needReloadId = [];
    private int m_counterResetTime = WXAdConfig.DefaultResetSeconds;
    private int m_tryLoadMaxCount = WXAdConfig.DefaultLoadTries;
    private float m_resetTimer;
    private float m_reloadTimer;

    public static EOSPlatform OSPlatform { get; set; }

    public WXAdConfig? WXAdConfig { get; init; }

    /// <summary>An advertisement is on the screen, and the game's own sound is silent.</summary>
    public bool IsPlayingAds
    {
        get;
        set
        {
            field = value;
            SoundModule.Instance.BGM(value);
        }
    }

    public override void InitGameModule()
    {
        if (WXAdConfig == null)
            return;
        m_counterResetTime = WXAdConfig.MaxLoadTryResetTimer;
        m_tryLoadMaxCount = WXAdConfig.MaxLoadTryCount;
        OSPlatform = EOSPlatform.Android;
    }

    public override void ReleaseGameModule() { }

    /// <summary>Calls back once: with true if the caller is to grant its reward.</summary>
    public void ShowWXRewardAd(Action<bool>? callback, string adEvent, int AdId, EAdsTrigger adsTrigger)
    {
        if (GameData.Player.mainData.data.DisableWXAdd)
        {
            Finish(ERewardedVideoResult.Succeed);
            SAUtils.EX_AdsEnterClickReport(adsTrigger, EAdsState.UnAds);
        }
        else
        {
            CustomVendor.Instance.ShowRewardedVideo(Finish);
        }

        void Finish(ERewardedVideoResult result)
        {
            if (result == ERewardedVideoResult.Loading)
                UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.AdNotReady));
            callback?.Invoke(result == ERewardedVideoResult.Succeed);
            if (result == ERewardedVideoResult.Succeed)
                EventModule.BroadCast(EGameEvent.WatchAdsFinish);
        }
    }

    public void OnFrame()
    {
        m_resetTimer += Time.Delta;
        if (m_resetTimer >= m_counterResetTime)
        {
            m_resetTimer = 0;
            m_loadTryCount.Clear();
        }
        m_reloadTimer += Time.Delta;
        if (m_reloadTimer >= ReloadTime)
        {
            m_reloadTimer = 0;
            m_needReloadId.ForEach(ReloadRewardWXAdById);
            m_needReloadId.Clear();
        }
    }

    public bool CheckWXADLoadCountById(int WXAdId) => GetWXAdConfigById(WXAdId) is { } slot && CheckWXADLoadCount(slot);

    /// <summary>Counts a try to load a slot, and tells whether it is within the limit.</summary>
    public bool CheckWXADLoadCount(WXAdConfigData AdData)
    {
        if (m_loadTryCount.TryAdd(AdData.AdID, 1) || ++m_loadTryCount[AdData.AdID] <= m_tryLoadMaxCount)
            return true;
        Log.Info("加载广告尝试次数超过限制 :" + AdData.AdUID);
        GameDataReportUtil.AdEventReport(GetAdNameByAdId(AdData.AdID), $"{AdData.AdID}", null, 0, 0, "拉取失败_尝试次数过多");
        return false;
    }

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
        if (!m_needReloadId.Contains(WXAdId))
            m_needReloadId.Add(WXAdId);
    }

    public WXAdConfigData? GetWXAdConfigById(int WXAdId) => WXAdConfig?.Datas.Find(slot => slot.AdID == WXAdId);

    // The hooks of a platform that loads each slot by hand. Here the vendor's layer loads by itself.
    public void InitWXAds() { }

    public void LoadWXAd(WXAdConfigData? AdData) { }

    public void LoadWXAdById(int WXAdId) => LoadWXAd(GetWXAdConfigById(WXAdId));

    public void ReloadRewardWXAdById(int WXAdId) { }

    public void ReloadNormalWXAdById(int WXAdId) { }

    public T? GetWXAd<T>(int AdId) where T : class => null;
}
