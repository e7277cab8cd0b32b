namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>Plays a rewarded advertisement and reports the reward. A player who has bought ads off gets it at once.</summary>
public class ADButton : Component, IHitArea, IPointerClickHandler
{
    private readonly Listeners m_listeners = new();

    /// <summary>The advertisement's event name. Without one the button does nothing.</summary>
    public string adEventTxt = "";

    /// <summary>The advertisement's id.</summary>
    public int adName;

    public EAdsTrigger adsTrigger;

    /// <summary>Shown while a click would play an advertisement.</summary>
    public SceneObject? AdShowObj;

    /// <summary>Shown instead to a player who has bought ads off.</summary>
    public SceneObject? NoAdShowObj;

    /// <summary>The reward is due.</summary>
    public readonly UiEvent onAdShowEnd = new();

    public bool EnableClickEvent = true;

    private static bool AdsAreOff => GameData.Player.mainData.data.DisableWXAdd;

    public void ShowButtonObj()
    {
        NoAdShowObj?.SetActive(AdsAreOff);
        AdShowObj?.SetActive(!AdsAreOff);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (adEventTxt.Length == 0 || !EnableClickEvent)
            return;
        if (AdsAreOff)
        {
            Log.Info($"已经开通免广告 直接领取奖励 ADEvent: {adEventTxt} AdTrigger: {adsTrigger}");
            onAdShowEnd.Invoke();
        }
        else
        {
            WXAdModule.Instance.ShowWXRewardAd(OnAdRewardCallback, adEventTxt, adName, adsTrigger);
        }
    }

    public void OnAdRewardCallback(bool ended)
    {
        if (ended)
            onAdShowEnd.Invoke();
    }

    protected override void OnEnable()
    {
        ShowButtonObj();
        GameEvents.DisableAd.Listen(m_listeners, ShowButtonObj);
    }

    protected override void OnDisable() => m_listeners.RemoveAll();
}
