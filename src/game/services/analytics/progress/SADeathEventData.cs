/*
 * Reports a death at levelmax_id, which must already be filled when SetOwnData copies it.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SADeathEventData : SAEventDataBase
{
    public int dead_levelid;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Dead;

    protected override void SetOwnData() => dead_levelid = levelmax_id;

    public override void Reset()
    {
        base.Reset();
        dead_levelid = 0;
    }
}
