/*
 * Gives a table's rows as text, whichever source they come from. The constructor loads Balance.csv
 * and builds the computed tables from it, so those are known before Read or PlaceOf is called.
 * Read looks for the table among them first and otherwise joins the rows of its CSV files through
 * CsvFile. Both ways end in SourceRow and report to the same FaultList.
 */
namespace Tidemarch.Content.Tables.Sources;

using System.Collections;
using System.Reflection;

/// <summary>Finds the rows of each table: in its CSV file, in its folder of them, or by computing them.</summary>
internal sealed class TableSources
{
    private readonly string m_folder;
    private readonly FaultList m_faults;
    private readonly Balance m_balance;
    /// <summary>
    /// Keyed by row type. A type found here counts as computed, and CSV files of that name are
    /// reported but not read.
    /// </summary>
    private readonly Dictionary<Type, IEnumerable<object>> m_computed;

    public TableSources(string folder, FaultList faults)
    {
        m_folder = folder;
        m_faults = faults;
        m_balance = new Balance(Path.Combine(folder, "Balance.csv"), faults);
        m_computed = ComputedTables.From(m_balance);
        m_balance.ReportUnusedParameters();
    }

    /// <summary>The place to blame for a fault of the table as a whole.</summary>
    public Place PlaceOf(TableSchema table) => m_computed.ContainsKey(table.RowType)
        ? new Place(m_balance.Path, Row: table.RowType.Name)
        : new Place(Directory.Exists(Stem(table)) ? Stem(table) : Stem(table) + ".csv");

    public List<SourceRow> Read(TableSchema table)
    {
        string[] files = [.. FilesOf(table)];
        if (m_computed.TryGetValue(table.RowType, out var computed))
        {
            foreach (string file in files)
                m_faults.Add(new Place(file), "", "this table is computed from Balance.csv, so the file would be ignored");
            return [.. computed.Select(values => ToSourceRow(table, values))];
        }

        if (files.Length == 0)
            m_faults.Add(PlaceOf(table), "", "the file is missing");
        var columns = table.Fields.Select(field => (field.Name, IsRequired(field))).ToList();
        return [.. files.SelectMany(file => CsvFile.Read(file, columns, m_faults))];
    }

    /// <summary>
    /// A field marked as unused may be absent from the source, but it stays in the list of known
    /// columns, so a file that still has it gets no fault.
    /// </summary>
    private static bool IsRequired(PropertyInfo field) => !field.IsDefined(typeof(UnusedAttribute));

    private string Stem(TableSchema table) => Path.Combine(m_folder, table.RowType.Name);

    private IEnumerable<string> FilesOf(TableSchema table)
    {
        string stem = Stem(table);
        string[] inFolder = Directory.Exists(stem) ? Directory.GetFiles(stem, "*.csv") : [];
        // The single file comes first, then the folder's files in ordinal order, because GetFiles
        // promises no order and the rows would otherwise depend on the machine. A table may have
        // both: Item.csv, then Item/A.csv, then Item/B.csv.
        return inFolder.Order(StringComparer.Ordinal).Prepend(stem + ".csv").Where(File.Exists);
    }

    /// <summary>A computed row is written out as text, so that it takes the same way and checks as any other.</summary>
    private SourceRow ToSourceRow(TableSchema table, object values)
    {
        // Each public property becomes a cell. One of them must be Id, since the lookup on the
        // next line throws without it.
        var cells = values.GetType().GetProperties().ToDictionary(value => value.Name, value => ToText(value.GetValue(values)));
        var place = new Place(m_balance.Path, Row: $"{table.RowType.Name} row {cells["Id"]}");
        foreach (var field in table.Fields.Where(field => IsRequired(field) && !cells.ContainsKey(field.Name)))
            m_faults.Add(PlaceOf(table), field.Name, "nothing computes this column");
        return new SourceRow(place, cells);
    }

    /// <summary>
    /// A string is itself a sequence of characters, so it is kept out of the list branch. The
    /// invariant culture keeps 1.5 from being written as 1,5 on some machines, and null becomes an
    /// empty cell.
    /// </summary>
    private static string ToText(object? value) => value is IEnumerable elements and not string
        ? string.Join(Cell.ListSeparator, elements.Cast<object>().Select(ToText))
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
