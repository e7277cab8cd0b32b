namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

/// <summary>The sea bed's research tree.</summary>
public sealed class ResearchData : BaseData
{
    public List<ResearchNode> ResearchNodes = [];
    public int maxDepth;

    /// <summary>The advertisement speed-ups used today.</summary>
    public int ResearchReduceCount;

    /// <summary>
    /// The tree's shape is the table's. Nodes that the table lacks are dropped; the research opens the tree anew if none
    /// is left.
    /// </summary>
    public override void AfterLoad()
    {
        var rows = GameData.Tables.TBSearchConsumeConfig;
        SavedRange.RefuseUnknown(ResearchNodes, node => node.Id, rows.DataMap.ContainsKey, "research nodes");
        foreach (ResearchNode node in ResearchNodes)
        {
            SearchConsumeConfig row = rows[node.Id];
            node.ReserchNeedCount = SavedRange.Within(node.ReserchNeedCount, row.SearchCount, row.SearchCount, $"levels of research node {node.Id}");
            node.ReserchCount = SavedRange.Within(node.ReserchCount, 0, node.ReserchNeedCount, $"level of research node {node.Id}");
            node.Depth = SavedRange.Within(node.Depth, row.SearchPosition[0], row.SearchPosition[0], $"row of research node {node.Id}");
            node.Location = SavedRange.Within(node.Location, row.SearchPosition[1], row.SearchPosition[1], $"column of research node {node.Id}");
            // A node fully researched has no level running.
            if (node.ReserachTime < 0 || (node.ReserachTime != 0 && node.ReserchCount >= node.ReserchNeedCount))
                node.ReserachTime = SavedRange.Within(node.ReserachTime, 0, 0, $"start of research of node {node.Id}");
        }
        // A node dropped for good would leave the nodes after it locked for ever.
        if (ResearchNodes.Count > 0 && ResearchNodes.Count < rows.DataList.Count)
            CopyTreeFromTable();
        maxDepth = SavedRange.Within(maxDepth, 0, ResearchNodes.Select(node => node.Depth).DefaultIfEmpty().Max(), nameof(maxDepth));
        SavedRange.Count(ref ResearchReduceCount);
    }

    /// <summary>Gives the save the nodes of the table that it lacks, with nothing researched.</summary>
    public void CopyTreeFromTable()
    {
        ResearchNodes.AddRange(GameData.Tables.TBSearchConsumeConfig.DataList
            .Where(row => !ResearchNodes.Exists(node => node.Id == row.Id))
            .Select(row => new ResearchNode
            {
                Id = row.Id,
                Predecessors = row.PreconditionId,
                Depth = row.SearchPosition[0],
                Location = row.SearchPosition[1],
                ReserchNeedCount = row.SearchCount,
            }));
        foreach (var node in ResearchNodes)
            node.LayerCout = ResearchNodes.Count(other => other.Depth == node.Depth);
        maxDepth = ResearchNodes.Select(node => node.Depth).DefaultIfEmpty().Max();
    }
}
