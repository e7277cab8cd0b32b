namespace TidemarchDataTable;

/// <summary>The field holds ids of another table's rows.</summary>
public abstract class RowOfAttribute(Type rowType) : ReferenceAttribute
{
    public Type RowType { get; } = rowType;
}

/// <inheritdoc/>
public sealed class RowOfAttribute<TRow>() : RowOfAttribute(typeof(TRow)) where TRow : ConfigRowBase, IKeyedRow;
