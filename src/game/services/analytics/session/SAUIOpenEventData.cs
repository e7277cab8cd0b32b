/*
 * Reports which page a UI action concerned and how, both set by the caller.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SAUIOpenEventData : SAEventDataBase
{
    public string? ui_name;
    public int ui_show;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.OpenUI;

    public void SetOtherData(EUIPageType pageType, EUIPageOpenType type)
    {
        ui_name = pageType.ToString();
        // Shifted by one, so an open type numbered 0 is reported as 1, while Reset leaves 0.
        ui_show = (int)type + 1;
    }

    public override void Reset()
    {
        base.Reset();
        ui_show = 0;
        ui_name = null;
    }
}
