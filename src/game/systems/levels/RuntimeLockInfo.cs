namespace Tidemarch.Game.Systems.Levels;

/// <summary>The state of one feature lock. The object lives as long as the loaded save, so it may be kept.</summary>
public sealed class RuntimeLockInfo(FunctionUnlockConfig row)
{
    public FunctionUnlockConfig tableCfg { get; } = row;

    public bool isLocked { get; set; }
}
