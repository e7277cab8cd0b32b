namespace Tidemarch.Game;

public sealed class CollectionData : BaseData
{
    public List<CollectionItemData> collectionDataGroup = [];
    public List<CollectionEquipData> curEquipCollection = [];
    public int curDrawCount;

    public override void InitDefaultData() => AfterLoad();

    /// <summary>Adds the records of the table rows that the save does not know yet.</summary>
    public override void AfterLoad()
    {
        foreach (CollectionConfig row in GameData.Tables.TBCollectionConfig.DataList)
        {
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
