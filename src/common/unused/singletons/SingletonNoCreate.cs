namespace KestroCommon;

/// <summary>A class whose one instance is made or set explicitly.</summary>
public abstract class SingletonNoCreate<T> where T : class, new()
{
    public static T? Instance { get; set; }

    /// <summary>Makes a new instance in place of any earlier one.</summary>
    public static T CreateInstance() => Instance = new T();
}
