/*
 * Takes a snapshot of the worn ring and necklace and of the owned pieces of both kinds.
 * SetOtherData runs Describe once for each kind, passing the matching package, config table and
 * output list. Describe appends to that list, so Reset must run between two fills or the earlier
 * pieces are reported again.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SAEquipmentEventData : SAEventDataBase
{
    public int equipment_operate;
    public int ring_id = -1;
    public int ring_quality = -1;
    public int ring_lv = -1;
    public int necklace_id = -1;
    public int necklace_quality = -1;
    public int necklace_lv = -1;
    public List<EquipmentInfo> ring_have = [];
    public List<EquipmentInfo> necklace_have = [];

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Equipment;

    public void SetOtherData(EEquipmentOperate equipmentOperate)
    {
        EquipmentData equipment = Player.equipmentData.data;
        equipment_operate = (int)equipmentOperate;
        (ring_id, ring_quality, ring_lv) =
            Describe(equipment.CurrentRingId, equipment.RingPackage, GameData.Tables.TBRingConfig, ring_have);
        (necklace_id, necklace_quality, necklace_lv) =
            Describe(equipment.CurrentNeckId, equipment.NeckPackage, GameData.Tables.TBNecklaceConfig, necklace_have);
    }

    public override void Reset()
    {
        base.Reset();
        equipment_operate = 0;
        // These return to -1, not 0, to match their initial values and the mark Describe uses for
        // a quality or level it cannot find.
        ring_id = ring_quality = ring_lv = necklace_id = necklace_quality = necklace_lv = -1;
        ring_have.Clear();
        necklace_have.Clear();
    }

    /// <summary>
    /// Adds each packaged piece to owned and returns the worn piece's values. A worn id found in
    /// neither the table nor the package gives (wornId, -1, -1). The JewelryRow constraint lets one
    /// method read Quality from both tables.
    /// </summary>
    private static (int Id, int Quality, int Level) Describe<TRow>(
        int wornId, List<ItemData> package, MapTable<TRow> table, List<EquipmentInfo> owned) where TRow : JewelryRow
    {
        foreach (ItemData item in package)
            owned.Add(new EquipmentInfo { itemID = item.Id, itemQuality = table[item.Id].Quality, itemLv = item.Level });
        return (wornId, table.GetOrDefault(wornId)?.Quality ?? -1, package.Find(item => item.Id == wornId)?.Level ?? -1);
    }

    public sealed class EquipmentInfo
    {
        public int itemID;
        public int itemQuality;
        public int itemLv;
    }
}
