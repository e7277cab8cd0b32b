namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

public sealed class ResearchNode
{
    public int Id;

    /// <summary>The nodes that must be fully researched first.</summary>
    public int[] Predecessors = [];

    // The node's row and column in the tree, from 1, and the number of nodes in its row.
    public int Depth;
    public int Location;
    public int LayerCout;

    /// <summary>When the running level was started, in seconds since 1970; 0 when none is running.</summary>
    public long ReserachTime;

    // The levels researched, and the levels that the node has.
    public int ReserchCount;
    public int ReserchNeedCount;

    public bool isUnlock;

    /// <summary>A level has finished and the research page has not shown it yet.</summary>
    public bool justFinished;
}
