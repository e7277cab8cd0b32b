/*
 * Reports a passed level by copying levelmax_id, so that value must be current before SetOwnData
 * runs.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SAPassLevelEventData : SAEventDataBase
{
    public int level_id;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.PassLevel;

    protected override void SetOwnData() => level_id = levelmax_id;

    public override void Reset()
    {
        base.Reset();
        level_id = 0;
    }
}
