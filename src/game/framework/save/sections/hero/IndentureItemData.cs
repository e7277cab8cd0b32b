namespace Tidemarch.Game;

/// <summary>One slot of a contract.</summary>
public sealed class IndentureItemData
{
    public int index;

    /// <summary>The row of the light or dark attribute.</summary>
    public int Id;
    public int Quality;

    /// <summary>The strength, as a fraction of the attribute's maximum.</summary>
    public float AdditionRatio;
    public bool IsLock;
}
