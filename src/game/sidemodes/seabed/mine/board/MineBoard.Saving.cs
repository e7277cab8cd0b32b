using static Tidemarch.Game.MineGrid;

namespace Tidemarch.Game;

// The board in the save, cell by cell in the order of MineGrid.Cells.
public sealed partial class MineBoard
{
    private const int BlockCodes = 3;

    /// <summary>Nothing, a research stone, copper, a treasure box, copper again, a bomb, a diamond, a pickaxe, a drill.</summary>
    public const int FindCodes = 9;

    /// <summary>Whether a saved board can be rebuilt: one entry for each cell, every code known.</summary>
    public static bool IsSound(List<MineNodeSaved> saved) => saved.Count == Cells.Length && saved.TrueForAll(node =>
        node is not null && IsCode(node.BaseLayer, BlockCodes) && IsCode(node.ContentLayer, FindCodes));

    public void SaveTo(List<MineNodeSaved> saved)
    {
        saved.Clear();
        saved.AddRange(Cells.Select(cell => new MineNodeSaved
        {
            BaseLayer = (int)BlockAt(cell),
            ClickTime = BlockAt(cell) == MineBlock.Iron ? tileDurabilities[cell] : 0,
            ContentLayer = FindAt(cell),
        }));
    }

    /// <summary>Rebuilds the cells from a save that <see cref="IsSound"/> accepted.</summary>
    public void Load(List<MineNodeSaved> saved)
    {
        foreach (var (cell, node) in Cells.Zip(saved))
        {
            (m_blocks[cell.X, cell.Y], m_finds[cell.X, cell.Y]) = ((MineBlock)node.BaseLayer, node.ContentLayer);
            if (node.BaseLayer == (int)MineBlock.Iron)
                tileDurabilities[cell] = node.ClickTime;
        }
    }

    private static bool IsCode(int code, int count) => code >= 0 && code < count;
}
