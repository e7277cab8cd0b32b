namespace Tidemarch.Engine.Scene;

/// <summary>
/// A named function that builds an object tree. Nothing in the tree wakes until it is complete and in the scene.
/// The function runs once per instance, so it must capture nothing that belongs to one instance.
/// </summary>
public sealed class Template : Asset
{
    private const string InstanceSuffix = "(Clone)";

    private static int s_buildDepth;

    private readonly Func<SceneObject> m_build;

    // The name of instances, joined once for the name that it was made from: effects are instantiated all through a battle.
    private (string From, string Joined) m_instanceName = ("", InstanceSuffix);

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        m_build = build;
    }

    /// <summary>An inert tree that can be asked what instances will be like.</summary>
    public SceneObject Prototype => field ??= Build();

    internal static bool IsBuilding => s_buildDepth > 0;

    /// <summary>
    /// Builds an inert tree named after the template. Another template calls this for a part that is to be copied later
    /// with <see cref="SceneObject.Instantiate"/>, such as a list's cell.
    /// </summary>
    public SceneObject Build()
    {
        s_buildDepth++;
        try
        {
            var root = m_build();
            root.Name = Name;
            root.Source = this;
            return root;
        }
        finally
        {
            s_buildDepth--;
        }
    }

    /// <summary>Builds an instance, lets <paramref name="prepare"/> adjust it while it is inert, and puts it in the scene.</summary>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        var instance = Build();
        instance.Name = InstanceName();
        prepare?.Invoke(instance);
        if (parent is not null)
            instance.Transform.SetParent(parent);
        else if (!IsBuilding)
            instance.OnReparented();
        return instance;
    }

    public T Instantiate<T>(Transform? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    private string InstanceName()
    {
        if (!ReferenceEquals(m_instanceName.From, Name))
            m_instanceName = (Name, Name + InstanceSuffix);
        return m_instanceName.Joined;
    }
}
