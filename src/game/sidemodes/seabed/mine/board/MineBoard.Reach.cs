namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

// What a pickaxe can reach, and where each tool may act.
public sealed partial class MineBoard
{
    private readonly bool[,] m_openWater = new bool[mapWidth, mapHeight];

    /// <summary>Whether open water leads from the top row to a side of the cell.</summary>
    public bool IsOuterTile(Vector2Int cell)
    {
        FloodFromTop();
        return TouchesOpenWater(cell);
    }

    /// <summary>A pickaxe needs a block that it can reach. The other tools need an empty cell, reachable or not.</summary>
    public bool CanDig(Vector2Int cell, Tool tool) =>
        tool == Tool.None ? HasBlock(cell) && IsOuterTile(cell) : !HasBlock(cell);

    /// <summary>The blocks that a pickaxe cannot reach, those just above the board included.</summary>
    public IEnumerable<Vector2Int> Unreachable()
    {
        FloodFromTop();
        for (int x = 0; x < mapWidth; x++)
        {
            for (int y = 0; y < KeptHeight; y++)
            {
                var cell = new Vector2Int(x, y);
                if (HasBlock(cell) && !TouchesOpenWater(cell))
                    yield return cell;
            }
        }
    }

    private void FloodFromTop()
    {
        Array.Clear(m_openWater);
        for (int x = 0; x < mapWidth; x++)
            Flood(new Vector2Int(x, mapHeight - 1));
    }

    private void Flood(Vector2Int cell)
    {
        if (!Contains(cell) || HasBlock(cell) || m_openWater[cell.X, cell.Y])
            return;
        m_openWater[cell.X, cell.Y] = true;
        foreach (var direction in Directions)
            Flood(cell + direction);
    }

    private bool TouchesOpenWater(Vector2Int cell)
    {
        foreach (var direction in Directions)
        {
            if (cell + direction is var side && Contains(side) && m_openWater[side.X, side.Y])
                return true;
        }
        return false;
    }
}
