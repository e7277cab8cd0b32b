namespace Tidemarch.Engine.Scene;

/// <summary>A named node of the scene: a transform and its components.</summary>
public sealed partial class SceneObject
{
    private static int s_lastId;

    private readonly List<Component> m_components = [];

    // False for what a template is still building, which must not wake before it is complete and in place.
    private bool m_isSceneRoot;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        if (parent is not null)
            transform.SetParent(parent);
        else if (!Template.IsBuilding)
            OnReparented();
    }

    /// <summary>Unique within a run, and never 0.</summary>
    public int InstanceId { get; } = ++s_lastId;

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active and in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that built this object as its root, if any.</summary>
    public Template? Source { get; internal set; }

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Transform.OnActiveSelfChanged();
        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose values are already set. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        m_components.Add(component);
        Transform.OnComponentsChanged();
        component.FollowActivity();
        return component;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Destroys inside this call, which is not safe while the hierarchy is being walked or stepped.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        RunDestroyHooks();
        MarkDestroyed();
        Transform.SetParent(null);
        SetSceneRoot(false);
    }

    /// <summary>Runs again the template that built this object. The copy is as active as this one is.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        (Source ?? throw new InvalidOperationException($"'{Path}' was not built by a template, so it cannot be copied."))
        .Instantiate(parent, copy => copy.SetActive(ActiveSelf));

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        if (m_components.Remove(component))
            Transform.OnComponentsChanged();
    }

    internal void OnReparented()
    {
        SetSceneRoot(Transform.Parent is null && !IsDestroyed);
        RefreshActivity();
    }

    private void SetSceneRoot(bool isRoot)
    {
        if (isRoot == m_isSceneRoot)
            return;
        m_isSceneRoot = isRoot;
        if (isRoot)
            Scene.AddRoot(this);
        else
            Scene.RemoveRoot(this);
    }

    private void RefreshActivity()
    {
        // The whole branch changes first, so that a waking parent finds its children active.
        if (UpdateIsActive())
            NotifyComponents();
    }

    private bool UpdateIsActive()
    {
        bool active = ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? m_isSceneRoot);
        if (active == IsActive)
            return false;
        IsActive = active;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateIsActive();
        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < m_components.Count; i++)
            m_components[i].FollowActivity();
        Transform.ForEachChild(static child =>
        {
            if (child.ActiveSelf)
                child.NotifyComponents();
        });
    }

    private void RunDestroyHooks()
    {
        for (int i = 0; i < m_components.Count; i++)
            m_components[i].RunDestroyHooks();
        Transform.ForEachChild(static child => child.RunDestroyHooks());
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        while (m_components.Count > 0)
            m_components[^1].DestroyNow();
        Transform.ForEachChild(static child => child.MarkDestroyed());
    }
}
