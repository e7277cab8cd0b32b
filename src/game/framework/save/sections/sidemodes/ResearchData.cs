namespace Tidemarch.Game;

/// <summary>The sea bed's research tree.</summary>
public sealed class ResearchData : BaseData
{
    public List<ResearchNode> ResearchNodes = [];
    public int maxDepth;

    /// <summary>The advertisement speed-ups used today.</summary>
    public int ResearchReduceCount;
}
