namespace Tidemarch.Engine.Scene;

// Searches go by base class or interface: self first, then depth first.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class?
    {
        foreach (var component in m_components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>For a component that the object's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class
    {
        // Counted first, so that the list is made at its size; actors ask for theirs each time they enter and leave.
        int count = 0;
        foreach (var component in m_components)
        {
            if (component is T)
                count++;
        }
        var found = new List<T>(count);
        GetAll(found);
        return found;
    }

    /// <summary>Fills a list that the caller keeps, emptied first, with what <see cref="GetAll{T}()"/> gives.</summary>
    public void GetAll<T>(List<T> found)
        where T : class
    {
        found.Clear();
        foreach (var component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    /// <summary>This object is always searched; switched-off descendants only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class?
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>A child by name, or a descendant by a path such as "a/b", active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        // Over spans of the path, as skills look up their hooks in the battle.
        SceneObject? found = this;
        foreach (var name in path.AsSpan().Split('/'))
            found = found?.Child(path.AsSpan()[name]);
        return found;
    }

    private SceneObject? Child(ReadOnlySpan<char> name)
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (name.SequenceEqual(children[i].Object.Name))
                return children[i].Object;
        }
        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
