namespace TidemarchDataTable;

/// <summary>Idle income at one main level.</summary>
public sealed class IdleRewardConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 631052645;

    [RowOf<MainLevelConfig>] public int Id { get; } = buffer.ReadInt();
    /// <summary>Gold a minute is the whole part of this × 10^<see cref="CoinTimes"/>.</summary>
    public float CoinBaseValue { get; } = buffer.ReadFloat();
    public int CoinTimes { get; } = buffer.ReadInt();
    /// <summary>Jewels of quality E every ten minutes; likewise the next six.</summary>
    public float EEquipValue { get; } = buffer.ReadFloat();
    public float DEquipValue { get; } = buffer.ReadFloat();
    public float CEquipValue { get; } = buffer.ReadFloat();
    public float BEquipValue { get; } = buffer.ReadFloat();
    public float AEquipValue { get; } = buffer.ReadFloat();
    public float SEquipValue { get; } = buffer.ReadFloat();
    public float SSEquipValue { get; } = buffer.ReadFloat();
    /// <summary>Pearls every ten minutes.</summary>
    public float PearlValue { get; } = buffer.ReadFloat();

    public static IdleRewardConfig DeserializeIdleRewardConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBIdleRewardConfig(TableBuffer buffer)
    : MapTable<IdleRewardConfig>(buffer, IdleRewardConfig.DeserializeIdleRewardConfig);
