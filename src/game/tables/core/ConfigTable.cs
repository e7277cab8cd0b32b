namespace TidemarchDataTable;

/// <summary>A table of any mode: a map, a list with two keys, or one row.</summary>
public abstract class ConfigTable
{
    protected abstract IEnumerable<ConfigRowBase> Rows { get; }

    /// <summary>The name of a table class's file, without extension.</summary>
    public static string FileNameOf(Type tableType) => tableType.Name.ToLowerInvariant();

    public void Resolve(IReadOnlyDictionary<string, object> tables)
    {
        foreach (var row in Rows)
            row.Resolve(tables);
    }

    public void TranslateText(Func<string, string, string> translator)
    {
        foreach (var row in Rows)
            row.TranslateText(translator);
    }
}
