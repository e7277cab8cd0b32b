namespace TidemarchDataTable;

/// <summary>Rows with two unique keys, the id and one more. A repeat of either fails the load.</summary>
public abstract class ListTable<TRow, TKey> : ConfigTable where TRow : ConfigRowBase, IKeyedRow where TKey : notnull
{
    private readonly List<TRow> m_dataList = [];
    private readonly Dictionary<int, TRow> m_byId = [];
    private readonly Dictionary<TKey, TRow> m_bySecondKey = [];

    protected ListTable(TableBuffer buffer, Func<TableBuffer, TRow> readRow, Func<TRow, TKey> secondKey)
    {
        for (int left = buffer.ReadSize(); left > 0; left--)
            m_dataList.Add(readRow(buffer));

        foreach (var row in m_dataList)
        {
            m_byId.Add(row.Id, row);
            m_bySecondKey.Add(secondKey(row), row);
        }
    }

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> DataList => m_dataList;

    protected override IEnumerable<ConfigRowBase> Rows => m_dataList;

    public TRow? GetById(int id) => m_byId.GetValueOrDefault(id);

    protected TRow? GetBySecondKey(TKey key) => m_bySecondKey.GetValueOrDefault(key);
}
