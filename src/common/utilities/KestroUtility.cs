namespace Kestro;

public static partial class KestroUtility
{
    /// <summary>Replaces the key's value, or adds the pair.</summary>
    public static void SafeSet<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;
}
