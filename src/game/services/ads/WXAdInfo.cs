namespace Tidemarch.Game.Services.Ads;

/// <summary>Sits on a control that offers an advertisement, and reports each time that it comes into view.</summary>
public sealed class WXAdInfo : Component
{
    public EAdsTrigger adsTrigger;

    private bool m_isShow;

    protected override void OnStart()
    {
        m_isShow = true;
        Report();
    }

    protected override void OnEnable()
    {
        if (m_isShow)
            Report();
    }

    private void Report() => SAUtils.EX_AdsEnterShowReport(adsTrigger, GameData.Player.mainData.data.DisableWXAdd);
}
