namespace Tidemarch.Engine.Scene;

using System.Diagnostics.CodeAnalysis;

public static class SceneExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Copies the template-built object that carries this component, and gives the copy's component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : Component => original.Object.Instantiate(parent).Require<T>();
}
