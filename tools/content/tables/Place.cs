namespace Tidemarch.Content.Tables;

/// <summary>Where a row was written. The line is 0 for a whole file, and for a row that is computed from it.</summary>
internal readonly record struct Place(string File, int Line = 0, string Row = "");
