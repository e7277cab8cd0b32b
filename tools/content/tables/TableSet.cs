namespace Tidemarch.Content.Tables;

using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

/// <summary>
/// Every table, encoded and read back into the game's own row classes, with the place that each row came from. A
/// malformed cell is reported and read as empty, so that one run finds every fault.
/// </summary>
internal sealed partial class TableSet
{
    private readonly Dictionary<Type, (Place Place, List<ConfigRowBase> Rows)> m_tables = [];
    private readonly Dictionary<ConfigRowBase, Place> m_places = [];
    private readonly Dictionary<(Type, int), ConfigRowBase> m_byId = [];
    private readonly Dictionary<string, byte[]> m_files = [];
    private readonly FaultList m_faults;

    public TableSet(string folder, FaultList faults)
    {
        m_faults = faults;
        var sources = new TableSources(folder, faults);
        foreach (var table in TableSchema.All)
            Add(table, sources.PlaceOf(table), sources.Read(table));
    }

    /// <summary>The bytes of each table, by file name.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => m_files;

    /// <summary>The rows of a row class, or of all classes that share it as their base.</summary>
    public List<T> Rows<T>() where T : ConfigRowBase =>
        [.. m_tables.Where(table => table.Key.IsAssignableTo(typeof(T))).SelectMany(table => table.Value.Rows).Cast<T>()];

    public T? Find<T>(int id) where T : ConfigRowBase => (T?)Find(typeof(T), id);

    public ConfigRowBase? Find(Type rowType, int id) => m_byId.GetValueOrDefault((rowType, id));

    public void Report(ConfigRowBase row, string column, string reason) => m_faults.Add(m_places[row], column, reason);

    public void Report(Type rowType, string reason) => m_faults.Add(m_tables[rowType].Place, "", reason);

    /// <summary>States a rule for every row. The column reported is the first <c>row.Field</c> in the rule's text.</summary>
    public void Each<T>(Func<T, bool> rule, string reason, [CallerArgumentExpression(nameof(rule))] string ruleText = "")
        where T : ConfigRowBase
    {
        foreach (var row in Rows<T>().Where(row => !rule(row)))
            Report(row, ColumnIn(ruleText), reason);
    }

    /// <summary>States a rule for every row and the one before it in its table.</summary>
    public void EachAfter<T>(Func<T, T, bool> rule, string reason, [CallerArgumentExpression(nameof(rule))] string ruleText = "")
        where T : ConfigRowBase
    {
        var rows = Rows<T>();
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
        {
            if (before.GetType() == row.GetType() && !rule(before, row))
                Report(row, ColumnIn(ruleText), reason);
        }
    }

    /// <summary>States a rule for a table as a whole.</summary>
    public void Whole<T>(Func<List<T>, bool> rule, string reason) where T : ConfigRowBase
    {
        foreach (var (type, (_, rows)) in m_tables.Where(table => table.Key.IsAssignableTo(typeof(T))))
        {
            if (!rule([.. rows.Cast<T>()]))
                Report(type, reason);
        }
    }

    /// <summary>Ids run from <paramref name="first"/> without gaps, in file order.</summary>
    public void Numbered<T>(int first = 1, int least = 1, int most = int.MaxValue) where T : ConfigRowBase, IKeyedRow
    {
        Whole<T>(rows => rows.Count >= least, $"needs at least {least} row(s)");
        Whole<T>(rows => rows.Count <= most, $"may have at most {most} rows");
        Whole<T>(rows => rows.Count == 0 || rows[0].Id == first, $"the first id must be {first}");
        EachAfter<T>((before, row) => row.Id == before.Id + 1, "ids must follow one another without gaps");
    }

    public void Requires<T>(IEnumerable<int> ids, string why) where T : ConfigRowBase
    {
        foreach (int id in ids.Where(id => Find<T>(id) is null))
            Report(typeof(T), $"needs a row {id}: {why}");
    }

    private void Add(TableSchema table, Place place, List<SourceRow> sources)
    {
        var rows = new List<ConfigRowBase>();
        var file = new TableWriter();
        file.WriteInt(sources.Count);
        foreach (var source in sources)
        {
            byte[] bytes = [.. table.Fields.SelectMany(field => Encode(source, field.Name, field.PropertyType))];
            file.WriteBytes(bytes);

            var row = table.ReadRow(bytes);
            rows.Add(row);
            m_places.Add(row, source.Place);
            if (row is IKeyedRow { Id: var id } && !m_byId.TryAdd((table.RowType, id), row))
            {
                var first = m_places[m_byId[(table.RowType, id)]];
                Report(row, nameof(IKeyedRow.Id), $"repeats the id of {Path.GetFileName(first.File)} line {first.Line}");
            }
        }
        m_tables.Add(table.RowType, (place, rows));
        m_files.Add(table.FileName, file.ToArray());
    }

    private byte[] Encode(SourceRow source, string column, Type type)
    {
        try
        {
            return Cell.Encode(source[column], type);
        }
        catch (FormatException malformed)
        {
            m_faults.Add(source.Place, column, malformed.Message);
            return Cell.Encode("", type);
        }
    }

    private static string ColumnIn(string ruleText) => RowField().Match(ruleText).Groups[1].Value;

    [GeneratedRegex(@"\brow\.(\w+)")]
    private static partial Regex RowField();
}
