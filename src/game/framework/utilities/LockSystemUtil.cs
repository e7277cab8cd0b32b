namespace Tidemarch.Game.Framework.Utilities;

public static class LockSystemUtil
{
    /// <summary>Works out whether a feature is locked now, and tells whether that has changed.</summary>
    public static bool UpdateLockInfo(RuntimeLockInfo lockInfo)
    {
        bool wasLocked = lockInfo.isLocked;
        lockInfo.isLocked = !LockSystem.Instance.gmLocker && IsLocked(lockInfo.tableCfg);
        return lockInfo.isLocked != wasLocked;
    }

    /// <summary>Opens every feature for the rest of the run.</summary>
    public static void UnlockAllFunc()
    {
        LockSystem.Instance.gmLocker = true;
        LockSystem.Instance.OnLockStateChanged();
    }

    private static bool IsLocked(FunctionUnlockConfig row) => row switch
    {
        { ChannelType: UnlockChannel.Nowhere } => true,
        { ChannelType: UnlockChannel.AndroidOnly } when WXAdModule.OSPlatform != EOSPlatform.Android => true,
        { ChannelType: UnlockChannel.IOSOnly } when WXAdModule.OSPlatform != EOSPlatform.IOS => true,
        { UnlockType: UnlockKind.BySwitch } => row.Value == 0,
        { UnlockType: UnlockKind.ByMainTask } => row.Value >= GameData.Player.mainTaskData.data.ActiveMainTaskId,
        _ => GameData.Player.levelData.data.BestLevelId < row.Value,
    };
}
