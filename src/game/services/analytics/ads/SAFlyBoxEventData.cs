/*
 * Records one step of the flying box as a number, added to the base snapshot and cleared before
 * the next use.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SAFlyBoxEventData : SAEventDataBase
{
    public int fly_box_status;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.FlyBox;

    public void SetOtherData(EEX_FlyBoxStatus flyBoxStatus) => fly_box_status = (int)flyBoxStatus;

    public override void Reset()
    {
        base.Reset();
        fly_box_status = 0;
    }
}
