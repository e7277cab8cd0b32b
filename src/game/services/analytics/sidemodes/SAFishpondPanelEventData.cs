/*
 * Reports an operation on the fishpond panel together with the quality of the fish in the first
 * six equipment slots, read from the player's data at the time of the call.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public sealed class SAFishpondPanelEventData : SAEventDataBase
{
    public int fishpond_opreate;
    public int fish_equip1;
    public int fish_equip2;
    public int fish_equip3;
    public int fish_equip4;
    public int fish_equip5;
    public int fish_equip6;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.FishEquip;

    public void SetOtherData(EEX_FishpondPanelOperate operate)
    {
        fishpond_opreate = (int)operate;
        fish_equip1 = Quality(0);
        fish_equip2 = Quality(1);
        fish_equip3 = Quality(2);
        fish_equip4 = Quality(3);
        fish_equip5 = Quality(4);
        fish_equip6 = Quality(5);

        // Gives -1 for a slot past the list's end, an empty one, or a quality of 0 or less. With
        // two good fish equipped in slots 0 and 1, slots 2 to 5 give -1.
        static int Quality(int slot) =>
            Player.fishData.data.fishEquipDatas.ElementAtOrDefault(slot) is { quality: > 0 } fish ? fish.quality : -1;
    }

    public override void Reset()
    {
        base.Reset();
        fishpond_opreate = fish_equip1 = fish_equip2 = fish_equip3 = fish_equip4 = fish_equip5 = fish_equip6 = 0;
    }
}
