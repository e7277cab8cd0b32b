namespace Tidemarch.Game.Systems.Equipment;

/// <summary>A view of the saved skill or partner slots, each of which is behind a feature lock of its own.</summary>
internal readonly struct EquipSlots(int[] equipped, int[] lockIds, EnumRedPointKey emptySlotKey)
{
    public const int Empty = -1;

    public int IndexOf(int itemId) => Array.IndexOf(equipped, itemId);

    public void Set(int slot, int itemId, bool willEquip)
    {
        equipped[slot] = willEquip ? itemId : Empty;
        RefreshRedPoints();
    }

    /// <summary>The first slot that is open and empty, or -1.</summary>
    public int FindFree()
    {
        for (int slot = 0; slot < equipped.Length; slot++)
        {
            if (IsFree(slot))
                return slot;
        }
        return -1;
    }

    public void RefreshRedPoints()
    {
        for (int slot = 0; slot < equipped.Length; slot++)
            RedDots.Role.Set(emptySlotKey, slot, IsFree(slot));
    }

    private bool IsFree(int slot) => equipped[slot] == Empty && !LockSystem.IsLocked(lockIds[slot]);
}
