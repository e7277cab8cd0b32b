namespace Tidemarch.Game.Systems.Equipment;

/// <summary>The red points of one kind of jewelry: something can be upgraded, and a better piece could be worn.</summary>
internal sealed class JewelryDots(EnumRedPointKey kindKey, EnumRedPointKey upgradeKey, EnumRedPointKey betterKey)
{
    public static readonly JewelryDots Ring = new(
        EnumRedPointKey.Role_Jewelry_Ring,
        EnumRedPointKey.Role_Jewelry_Ring_UpgradeAll,
        EnumRedPointKey.Role_Jewelry_Ring_Better);

    public static readonly JewelryDots Necklace = new(
        EnumRedPointKey.Role_Jewelry_Necklace,
        EnumRedPointKey.Role_Jewelry_Necklace_UpgradeAll,
        EnumRedPointKey.Role_Jewelry_Necklace_Better);

    public void AddNodes(List<ItemConfig> catalogue)
    {
        RedDots.Role.Add(kindKey, EnumRedPointKey.Role_Equip);
        RedDots.Role.AddOnce(upgradeKey, kindKey);
        foreach (var row in catalogue)
            RedDots.Role.AddOnce(betterKey, kindKey, row.Id);
    }

    /// <summary>Marks at most one piece as better: the first with the highest wear value, if that beats the worn one.</summary>
    public void Refresh(List<ItemConfig> catalogue, int wornId, Func<int, BigInteger> wearValueOf)
    {
        int bestId = wornId;
        foreach (var row in catalogue)
        {
            if (wearValueOf(row.Id) > wearValueOf(bestId))
                bestId = row.Id;
        }
        foreach (var row in catalogue)
            RedDots.Role.Set(betterKey, row.Id, row.Id == bestId && bestId != wornId, count: 0);
        RedDots.Role.Set(upgradeKey, catalogue.Exists(row => OwnedItems.CanLevelUp(row.Id)));
    }
}
