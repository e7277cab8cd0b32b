namespace Tidemarch.Playtest.Scenes;

internal sealed partial class SceneSave
{
    // The mine's board is left for the game to make when it is first opened.
    private void SetSeaBed()
    {
        m_save.mineData.data.mineDepth = ByScene(86, 1240, 25000);

        var research = m_save.researchData.data;
        research.CopyTreeFromTable();
        int levels = ShareOf(research.ResearchNodes.Sum(node => node.ReserchNeedCount)) - ByScene(8, 3, 0);
        foreach (var node in research.ResearchNodes.OrderBy(node => node.Depth))
        {
            node.ReserchCount = Math.Min(levels, node.ReserchNeedCount);
            levels -= node.ReserchCount;
        }
    }
}
