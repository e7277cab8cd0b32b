namespace TidemarchDataTable;

/// <summary>The light (1) or the dark (2) contract.</summary>
public sealed class ContractConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -511723756;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The number of refreshes that opens each slot.</summary>
    public int[] UnlockConsumeValue { get; } = buffer.ReadIntArray();
    /// <summary>The currency of a refresh.</summary>
    [RowOf<ItemConfig>] public int ItemId { get; } = buffer.ReadInt();
    public int RefreshConsumeValue { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int LockItemId { get; } = buffer.ReadInt();
    [Unused] public int MaxLockValue { get; } = buffer.ReadInt();
    /// <summary>Added to a refresh for each locked slot.</summary>
    public int LockConsumeValue { get; } = buffer.ReadInt();
    /// <summary>Attack and hit-point bonus gained with each refresh.</summary>
    public float HavingEffectValue { get; } = buffer.ReadFloat();
    public float InitEffectValue { get; } = buffer.ReadFloat();

    public static ContractConfig DeserializeContractConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBContractConfig(TableBuffer buffer)
    : MapTable<ContractConfig>(buffer, ContractConfig.DeserializeContractConfig);
