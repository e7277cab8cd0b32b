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
        CurrentWeaponId = GameData.Tables.TBGlobalConfig.DefaultWeaponId;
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
    }
}
