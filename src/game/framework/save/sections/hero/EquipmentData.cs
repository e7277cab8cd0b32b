/*
 * Keeps the owned equipment in three packages and the worn piece of each kind by its id.
 * BeforeSave brings the counts into their saved form; AfterLoad reads them back and then checks
 * levels, weapon stars and worn ids. The worn ids come last because they are looked up in the
 * packages, which the earlier steps may still change.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

/// <summary>Weapons and jewelry. A current id of -1 means that none is worn.</summary>
public sealed class EquipmentData : BaseData
{
    public int CurrentWeaponId = -1;
    public int CurrentRingId = -1;
    public int CurrentNeckId = -1;
    public List<WepaonItemData> WeaponPackage = [];
    public List<ItemData> RingPackage = [];
    public List<ItemData> NeckPackage = [];

    public override void InitDefaultData()
    {
        CurrentWeaponId = GameData.Tables.TBGlobalConfig.DefaultWeaponId;
        // The same id is owned and worn, so that the worn weapon can be found in the package.
        WeaponPackage = [new WepaonItemData { Id = CurrentWeaponId, Level = 1 }];
        Log.Info("初始玩家默认武器 全局表DefaultWeaponId");
    }

    public override void BeforeSave()
    {
        SaveCounts(WeaponPackage);
        SaveCounts(RingPackage);
        SaveCounts(NeckPackage);
    }

    public override void AfterLoad()
    {
        ReadCounts(WeaponPackage);
        ReadCounts(RingPackage);
        ReadCounts(NeckPackage);
        Tables tables = GameData.Tables;
        OwnedLevels(WeaponPackage, tables.TBWeaponConfig.DataMap.ContainsKey, "weapons");
        OwnedLevels(RingPackage, tables.TBRingConfig.DataMap.ContainsKey, "rings");
        OwnedLevels(NeckPackage, tables.TBNecklaceConfig.DataMap.ContainsKey, "necklaces");
        IReadOnlyList<WeaponStarLevelConfig> stars = tables.TBWeaponStarLevelConfig.DataList;
        foreach (WepaonItemData weapon in WeaponPackage)
        {
            // The star level is also the index of the next star's row. With 5 rows it runs from 0
            // to 5, and at 5 no row is left to limit the weapon's level, so the level check below
            // is passed over.
            weapon.StarLevel = SavedRange.Within(weapon.StarLevel, 0, stars.Count, $"stars of weapon {weapon.Id}");
            // Each star but the last holds the weapon's level until the next is bought.
            if (weapon.StarLevel < stars.Count)
                weapon.Level = SavedRange.Within(weapon.Level, 1, stars[weapon.StarLevel].UnlockLevel, $"level of weapon {weapon.Id}");
            weapon.CurrentExp = SavedRange.Count(weapon.CurrentExp, $"experience of weapon {weapon.Id}");
        }
        // The hero always fights with a weapon, from the first one on.
        if (WeaponPackage.Count == 0)
        {
            Log.Warning("The save owns no weapon, and gets the first one back.");
            WeaponPackage.Add(new WepaonItemData { Id = tables.TBGlobalConfig.DefaultWeaponId, Level = 1 });
        }
        // An id that is not in the package gives way to the first owned weapon, which may be the
        // one just added above.
        CurrentWeaponId = SavedRange.Known(
            CurrentWeaponId, id => WeaponPackage.Exists(weapon => weapon.Id == id), WeaponPackage.FirstOrDefault()?.Id ?? -1, "worn weapon");
        // Rings and necklaces fall back to -1 instead, as the hero may go without them.
        CurrentRingId = SavedRange.Known(CurrentRingId, id => RingPackage.Exists(ring => ring.Id == id), -1, "worn ring");
        CurrentNeckId = SavedRange.Known(CurrentNeckId, id => NeckPackage.Exists(neck => neck.Id == id), -1, "worn necklace");
    }
}
