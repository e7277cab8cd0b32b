/*
 * Finds a tree by its root's key and passes the work to that RedPoint, which searches its nodes
 * and carries changes up to the root. Nodes have to be added from the top down, and before they
 * are bound. Add, Bind and SetState log an error when the root is missing, while GetRoot, UnBind
 * and Remove stay quiet.
 */
namespace Tidemarch.Game.Systems.RedPoints;

/// <summary>Owns the trees of notification dots. Sub-systems set the leaves; an ancestor shows when any child does.</summary>
public sealed class RedPointMgrSystem : BaseSubSystem<RedPointMgrSystem>
{
    private readonly List<RedPoint> m_listRedPointTrees = [];

    public override void InitSystem()
    {
        base.InitSystem();
        AddRoot(EnumRedPointKey.Role_Root, ERedPointType.Enternal);
    }

    public override void ReleaseSystem() => m_listRedPointTrees.Clear();

    public void AddRoot(EnumRedPointKey nodeKey, ERedPointType type) =>
        m_listRedPointTrees.Add(new RedPoint(nodeKey, RedPoint.NoChildKey, type));

    /// <summary>
    /// The new node is dropped without a message when no node in the tree has parentKey.
    /// </summary>
    public void Add(EnumRedPointKey rootKey, EnumRedPointKey nodeKey, int childKey, EnumRedPointKey parentKey,
        ERedPointType type) =>
        GetRootOrReport(rootKey)?.AddChild(new RedPoint(nodeKey, childKey, type), parentKey);

    /// <summary>
    /// The earliest root added with the key is the one returned.
    /// </summary>
    public RedPoint? GetRoot(EnumRedPointKey rootKey)
    {
        foreach (var root in m_listRedPointTrees)
        {
            if (root.NodeKey == rootKey)
                return root;
        }
        return null;
    }

    /// <summary>Removes the whole tree when <paramref name="nodeKey"/> names a root, else the one node.</summary>
    public void Remove(EnumRedPointKey rootKey, EnumRedPointKey nodeKey, int childKey)
    {
        // A root is matched by nodeKey alone; rootKey and childKey count only for a node inside a
        // tree.
        if (m_listRedPointTrees.FindLast(root => root.NodeKey == nodeKey) is { } tree)
        {
            tree.Dispose();
            m_listRedPointTrees.Remove(tree);
        }
        else
        {
            // Takes out each node with this key pair, together with everything below it.
            GetRoot(rootKey)?.RemoveChild(nodeKey, childKey);
        }
    }

    public void Bind(EnumRedPointKey rootKey, EnumRedPointKey nodeKey, int childKey, Action<ERedPointState, int> showEvent)
    {
        if (GetRootOrReport(rootKey) is not { } root)
            return;
        if (Find(root, nodeKey, childKey) is { } node)
            node.Bind(showEvent);
        else
            Log.Error($"The red point node [{nodeKey}]  [{childKey}] is invalid,please add it first");
    }

    /// <summary>Clears the node's one callback, whoever bound it.</summary>
    public void UnBind(EnumRedPointKey rootKey, EnumRedPointKey nodeKey, int childKey)
    {
        if (GetRoot(rootKey) is { } root)
            Find(root, nodeKey, childKey)?.Unbind();
    }

    /// <summary>
    /// An unknown node is ignored without a log entry, unlike an unknown root.
    /// </summary>
    public void SetState(EnumRedPointKey rootKey, EnumRedPointKey nodeKey, int childKey, ERedPointState state, int data) =>
        GetRootOrReport(rootKey)?.SetState(nodeKey, childKey, state, data);

    /// <summary>
    /// The root's key matches whatever childKey is given, whereas GetChild needs both keys to
    /// match.
    /// </summary>
    private static RedPoint? Find(RedPoint root, EnumRedPointKey nodeKey, int childKey) =>
        nodeKey == root.NodeKey ? root : root.GetChild(nodeKey, childKey);

    private RedPoint? GetRootOrReport(EnumRedPointKey rootKey)
    {
        var root = GetRoot(rootKey);
        if (root == null)
            Log.Error($"The red point root [{rootKey}] is invalid,please add it first");
        return root;
    }
}
