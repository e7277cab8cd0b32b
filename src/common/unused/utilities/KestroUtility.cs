namespace KestroCommon;

public static class KestroUtility
{
    private const int MostMipMaps = 13;

    private static readonly Dictionary<Type, object> s_CachedEnumDropdownValues = [];

    /// <summary>Replaces the key's value, or adds the pair.</summary>
    public static void SafeSet<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    /// <summary>Alpha is not compared.</summary>
    public static bool CompareColor(Color c1, Color c2, float delta) =>
        CompareFloat(c1.R, c2.R, delta) && CompareFloat(c1.G, c2.G, delta) && CompareFloat(c1.B, c2.B, delta);

    public static bool CompareFloat(float a, float b, float delta) => Math.Abs(a - b) < delta;

    public static int CalculateTextureMipMapCount(float width) => width > 0 ? (int)Math.Clamp((float)(Math.Log2(width) + 1), 0, MostMipMaps) : 0;

    /// <summary>An entry "[value]label" for each member, labelled by its <see cref="DropdownLabelAttribute"/> or else its name.</summary>
    public static IReadOnlyList<DropdownEntry<T>> GetDefaultEnumDropDown<T>()
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"GetEnumDropdownValues：传入了不支持的类型：{typeof(T).Name}");
        if (!s_CachedEnumDropdownValues.TryGetValue(typeof(T), out object? entries))
        {
            entries = s_CachedEnumDropdownValues[typeof(T)] = Enum.GetValues(typeof(T)).Cast<Enum>()
                .Select(value => new DropdownEntry<T>($"[{value:D}]{Label(value)}", (T)(object)value)).ToList();
        }
        return (IReadOnlyList<DropdownEntry<T>>)entries;
    }

    private static string Label(Enum value) =>
        value.GetCustomAttributeEx<DropdownLabelAttribute>()?.Text is { Length: > 0 } text ? text : value.ToString();
}
