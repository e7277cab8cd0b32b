/*
 * Loads a whole table in its constructor: a row count, then the rows back to back, each decoded by
 * the delegate from the derived class. The list and the dictionary hold the same row objects.
 */
namespace TidemarchDataTable;

/// <summary>Rows by id. A repeated id fails the load.</summary>
public abstract class MapTable<TRow> : ConfigTable where TRow : ConfigRowBase, IKeyedRow
{
    private readonly Dictionary<int, TRow> m_dataMap = [];
    private readonly List<TRow> m_dataList = [];

    protected MapTable(TableBuffer buffer, Func<TableBuffer, TRow> readRow)
    {
        for (int left = buffer.ReadSize(); left > 0; left--)
        {
            var row = readRow(buffer);
            m_dataList.Add(row);
            // Add throws on a repeated id, where assigning through the indexer would silently
            // replace the earlier row.
            m_dataMap.Add(row.Id, row);
        }
    }

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> DataList => m_dataList;

    public IReadOnlyDictionary<int, TRow> DataMap => m_dataMap;

    protected override IEnumerable<ConfigRowBase> Rows => m_dataList;

    public TRow this[int id] => m_dataMap[id];

    public TRow Get(int id) => m_dataMap[id];

    /// <summary>
    /// Returns null for an unknown id, where Get and the indexer throw.
    /// </summary>
    public TRow? GetOrDefault(int id) => m_dataMap.GetValueOrDefault(id);
}
