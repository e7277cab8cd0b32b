namespace Tidemarch.Game.Systems.RedPoints;

/// <summary>Short forms of <see cref="RedPointMgrSystem"/>'s operations for a sub-system that works on one tree.</summary>
public readonly struct RedDots(EnumRedPointKey rootKey)
{
    public static readonly RedDots Role = new(EnumRedPointKey.Role_Root);

    public void AddRoot() => RedPointMgrSystem.Instance.AddRoot(rootKey, ERedPointType.Enternal);

    /// <summary>Adds an <see cref="ERedPointType.Enternal"/> node.</summary>
    public void Add(EnumRedPointKey nodeKey, EnumRedPointKey under, int childKey = RedPoint.NoChildKey) =>
        RedPointMgrSystem.Instance.Add(rootKey, nodeKey, childKey, under, ERedPointType.Enternal);

    /// <summary>Adds a <see cref="ERedPointType.Once"/> node.</summary>
    public void AddOnce(EnumRedPointKey nodeKey, EnumRedPointKey under, int childKey = RedPoint.NoChildKey) =>
        RedPointMgrSystem.Instance.Add(rootKey, nodeKey, childKey, under, ERedPointType.Once);

    /// <summary>Shows a node with a count of 1, or hides it with a count of 0.</summary>
    public void Set(EnumRedPointKey nodeKey, bool shown) => Set(nodeKey, RedPoint.NoChildKey, shown);

    public void Set(EnumRedPointKey nodeKey, int childKey, bool shown, int count = 1) =>
        RedPointMgrSystem.Instance.SetState(
            rootKey, nodeKey, childKey, shown ? ERedPointState.Show : ERedPointState.Hide, shown ? count : 0);
}
