namespace KestroCommon.Holders;

/// <summary>A component with a place for its one instance, which its own code sets and clears.</summary>
public abstract class SingletonMono<T> : Component where T : class
{
    public static T? Instance { get; set; }
}
