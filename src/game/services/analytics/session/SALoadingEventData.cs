/*
 * Carries the loading step that the caller passes in, and Reset clears it together with the base's
 * state.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SALoadingEventData : SAEventDataBase
{
    public int loading_stepid;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Loading;

    public void SetOtherData(int id) => loading_stepid = id;

    public override void Reset()
    {
        base.Reset();
        loading_stepid = 0;
    }
}
