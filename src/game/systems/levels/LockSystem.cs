namespace Tidemarch.Game.Systems.Levels;

/// <summary>Opens the game's features as the player advances, and announces each lock that flips.</summary>
public sealed class LockSystem : BaseSubSystem<LockSystem>
{
    /// <summary>In table order.</summary>
    public List<RuntimeLockInfo> LockInfos { get; } = [];

    /// <summary>Opens every lock for the rest of the run.</summary>
    public bool gmLocker { get; set; }

    /// <summary>A lock without a table row counts as open.</summary>
    public static bool IsLocked(int id) => Instance.GetLockInfo(id) is { isLocked: true };

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, OnLockStateChanged);
        GameEvents.MainTask_Changed.Listen(Listeners, OnLockStateChanged);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        LockInfos.Clear();
        foreach (var row in Tables.TBFunctionUnlockConfig.DataList)
        {
            var lockInfo = new RuntimeLockInfo(row);
            LockSystemUtil.UpdateLockInfo(lockInfo);
            LockInfos.Add(lockInfo);
        }
    }

    public RuntimeLockInfo? GetLockInfo(int id)
    {
        foreach (var lockInfo in LockInfos)
        {
            if (lockInfo.tableCfg.Id == id)
                return lockInfo;
        }
        return null;
    }

    public void OnLockStateChanged()
    {
        List<int>? flipped = null;
        foreach (var lockInfo in LockInfos)
        {
            if (LockSystemUtil.UpdateLockInfo(lockInfo))
                (flipped ??= []).Add(lockInfo.tableCfg.Id);
        }
        // Announced only now: a listener to one lock may ask about another that opens with it, such as a first slot.
        flipped?.ForEach(id => GameEvents.LockState_Changed.BroadCast(id));
    }
}
