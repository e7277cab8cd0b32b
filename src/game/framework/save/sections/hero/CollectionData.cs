/*
 * Keeps a record for each collection and a worn slot for each collection type. New and loaded
 * saves both go through AfterLoad, which first checks the saved entries against the tables and
 * then adds an entry for each row still without one.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class CollectionData : BaseData
{
    public List<CollectionItemData> collectionDataGroup = [];
    public List<CollectionEquipData> curEquipCollection = [];
    public int curDrawCount;

    public override void InitDefaultData() => AfterLoad();

    /// <summary>Adds the records of the table rows that the save does not know yet.</summary>
    public override void AfterLoad()
    {
        Tables tables = GameData.Tables;
        var collections = tables.TBCollectionConfig.DataMap;
        SavedRange.RefuseUnknown(collectionDataGroup, item => item.Id, collections.ContainsKey, "collections");
        SavedRange.RefuseUnknown(curEquipCollection, slot => slot.TypeId, tables.TBCollectionTypeConfig.DataMap.ContainsKey, "collection types");
        // The last row's id serves as the highest level, so the table must not be empty and must
        // end with its top level.
        int topLevel = tables.TBCollectionLevelAttributeConfig.DataList[^1].Id;
        foreach (CollectionItemData item in collectionDataGroup)
            item.Lv = SavedRange.Within(item.Lv, 1, topLevel, $"level of collection {item.Id}");
        foreach (CollectionEquipData slot in curEquipCollection)
        {
            // A worn collection must be in the table and be of the slot's own type; for example,
            // one of type 2 is not accepted in the slot of type 1. The fallback is -1, an empty
            // slot.
            slot.CollectionId = SavedRange.Known(slot.CollectionId,
                id => collections.TryGetValue(id, out CollectionConfig? row) && row.Type == slot.TypeId, -1, $"collection worn for type {slot.TypeId}");
        }
        curDrawCount = SavedRange.Within(curDrawCount, 0, collections.Count, "collection draws");
        foreach (CollectionConfig row in GameData.Tables.TBCollectionConfig.DataList)
        {
            // The new record starts at level 1, the lowest that the check above accepts.
            if (!collectionDataGroup.Exists(item => item.Id == row.Id))
                collectionDataGroup.Add(new CollectionItemData { Id = row.Id, Lv = 1 });
        }
        foreach (CollectionTypeConfig row in GameData.Tables.TBCollectionTypeConfig.DataList)
        {
            if (!curEquipCollection.Exists(slot => slot.TypeId == row.Id))
                curEquipCollection.Add(new CollectionEquipData { TypeId = row.Id, CollectionId = -1 });
        }
    }
}
