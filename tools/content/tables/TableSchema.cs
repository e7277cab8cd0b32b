namespace Tidemarch.Content.Tables;

using System.Reflection;

/// <summary>What the game's own classes say about one table: its row class, its fields and its file.</summary>
internal sealed class TableSchema
{
    private TableSchema(Type tableType)
    {
        FileName = ConfigTable.FileNameOf(tableType);
        RowType = tableType.BaseType!.GenericTypeArguments[0];
        Fields = [.. ConfigRowBase.FieldsOf(RowType)];
    }

    /// <summary>Every table, in the order in which the game loads them.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(TidemarchDataTable.Tables).GetProperties().OrderBy(table => table.MetadataToken)
            .Select(table => new TableSchema(table.PropertyType)),
    ];

    public string FileName { get; }
    public Type RowType { get; }
    public IReadOnlyList<PropertyInfo> Fields { get; }

    /// <summary>Reads one row just as the game does.</summary>
    public ConfigRowBase ReadRow(byte[] bytes)
    {
        var buffer = new TableBuffer();
        buffer.Replace(bytes);
        return (ConfigRowBase)Activator.CreateInstance(RowType, buffer)!;
    }
}
