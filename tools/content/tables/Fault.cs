namespace Tidemarch.Content.Tables;

/// <summary>One thing wrong with the content.</summary>
internal sealed record Fault(Place Place, string Column, string Reason)
{
    /// <summary>In the form that build tools and editors know, so that a click leads to the line.</summary>
    public override string ToString()
    {
        string line = Place.Line > 0 ? $"({Place.Line})" : "";
        string[] where = [Place.Row, Column.Length > 0 ? $"column {Column}" : ""];
        string cell = string.Join(", ", where.Where(part => part.Length > 0));
        return $"{Place.File}{line}: error : {cell}{(cell.Length > 0 ? ": " : "")}{Reason}";
    }
}
