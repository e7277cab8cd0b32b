namespace Tidemarch.Game;

public sealed class CollectionData : BaseData
{
    public List<CollectionItemData> collectionDataGroup = [];
    public List<CollectionEquipData> curEquipCollection = [];
    public int curDrawCount;

    // PENDING: defaults from the tables
}
