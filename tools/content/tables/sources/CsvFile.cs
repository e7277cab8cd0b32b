/*
 * Turns a comma-separated file into rows of text keyed by column name, adding mistakes to the
 * caller's FaultList instead of stopping at them. Read takes the first record as the header, has
 * CheckHeader hold it against the known columns, and then pairs each later record with the header
 * by position. Rows come back even when faults were found, so a caller has to look at the list
 * before relying on them.
 */
namespace Tidemarch.Content.Tables.Sources;

using nietras.SeparatedValues;

/// <summary>Reads a UTF-8 CSV file whose first line names the columns.</summary>
internal static class CsvFile
{
    /// <summary>A column for maintainers, allowed in every file and never exported.</summary>
    private const string NoteColumn = "Note";

    public static Place HeaderOf(string path) => new(path, Line: 1);

    /// <param name="columns">The known columns, each with whether the file must have it. The first one names a row.</param>
    public static List<SourceRow> Read(string path, IReadOnlyList<(string Name, bool Required)> columns, FaultList faults)
    {
        // The header is read as a plain record and the column count check is off, so that a row of
        // the wrong length becomes a fault with its place below, not an exception from the reader.
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(File.ReadAllText(path));
        // An empty file gives an empty header, so CheckHeader reports each required column as
        // missing.
        string[] header = reader.MoveNext() ? reader.Current[..].ToStringsArray() : [];
        CheckHeader(header, columns, HeaderOf(path), faults);

        var rows = new List<SourceRow>();
        while (reader.MoveNext())
        {
            string[] texts = reader.Current[..].ToStringsArray();
            if (texts.All(string.IsNullOrWhiteSpace))
                continue;

            // Zip stops at the shorter side, and DistinctBy keeps the first of a repeated column,
            // on which ToDictionary would otherwise throw. Header Id,Name,Name over 1,a,b gives
            // Id=1 and Name=a.
            var cells = header.Zip(texts).DistinctBy(cell => cell.First).ToDictionary();
            string name = cells.TryGetValue(columns[0].Name, out string? key) ? $"row {key}" : "";
            var place = new Place(path, reader.Current.LineNumberFrom, name);
            if (texts.Length != header.Length)
                faults.Add(place, "", $"has {texts.Length} cells for {header.Length} columns; quote a cell that holds a comma");
            rows.Add(new SourceRow(place, cells));
        }
        return rows;
    }

    private static void CheckHeader(
        string[] header, IReadOnlyList<(string Name, bool Required)> columns, Place place, FaultList faults)
    {
        // CountBy yields a name once however often it occurs, so a repeated column makes one
        // fault. An unknown column is reported only as unknown, even when repeated.
        foreach (var (name, count) in header.CountBy(name => name))
        {
            if (name != NoteColumn && columns.All(column => column.Name != name))
                faults.Add(place, name, "there is no such column");
            else if (count > 1)
                faults.Add(place, name, "the column is repeated");
        }
        foreach (var (name, _) in columns.Where(column => column.Required && !header.Contains(column.Name)))
            faults.Add(place, name, "the column is missing");
    }
}
