namespace Tidemarch.Game;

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
        WeaponPackage = [new WepaonItemData { Id = CurrentWeaponId, Level = 1 }];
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
    }
}
