namespace TidemarchDataTable;

/// <summary>A quality that a contract slot can roll.</summary>
public sealed class ContractQualityConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 2040623375;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The least share of the attribute's full value.</summary>
    public float LowerLimit { get; } = buffer.ReadFloat();
    public float UpperLimit { get; } = buffer.ReadFloat();
    public float Probability { get; } = buffer.ReadFloat();

    public static ContractQualityConfig DeserializeContractQualityConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBContractQualityConfig(TableBuffer buffer)
    : MapTable<ContractQualityConfig>(buffer, ContractQualityConfig.DeserializeContractQualityConfig);
