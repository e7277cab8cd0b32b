namespace TidemarchDataTable;

using System.Collections;
using System.Globalization;
using System.Reflection;

/// <summary>
/// A row of a table. Its properties are its schema: they are declared, and so read, in the order of the file, and the
/// exporter writes them in that same order.
/// </summary>
public abstract class ConfigRowBase
{
    /// <summary>Rows stored inside this one, which share its hooks.</summary>
    protected virtual IEnumerable<ConfigRowBase> NestedRows => [];

    /// <summary>The fields of a row class, in file order.</summary>
    public static IEnumerable<PropertyInfo> FieldsOf(Type rowType) =>
        rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    /// <summary>The wrapping hash of the class name, which each row class also states as <c>__ID__</c>.</summary>
    public int GetTypeId() => GetType().Name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Called once every table is loaded, with the tables by class name.</summary>
    public void Resolve(IReadOnlyDictionary<string, object> tables)
    {
        foreach (var row in NestedRows)
            row.Resolve(tables);
    }

    public void TranslateText(Func<string, string, string> translator)
    {
        foreach (var row in NestedRows)
            row.TranslateText(translator);
    }

    public override string ToString() =>
        "{ " + string.Concat(FieldsOf(GetType()).Select(field => $"{field.Name}:{Describe(field.GetValue(this))},")) + "}";

    private static string? Describe(object? value) => value is IList elements
        ? $"[{string.Join(',', elements.Cast<object>().Select(Describe))}]"
        : Convert.ToString(value, CultureInfo.InvariantCulture);
}
