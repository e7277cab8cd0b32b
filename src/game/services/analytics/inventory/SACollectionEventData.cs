/*
 * Takes a snapshot of the player's collections: seven equipped slots and a list of owned items
 * with their levels. SetOtherData reads both from the same CollectionData, filling the slots
 * through its local Slot function and appending owned items to collection_have. Reset must run
 * between two fills, or the earlier owned items stay in the list.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SACollectionEventData : SAEventDataBase
{
    public CollectionInfo collection1 = new(), collection2 = new(), collection3 = new(), collection4 = new();
    public CollectionInfo collection5 = new(), collection6 = new(), collection7 = new();
    public int collection_operate;
    public List<CollectionInfo> collection_have = [];

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Collection;

    public void SetOtherData(ECollectionOperate collectionOperate)
    {
        CollectionData collections = Player.collectionData.data;
        collection_operate = (int)collectionOperate;
        (collection1, collection2, collection3, collection4) = (Slot(0), Slot(1), Slot(2), Slot(3));
        (collection5, collection6, collection7) = (Slot(4), Slot(5), Slot(6));
        foreach (CollectionItemData item in collections.collectionDataGroup.Where(item => item.IsHave))
            collection_have.Add(new CollectionInfo { collectionID = item.Id, collectionLevel = item.Lv });

        CollectionInfo Slot(int index)
        {
            // A slot past the end of the list, or a null one, gives id -1; the level is -1 too
            // when no item has that id.
            int id = collections.curEquipCollection.ElementAtOrDefault(index)?.CollectionId ?? -1;
            int level = collections.collectionDataGroup.Find(item => item.Id == id)?.Lv ?? -1;
            return new() { collectionID = id, collectionLevel = level };
        }
    }

    public override void Reset()
    {
        base.Reset();
        collection_have.Clear();
    }

    public sealed class CollectionInfo
    {
        public int collectionID;
        public int collectionLevel;
    }
}
