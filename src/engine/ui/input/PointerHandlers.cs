namespace Tidemarch.Engine.UI.Input;

/// <summary>Finds and calls the components that handle pointer notices.</summary>
internal static class PointerHandlers
{
    /// <summary>The object itself or its nearest ancestor that has an enabled handler of either kind.</summary>
    public static SceneObject? Nearest<T, TOther>(SceneObject? hit)
    {
        for (var transform = hit?.Transform; transform is not null; transform = transform.Parent)
        {
            if (Has<T>(transform.Object) || Has<TOther>(transform.Object))
                return transform.Object;
        }

        return null;
    }

    public static SceneObject? Nearest<T>(SceneObject? hit) => Nearest<T, T>(hit);

    public static bool Has<T>(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    /// <summary>A copy, so that each handler is told even when an earlier one closes the page that they are on.</summary>
    public static T[] On<T>(SceneObject? target) =>
        target is null ? [] : [.. target.Components.Where(component => component.IsActiveAndEnabled).OfType<T>()];

    public static void Tell<T>(T[] handlers, PointerEvent pointer, Action<T, PointerEvent> notice)
    {
        foreach (var handler in handlers)
            Log.Guard((handler, pointer, notice), static call => call.notice(call.handler, call.pointer));
    }
}
