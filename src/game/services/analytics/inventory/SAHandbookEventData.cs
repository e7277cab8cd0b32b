/*
 * Holds one handbook event built wholly from SetOtherData's arguments; it looks nothing up, so the
 * caller must pass the level and state that belong to the item.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SAHandbookEventData : SAEventDataBase
{
    public int handbook_item_id;
    public int handbook_item_level;
    public int handbook_item_state;
    public int handbook_type;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Handbook;

    public void SetOtherData(int itemId, int itemLevel, EEX_HandbookItemState itemState, EEX_HandbookType handbookType)
    {
        handbook_item_id = itemId;
        handbook_item_level = itemLevel;
        // Both enums are stored as numbers, so their declared values shape the reported data.
        handbook_item_state = (int)itemState;
        handbook_type = (int)handbookType;
    }

    public override void Reset()
    {
        base.Reset();
        handbook_item_id = handbook_item_level = handbook_item_state = handbook_type = 0;
    }
}
