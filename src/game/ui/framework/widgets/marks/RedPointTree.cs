namespace Tidemarch.Game.UI.Framework.Widgets.Marks;

/// <summary>Shows its object while a node of the red-point tree is lit. It must start active, or it never binds itself.</summary>
public sealed class RedPointTree : Component
{
    public EnumRedPointKey rootKey;
    public EnumRedPointKey nodeKey;
    public bool autoBind = true;
    public int childKey = RedPoint.NoChildKey;

    public void Bind() => RedPointMgrSystem.Instance.Bind(rootKey, nodeKey, childKey, OnMailShow);

    public void Unbind() => RedPointMgrSystem.Instance.UnBind(rootKey, nodeKey, childKey);

    /// <summary>Moves the badge of a reused cell to another node.</summary>
    public void Rebind(EnumRedPointKey root, EnumRedPointKey node, int child = RedPoint.NoChildKey)
    {
        Unbind();
        (rootKey, nodeKey, childKey) = (root, node, child);
        Bind();
    }

    public void OnMailShow(ERedPointState state, int data) => Object.SetActive(state == ERedPointState.Show);

    protected override void OnStart()
    {
        if (autoBind)
            Bind();
    }

    protected override void OnDestroy() => Unbind();
}
