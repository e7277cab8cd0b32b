namespace Tidemarch.Game.Services.Ads.Vendor;

/// <summary>
/// What the game needs of an advertisement SDK. Every event carries a unit id and is raised on the main thread.
/// </summary>
public interface IRewardedVideoSdk
{
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;
    event Action<string>? Started;
    event Action<string>? PlayFailed;

    /// <summary>Comes before <see cref="Closed"/> when a video was watched to its end.</summary>
    event Action<string>? Rewarded;
    event Action<string>? Closed;

    bool DebugLogging { get; set; }

    void Init(string appId, string appKey);

    /// <summary>From now on the SDK keeps a video of each unit loaded.</summary>
    void AddAutoLoadUnits(IEnumerable<string> unitIds);

    bool IsReady(string unitId);

    void Show(string unitId);
}
