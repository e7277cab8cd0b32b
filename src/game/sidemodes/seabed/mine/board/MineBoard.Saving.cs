namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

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
        foreach (var cell in Cells)
        {
            saved.Add(new MineNodeSaved
            {
                BaseLayer = (int)BlockAt(cell),
                ClickTime = BlockAt(cell) == MineBlock.Iron ? tileDurabilities[cell.X, cell.Y] : 0,
                ContentLayer = FindAt(cell),
            });
        }
    }

    /// <summary>Rebuilds the cells from a save that <see cref="IsSound"/> accepted.</summary>
    public void Load(List<MineNodeSaved> saved)
    {
        for (int i = 0; i < Cells.Length; i++)
        {
            var (cell, node) = (Cells[i], saved[i]);
            (m_blocks[cell.X, cell.Y], m_finds[cell.X, cell.Y]) = ((MineBlock)node.BaseLayer, node.ContentLayer);
            if (node.BaseLayer == (int)MineBlock.Iron)
                tileDurabilities[cell.X, cell.Y] = node.ClickTime;
        }
    }

    private static bool IsCode(int code, int count) => code >= 0 && code < count;
}
