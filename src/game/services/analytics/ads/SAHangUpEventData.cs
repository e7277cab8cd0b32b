/*
 * Records a step of the hang-up reward with the time since the last collection.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SAHangUpEventData : SAEventDataBase
{
    public int hang_up_time;
    public int hang_up_step;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.HangUp;

    public void SetOtherData(EHangUpStep hangUpStep)
    {
        // The stored time is taken from a clock in minutes, so it must be in minutes too.
        hang_up_time =
            (int)(TimeUtil.GetCurrentTime(ETimeUnit.MINUTES) - Player.mainData.data.GainBuffTimeStamps.LaskGetOnHookTime);
        hang_up_step = (int)hangUpStep;
    }

    public override void Reset()
    {
        base.Reset();
        hang_up_time = hang_up_step = 0;
    }
}
