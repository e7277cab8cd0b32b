namespace Tidemarch.Game.UI.Theme.Building;

/// <summary>
/// A UI object while its layout is being written. <see cref="Theme"/> makes nodes; every method here changes the node and
/// returns it, so that a layout is one expression.
/// </summary>
public sealed partial class Node(UiRect rect)
{
    public Node(string name)
        : this(UiRect.Create(name))
    {
    }

    public UiRect Rect { get; } = rect;

    public SceneObject Object => Rect.Object;

    /// <summary>Names the object, for guide paths, playtest scripts and <see cref="Part{T}"/>.</summary>
    public Node Named(string name)
    {
        Object.Name = name;
        return this;
    }

    /// <summary>Adds children, over those it has. In a row, column or grid they join the flow unless they are anchored.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.Rect.SetParent(Rect);
        return this;
    }

    public Node With(Component component)
    {
        Object.Add(component);
        return this;
    }

    public Node With<T>(out T component)
        where T : Component, new() => With(component = new T());

    /// <summary>
    /// Hands out the node's <see cref="SceneObject"/>, its <see cref="UiRect"/>, or the first component of the wanted type on
    /// it or below it.
    /// </summary>
    public Node As<T>(out T part)
        where T : class?
    {
        part = Find<T>();
        return this;
    }

    /// <summary>
    /// As <see cref="As{T}"/>, for the first descendant with this name: a theme piece's parts are named in its summary.
    /// </summary>
    public Node Part<T>(string name, out T part)
        where T : class?
    {
        Descendant(name).As(out part);
        return this;
    }

    /// <summary>Adjusts a named descendant.</summary>
    public Node Part(string name, Action<Node> adjust)
    {
        adjust(Descendant(name));
        return this;
    }

    /// <summary>Sets what the builders have no word for, on the part that <see cref="As{T}"/> would hand out.</summary>
    public Node Set<T>(Action<T> adjust)
        where T : class
    {
        adjust(Find<T>());
        return this;
    }

    /// <summary>Starts inactive.</summary>
    public Node Hidden()
    {
        Object.SetActive(false);
        return this;
    }

    private static UiRect? Search(Transform parent, string name) => parent.Children
        .Select(child => child.Object.Name == name ? child as UiRect : Search(child, name))
        .FirstOrDefault(found => found is not null);

    private T Find<T>()
        where T : class? => Object is T whole ? whole : Rect is T rect ? rect : Object.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Object}' holds no {typeof(T).Name}.");

    private Node Descendant(string name) =>
        new(Search(Rect, name) ?? throw new InvalidOperationException($"'{Object}' has no part named '{name}'."));
}
