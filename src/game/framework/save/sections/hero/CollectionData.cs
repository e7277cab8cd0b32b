namespace Tidemarch.Game;

public sealed class CollectionData : BaseData
{
    public List<CollectionItemData> collectionDataGroup = [];
    public List<CollectionEquipData> curEquipCollection = [];
    public int curDrawCount;

    public override void InitDefaultData()
    {
        foreach (CollectionConfig item in GameData.Tables.TBCollectionConfig.DataList)
            collectionDataGroup.Add(new CollectionItemData { Id = item.Id, Lv = 1 });
        foreach (CollectionTypeConfig type in GameData.Tables.TBCollectionTypeConfig.DataList)
            curEquipCollection.Add(new CollectionEquipData { TypeId = type.Id, CollectionId = -1 });
    }
}
