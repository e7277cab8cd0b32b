namespace Tidemarch.Game.Services.Ads.Vendor;

/// <summary>
/// The game's one contact with the advertisement SDK: it turns the SDK's events into one result for one caller.
/// </summary>
public sealed class CustomVendor
{
    private string? m_defaultRewardedAdUnitId;
    private Action<ERewardedVideoResult>? m_pendingRewardedVideoCallback;

    public static CustomVendor Instance { get; } = new();

    /// <summary>May be replaced before <see cref="PostInit"/>.</summary>
    public IRewardedVideoSdk Sdk { get; set; } = new StandInVideoSdk();

    public void PostInit(CustomVendorPostInitParam p)
    {
        Note("PostInit begin");
        Sdk.DebugLogging = true;
        Sdk.Init(p.TopOnAppId, p.TopOnAppKey);
        Note("TopOn SDK 初始化完毕");

        Sdk.Loaded += OnAdLoad;
        Sdk.LoadFailed += OnAdLoadFailure;
        Sdk.Started += OnAdVideoStartEvent;
        Sdk.PlayFailed += OnAdVideoPlayFail;
        Sdk.Closed += OnAdVideoClosedEvent;
        Sdk.Rewarded += OnRewardEvent;
        m_defaultRewardedAdUnitId = p.TopOnRewardedAdUnitIds[0];
        Sdk.AddAutoLoadUnits(p.TopOnRewardedAdUnitIds);
    }

    /// <summary>Calls back once: at once if no video is ready, else when the video ends.</summary>
    public void ShowRewardedVideo(Action<ERewardedVideoResult>? callback, string? adUnitId = null)
    {
        Note("ShowRewardedVideo " + adUnitId);
        adUnitId ??= m_defaultRewardedAdUnitId;
        if (adUnitId == null || !Sdk.IsReady(adUnitId))
        {
            callback?.Invoke(ERewardedVideoResult.Loading);
            return;
        }
        m_pendingRewardedVideoCallback = callback;
        Sdk.Show(adUnitId);
    }

    private static void Note(string line) => Log.Info($"{nameof(CustomVendor)} {line}");

    private static void OnAdLoad(string unitId) => Note("广告加载成功: " + unitId);

    private static void OnAdLoadFailure(string unitId) => Note("广告加载失败: " + unitId);

    private static void OnAdVideoStartEvent(string unitId) => Note("广告开始播放: " + unitId);

    private void OnAdVideoPlayFail(string unitId) => Answer("广告播放失败: " + unitId, ERewardedVideoResult.Loading);

    private void OnAdVideoClosedEvent(string unitId) => Answer("广告播放关闭: " + unitId, ERewardedVideoResult.Failed);

    private void OnRewardEvent(string unitId) => Answer("广告获得奖励: " + unitId, ERewardedVideoResult.Succeed);

    // The first answer wins, so the close that follows a reward finds nobody waiting.
    private void Answer(string line, ERewardedVideoResult result)
    {
        Note(line);
        Action<ERewardedVideoResult>? waiting = m_pendingRewardedVideoCallback;
        m_pendingRewardedVideoCallback = null;
        waiting?.Invoke(result);
    }
}
