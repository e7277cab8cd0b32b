/*
 * Offers scene-object forms of operations that TransformUtility, SafeDestroyUtility and the object
 * itself carry out; ForEachComponent has its own logic and works on a pooled list.
 */
namespace KestroCommon;

public static class KestroGameObjectUtility
{
    public static void DestoryAllChilds(SceneObject go) => TransformUtility.DestroyAllChilds(go.Transform);

    public static void DestoryAllChildsImmediately(SceneObject go) => TransformUtility.DestroyAllChildsImmediately(go.Transform);

    public static void SafeDestroy(ref SceneObject? go) => SafeDestroyUtility.SafeDestroy(ref go);

    public static void SafeDestroyImmediate(ref SceneObject? go) => SafeDestroyUtility.SafeDestroyImmediate(ref go);

    /// <summary>The action may add and remove components: it is run on those that were there at the call.</summary>
    public static void ForEachComponent<T>(SceneObject go, Action<T> action)
        where T : class
    {
        // The using declaration ends the loan even if the action throws, so the list must not be
        // kept beyond this call.
        using var borrowed = ListPool<T>.Get(out var components);
        for (int i = 0; i < go.Components.Count; i++)
        {
            // Matches by type test, so T may be an interface or a base class.
            if (go.Components[i] is T component)
                components.Add(component);
        }
        components.ForEach(action);
    }

    public static T GetOrAddComponent<T>(SceneObject go)
        where T : Component, new() => go.GetOrAdd<T>();
}
