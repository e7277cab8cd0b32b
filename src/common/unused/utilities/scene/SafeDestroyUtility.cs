/*
 * Swaps the caller's variable to null and then destroys what it held, so code run by the
 * destruction already finds null there. A variable that is already null is left alone.
 */
namespace KestroCommon;

/// <summary>Destroys through a variable, which is cleared first.</summary>
public static class SafeDestroyUtility
{
    public static void SafeDestroy(ref SceneObject? uObj) => Interlocked.Exchange(ref uObj, null)?.Destroy();

    /// <summary>
    /// Generic because a ref argument must have the variable's exact type; a ref Component
    /// parameter would refuse a variable of a derived type.
    /// </summary>
    public static void SafeDestroy<T>(ref T? uObj)
        where T : Component => Interlocked.Exchange(ref uObj, null)?.DestroyComponent();

    public static void SafeDestroyImmediate(ref SceneObject? uObj) => Interlocked.Exchange(ref uObj, null)?.DestroyNow();

    public static void SafeDestroyImmediate<T>(ref T? uObj)
        where T : Component => Interlocked.Exchange(ref uObj, null)?.DestroyNow();
}
