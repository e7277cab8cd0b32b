namespace KestroCommon;

/// <summary>A component of which there is one: that in the scene, or else one made on first use under "SingletonRoot".</summary>
public abstract class SingletonMono<T> : SingletonMonoNoAlloc<T> where T : SingletonMono<T>, new()
{
    private const string RootName = "SingletonRoot";

    public static T Instance => InstanceNoAlloc ??= Scene.FindFirst<T>() ?? Create();

    private static T Create()
    {
        SceneObject root = Scene.Find(RootName) ?? new SceneObject(RootName);
        return new SceneObject(typeof(T).Name, root.Transform).Add<T>();
    }
}
