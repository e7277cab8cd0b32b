namespace TidemarchDataTable;

/// <summary>One segment of a stat's gold curve: level L costs base × 1000^times × rate^(L − Id).</summary>
public abstract class GrowthCostRow(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    /// <summary>The segment prices the levels above this one, up to and including the next row's.</summary>
    public int Id { get; } = buffer.ReadInt();
    public float ConsumeBaseValue { get; } = buffer.ReadFloat();
    public int ValueTimes { get; } = buffer.ReadInt();
    public float ConsumptionRate { get; } = buffer.ReadFloat();
}
