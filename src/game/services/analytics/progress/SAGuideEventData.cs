/*
 * Records a tutorial step and its state, both plain integers stored exactly as the caller passes
 * them to SetOtherData.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SAGuideEventData : SAEventDataBase
{
    public int guide_id;
    public int guide_state;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Guide;

    public void SetOtherData(int guideId, int guideState)
    {
        guide_id = guideId;
        guide_state = guideState;
    }

    public override void Reset()
    {
        base.Reset();
        guide_id = guide_state = 0;
    }
}
