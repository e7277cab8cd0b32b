/*
 * Records a step taken with the currently worn weapon, whose id SetOtherData reads from the
 * equipment data; the caller must pass the quality that goes with that weapon.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SARelicEventData : SAEventDataBase
{
    public int relic_id;
    public int relic_step;
    public int current_relice_quality;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Relic;

    public void SetOtherData(EEX_RelicStep step, int quality)
    {
        relic_id = Player.equipmentData.data.CurrentWeaponId;
        relic_step = (int)step;
        current_relice_quality = quality;
    }

    public override void Reset()
    {
        base.Reset();
        relic_id = relic_step = current_relice_quality = 0;
    }
}
