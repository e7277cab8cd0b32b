namespace Tidemarch.Content.Tables.Rules;

using System.Collections;
using System.Reflection;

/// <summary>One value of a row: a plain field, an element of a list, or a field of a nested row.</summary>
internal readonly record struct Field(ConfigRowBase Row, string Column, ReferenceAttribute? Reference, object Value)
{
    /// <summary>Every value in the tables, less the optional references that are left empty.</summary>
    public static IEnumerable<Field> AllIn(TableSet tables) =>
        from table in tables.Rows<ConfigRowBase>().GroupBy(row => row.GetType())
        let columns = ColumnsOf(table.Key)
        from row in table
        from field in FieldsIn(row, row, columns, "")
        where field is not { Reference.Optional: true, Value: 0 or "" }
        select field;

    private static List<(PropertyInfo, ReferenceAttribute?)> ColumnsOf(Type rowType) =>
        [.. ConfigRowBase.FieldsOf(rowType).Select(column => (column, column.GetCustomAttribute<ReferenceAttribute>()))];

    private static IEnumerable<Field> FieldsIn(
        ConfigRowBase row, ConfigRowBase holder, List<(PropertyInfo, ReferenceAttribute?)> columns, string prefix)
    {
        foreach (var (column, reference) in columns)
        {
            object cell = column.GetValue(holder)!;
            foreach (object value in cell as IList ?? new[] { cell })
            {
                if (value is not ConfigRowBase nested)
                    yield return new Field(row, prefix + column.Name, reference, value);
                else
                    foreach (var field in FieldsIn(row, nested, ColumnsOf(nested.GetType()), column.Name + "."))
                        yield return field;
            }
        }
    }
}
