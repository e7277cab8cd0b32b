/*
 * Plays a countdown card as the rewarded video. Units given to AddAutoLoadUnits become ready after
 * an awaited delay, Show uses one up, and the card's callback ends the showing and starts the next
 * load. One flag covers all units, so none is ready while a card is up.
 */
namespace Tidemarch.Game.Services.Ads.Vendor;

/// <summary>
/// Takes the place of an advertisement SDK, which a desktop does not have: a card with a countdown is the video.
/// </summary>
public sealed class StandInVideoSdk : IRewardedVideoSdk
{
    private readonly HashSet<string> m_readyUnits = [];
    private bool m_isShowing;

    public event Action<string>? Loaded;
    public event Action<string>? Started;
    public event Action<string>? Rewarded;
    public event Action<string>? Closed;

    // The stand-in cannot fail.
    public event Action<string>? LoadFailed { add { } remove { } }
    public event Action<string>? PlayFailed { add { } remove { } }

    public bool DebugLogging { get; set; }

    public void Init(string appId, string appKey) { }

    public void AddAutoLoadUnits(IEnumerable<string> unitIds)
    {
        foreach (string unitId in unitIds)
            Load(unitId).Forget();
    }

    public bool IsReady(string unitId) => !m_isShowing && m_readyUnits.Contains(unitId);

    public void Show(string unitId)
    {
        // One load serves one showing: IsReady refuses the unit until Load has added it again.
        m_readyUnits.Remove(unitId);
        m_isShowing = WXAdModule.Instance.IsPlayingAds = true;
        Started?.Invoke(unitId);
        StandInVideoCard.Show(watchedToEnd => End(unitId, watchedToEnd));
    }

    private void End(string unitId, bool watchedToEnd)
    {
        // Cleared before the events below, so their handlers already see the playing state as
        // over.
        m_isShowing = WXAdModule.Instance.IsPlayingAds = false;
        Load(unitId).Forget();
        if (watchedToEnd)
            Rewarded?.Invoke(unitId);
        Closed?.Invoke(unitId);
    }

    private async Task Load(string unitId)
    {
        await Delay.Frames();
        m_readyUnits.Add(unitId);
        Loaded?.Invoke(unitId);
    }
}
