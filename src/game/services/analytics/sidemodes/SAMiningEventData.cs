/*
 * Reports the depth and the way of one mining action, both from the caller.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public sealed class SAMiningEventData : SAEventDataBase
{
    public int mining_depth;
    public int mining_way;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Mining;

    public void SetOtherData(int depth, EEX_MiningWay miningWay)
    {
        mining_depth = depth;
        // The enum's number is sent, so Drill is reported as 2.
        mining_way = (int)miningWay;
    }

    public override void Reset()
    {
        base.Reset();
        mining_depth = mining_way = 0;
    }
}
