namespace Tidemarch.Game.SideModes.SeaBed.Research;

public sealed partial class UI_SearchPage
{
    public const float horizontalSpacing = 100;
    public const float verticalSpacing = 250;

    private const float TreePadding = 100;

    // Keyed by the node's id. A plain map, whose code over these types the framework ships ready: an ordered one would be
    // compiled as the page first opens.
    private readonly Dictionary<int, SeaBedReserachItem> nodeUIDictionary = [];

    private UiRect content = null!;
    private ScrollView ScrollRect = null!;

    /// <summary>The view in the detail panel, which is also copied for every node of the tree.</summary>
    private SeaBedReserachItem ReserachItem = null!;

    private static ResearchData Research => GameData.Player.researchData.data;

    private void DrawResearchNodes()
    {
        content.Height = verticalSpacing * Research.maxDepth + TreePadding;
        foreach (var node in Research.ResearchNodes)
        {
            var view = ReserachItem.Instantiate(content);
            view.Object.Name = $"Node{node.Id}";
            view.ShowResearchingIcon = true;
            view.SetContent(node, this, bindRedPoint: true);
            view.Location = horizontalSpacing * (node.Location - 1 - (node.LayerCout - 1) / 2f);
            view.Rect.AnchorMin = view.Rect.AnchorMax = new Vector2(0.5f, 1);
            view.Rect.AnchoredPosition =
                new Vector2(view.Location * SeaBedReserachItem.PixelsPerUnitAcross, TreePadding - verticalSpacing * node.Depth);
            nodeUIDictionary.Add(node.Id, view);
        }
        RefreshUnlockStatus();
    }

    private void RefreshUnlockStatus()
    {
        foreach (var view in Research.ResearchNodes.Select(node => nodeUIDictionary[node.Id]))
        {
            foreach (int id in view.Node.Predecessors)
            {
                if (!nodeUIDictionary.TryGetValue(id, out var parent))
                    continue;
                parent.SetLine(view.Location);
                parent.SetUnlockStatus();
            }
        }
    }

    /// <summary>
    /// Selects the running node, or else announces what finished meanwhile and selects the first unfinished one.
    /// </summary>
    private void SelectDefaultNode()
    {
        var nodes = Research.ResearchNodes;
        if (SeaBed.nodeDic.TryGetValue(SeaBed.researchingNodeId, out var chosen))
        {
            ResearchingNode = chosen;
        }
        else
        {
            foreach (var node in nodes.Where(node => node.justFinished))
            {
                ResearchingNode = node;
                OnReSearchDone(node.Id);
            }
            chosen = nodes.Where(node => !node.IsComplete).MinBy(node => (node.Depth, node.Location)) ?? nodes[^1];
        }

        // Selecting first, since the running research's panel takes room from the tree.
        nodeUIDictionary[chosen.Id].OnClickItem();
        ScrollRect.VerticalPosition = 1 - (chosen.Depth - 1f) / Math.Max(1, Research.maxDepth - 1);
    }
}
