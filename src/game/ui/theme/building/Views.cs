namespace Tidemarch.Game.UI.Theme.Building;

/// <summary>Makes templates of views.</summary>
public static class Views
{
    /// <summary>A template named after the view's class.</summary>
    public static Template Template<T>()
        where T : Component, IView, new() => Template<T>(typeof(T).Name, static view => view.Layout());

    /// <summary>A template for a component that has several layouts, or one that depends on its place.</summary>
    public static Template Template<T>(string name, Func<T, Node> layout)
        where T : Component, new() => new(name, () =>
    {
        var view = new T();
        return layout(view).With(view).Object;
    });
}
