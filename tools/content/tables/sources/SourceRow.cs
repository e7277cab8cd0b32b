namespace Tidemarch.Content.Tables.Sources;

/// <summary>A row as text, by column name.</summary>
internal sealed record SourceRow(Place Place, IReadOnlyDictionary<string, string> Cells)
{
    public string this[string column] => Cells.GetValueOrDefault(column, "");
}
