namespace Tidemarch.Game.Systems.RedPoints;

/// <summary>A node of a notification-dot tree, identified by its key together with its child key.</summary>
public sealed class RedPoint(EnumRedPointKey nodeKey, int childKey, ERedPointType pointType)
{
    /// <summary>The child key of a node that is the only one with its key.</summary>
    public const int NoChildKey = -1;

    // Bumped whenever a node of any tree gains or loses a child or its keys, which is what a search's answer hangs on.
    private static int s_shape;

    private readonly List<RedPoint> m_children = [];
    private Action<ERedPointState, int>? m_showEvent;

    // The answers of searches from this node, while the trees keep the shape that they had: a task's progress sets its dot
    // often, and each setting searches the tree.
    private readonly Dictionary<(EnumRedPointKey, int), RedPoint?> m_found = [];
    private int m_foundShape;

    public EnumRedPointKey NodeKey { get; private set; } = nodeKey;

    public int ChildKey { get; private set; } = childKey;

    public ERedPointType type { get; private set; } = pointType;

    public ERedPointState state { get; private set; } = ERedPointState.Hide;

    /// <summary>The count that the dot carries.</summary>
    public int data { get; private set; }

    /// <summary>The node that this one was last attached under.</summary>
    public RedPoint? parent { get; private set; }

    public EnumRedPointKey Eparent => parent?.NodeKey ?? EnumRedPointKey.None;

    public IReadOnlyList<RedPoint> children => m_children;

    /// <summary>Replaces the node's one callback and tells it the current state.</summary>
    public void Bind(Action<ERedPointState, int>? showEvent)
    {
        m_showEvent = showEvent;
        Notify();
    }

    public void Unbind() => m_showEvent = null;

    public void SetParent(RedPoint newParent) => parent = newParent;

    /// <summary>Attaches the node under every outermost node whose key is <paramref name="parentKey"/>.</summary>
    public void AddChild(RedPoint node, EnumRedPointKey parentKey)
    {
        if (NodeKey == parentKey)
        {
            m_children.Add(node);
            s_shape++;
            node.SetParent(this);
            return;
        }
        foreach (var child in m_children)
            child.AddChild(node, parentKey);
    }

    /// <summary>The first match, depth first, starting with this node.</summary>
    public RedPoint? GetChild(EnumRedPointKey nodeKey, int childKey)
    {
        if (m_foundShape != s_shape)
        {
            m_found.Clear();
            m_foundShape = s_shape;
        }
        if (!m_found.TryGetValue((nodeKey, childKey), out var found))
            m_found[(nodeKey, childKey)] = found = Find(nodeKey, childKey);
        return found;
    }

    public void RemoveChild(EnumRedPointKey nodeKey, int childKey)
    {
        if (m_children.RemoveAll(child => child.Is(nodeKey, childKey)) > 0)
            s_shape++;
        foreach (var child in m_children)
            child.RemoveChild(nodeKey, childKey);
    }

    /// <summary>Sets a node of this root's tree and derives its ancestors. An unknown node changes nothing.</summary>
    public void SetState(EnumRedPointKey nodeKey, int childKey, ERedPointState newState, int count)
    {
        if (GetChild(nodeKey, childKey) is not { } target)
            return;
        target.SetTreeState(nodeKey, childKey, newState, count);
        data = 0;
        foreach (var child in m_children)
            data += child.data;
        Notify();
    }

    public void HideChildren()
    {
        state = ERedPointState.Hide;
        foreach (var child in m_children)
            child.HideChildren();
        Notify();
    }

    public void Dispose()
    {
        foreach (var child in m_children)
            child.Dispose();
        m_children.Clear();
        s_shape++;
        parent = null;
        m_showEvent = null;
        NodeKey = EnumRedPointKey.None;
        ChildKey = NoChildKey;
        type = ERedPointType.None;
        state = ERedPointState.None;
    }

    private void SetTreeState(EnumRedPointKey nodeKey, int childKey, ERedPointState newState, int count)
    {
        state = newState;
        if (Is(nodeKey, childKey))
            data = count;
        else
            FollowShownChildren();
        parent?.SetTreeState(nodeKey, childKey, newState, count);
        Notify();
    }

    private void FollowShownChildren()
    {
        data = 0;
        foreach (var child in m_children)
        {
            if (child.state != ERedPointState.Show)
                continue;
            state = ERedPointState.Show;
            data += child.data;
        }
    }

    private RedPoint? Find(EnumRedPointKey nodeKey, int childKey)
    {
        if (Is(nodeKey, childKey))
            return this;
        foreach (var child in m_children)
        {
            if (child.Find(nodeKey, childKey) is { } found)
                return found;
        }
        return null;
    }

    private bool Is(EnumRedPointKey nodeKey, int childKey) => NodeKey == nodeKey && ChildKey == childKey;

    private void Notify() => m_showEvent?.Invoke(state, data);
}
