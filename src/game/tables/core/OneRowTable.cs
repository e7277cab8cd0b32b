namespace TidemarchDataTable;

/// <summary>Exactly one row, whose fields the table class hands out as its own.</summary>
public abstract class OneRowTable<TRow> : ConfigTable where TRow : ConfigRowBase
{
    protected OneRowTable(TableBuffer buffer, Func<TableBuffer, TRow> readRow)
    {
        if (buffer.ReadSize() != 1)
            throw new SerializationException("table mode=one, but size != 1");
        Data = readRow(buffer);
    }

    protected TRow Data { get; }

    protected override IEnumerable<ConfigRowBase> Rows => [Data];
}
