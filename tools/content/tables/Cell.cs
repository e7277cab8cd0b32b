/*
 * Turns the text of a cell into bytes, led by the type. Write picks the form and comes back to
 * itself through WriteList for elements and WriteParts for vectors and nested rows. Parts are
 * written without a count, so a reader must follow the same types in the same order. TableSet
 * answers a FormatException by encoding empty text instead, which therefore has to stay valid for
 * the types in use.
 */
namespace Tidemarch.Content.Tables;

/// <summary>
/// The notation of a cell: list elements are separated by "|", the parts of a vector or nested row by blanks, an
/// enumeration is written by name, and an empty cell is zero or nothing.
/// </summary>
internal static class Cell
{
    public const char ListSeparator = '|';

    /// <exception cref="FormatException">The text is no value of that type; the message says why.</exception>
    public static byte[] Encode(string text, Type type)
    {
        // Each cell has its own writer, so bytes written before a failure are lost with it.
        var writer = new TableWriter();
        Write(writer, text, type);
        return writer.ToArray();
    }

    private static void Write(TableWriter writer, string text, Type type)
    {
        if (type == typeof(string))
            writer.WriteString(text);
        else if (type == typeof(int))
            writer.WriteInt(Parse<int>(text, NumberStyles.Integer, "a whole number"));
        else if (type == typeof(float))
            writer.WriteFloat(Parse<float>(text, NumberStyles.Float, "a number"));
        else if (type.IsEnum)
            writer.WriteInt(ParseEnum(text.Trim(), type));
        else if (type.IsArray || type.IsGenericType)
            WriteList(writer, text, type.GetElementType() ?? type.GenericTypeArguments[0]);
        else
            WriteParts(writer, text, PartsOf(type));
    }

    private static void WriteList(TableWriter writer, string text, Type elementType)
    {
        // "1| 2" gives two elements, "" gives none, and "1||2" is refused.
        string[] elements = text.Length == 0 ? [] : text.Split(ListSeparator, StringSplitOptions.TrimEntries);
        if (elements.Contains(""))
            throw new FormatException($"'{text}' has an empty element");

        writer.WriteInt(elements.Length);
        foreach (string element in elements)
            Write(writer, element, elementType);
    }

    private static void WriteParts(TableWriter writer, string text, Type[] types)
    {
        string[] parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 0 && parts.Length != types.Length)
            throw new FormatException($"'{text}' should be {types.Length} values separated by blanks");

        // Without any parts, each type is written from empty text, so an empty Vector2 becomes 0
        // and 0.
        for (int i = 0; i < types.Length; i++)
            Write(writer, parts.ElementAtOrDefault(i) ?? "", types[i]);
    }

    private static Type[] PartsOf(Type type) =>
        type == typeof(Vector2) ? [typeof(float), typeof(float)]
        : type == typeof(Vector3) ? [typeof(float), typeof(float), typeof(float)]
        : [.. ConfigRowBase.FieldsOf(type).Select(field => field.PropertyType)];

    private static T Parse<T>(string text, NumberStyles styles, string expected) where T : struct, INumber<T>
    {
        if (text.Length == 0)
            return T.Zero;
        // IsFinite refuses NaN and infinity, which TryParse accepts for a float.
        return T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not {expected}");
    }

    private static int ParseEnum(string text, Type type)
    {
        if (text.Length == 0)
            return 0;
        // IsDefined takes exact names only, so a number such as 3 is refused though Enum.Parse
        // would take it. The cast needs an enumeration based on int.
        return Enum.IsDefined(type, text)
            ? (int)Enum.Parse(type, text)
            : throw new FormatException($"'{text}' is not a name in {type.Name}");
    }
}
