using static Tidemarch.Game.MineGrid;

namespace Tidemarch.Game;

// Making, reaching and moving the cells.
public sealed partial class TileClickHandler
{
    private const int DirtRow = 1;
    private const int IronRow = 2;
    private const int LowestColumn = 2;
    private const int IronHits = 2;

    /// <summary>The hits that each iron cell still takes. Entries of other cells are stale and never read.</summary>
    private readonly Dictionary<Vector2Int, int> tileDurabilities = [];

    private readonly HashSet<Vector2Int> m_openWater = [];

    private static float DirtChance => GameData.Tables.TBGridConfig[DirtRow].Probability;

    private static float IronChance => GameData.Tables.TBGridConfig[IronRow].Probability;

    /// <summary>Rebuilds the saved board, or makes a new one if none is saved or it is damaged.</summary>
    public void GenerateMiningMap()
    {
        if (IsSavedBoardSound())
            ReloadNow();
        else
            GenerateNewBoard();
        FollowDepth();
        RefreshMarks();
    }

    /// <summary>Whether open water leads from the top row to a side of the cell.</summary>
    public bool IsOuterTile(Vector2Int cell)
    {
        FloodFromTop();
        return TouchesOpenWater(cell);
    }

    /// <summary>Moves everything up. The top rows are lost with what they hold, and new ones come in at the bottom.</summary>
    public void ShiftMapDownAndGenerateNewRow(int rows)
    {
        // The lost rows are kept just above the board, where only the slide shows them.
        for (int x = 0; x < mapWidth; x++)
        {
            for (int y = mapHeight + RowsPerTool - 1; y >= rows; y--)
                MoveCell(new Vector2Int(x, y - rows), new Vector2Int(x, y));
        }
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < mapWidth; x++)
                CreateNewRowCell(new Vector2Int(x, y));
        }

        Mine.mineDepth += rows;
        PlayShift(rows);
        RefreshMarks();
        GameEvents.OnPickNewLayer.BroadCast();
        SavedMap();
    }

    private static int[] DrawColumnHeights()
    {
        // A board that is full to the top has no cell that can be reached and none to drop a tool on.
        int[] heights;
        do
        {
            heights = [.. Enumerable.Range(0, mapWidth).Select(_ => Rng.Range(LowestColumn, mapHeight + 1))];
        }
        while (heights.All(height => height == mapHeight));
        return heights;
    }

    private void GenerateNewBoard()
    {
        int[] heights = DrawColumnHeights();
        foreach (var cell in Cells)
        {
            if (cell.Y >= heights[cell.X])
                ClearCell(cell);
            else if (Rng.Value < DirtChance / (DirtChance + IronChance))
                CreateDirtTile(cell);
            else
                CreateIronTile(cell);
        }
        SavedMap();
    }

    private void CreateNewRowCell(Vector2Int cell)
    {
        float chance = Rng.Value;
        if (chance < DirtChance)
            CreateDirtTile(cell);
        else if (chance < DirtChance + IronChance)
            CreateIronTile(cell);
        else
            ClearCell(cell);
    }

    private void CreateDirtTile(Vector2Int cell)
    {
        baseLayer[cell] = dirtTile;
        SpawnResource(cell);
    }

    private void CreateIronTile(Vector2Int cell)
    {
        (baseLayer[cell], contentLayer[cell]) = (ironTile, null);
        tileDurabilities[cell] = IronHits;
    }

    private void ClearCell(Vector2Int cell) => baseLayer[cell] = contentLayer[cell] = overlayLayer[cell] = null;

    private void MoveCell(Vector2Int from, Vector2Int to)
    {
        (baseLayer[to], contentLayer[to]) = (baseLayer[from], contentLayer[from]);
        if (tileDurabilities.Remove(from, out int hits))
            tileDurabilities[to] = hits;
    }

    private void FloodFromTop()
    {
        m_openWater.Clear();
        for (int x = 0; x < mapWidth; x++)
            Flood(new Vector2Int(x, mapHeight - 1));
    }

    private void Flood(Vector2Int cell)
    {
        if (!Contains(cell) || baseLayer.HasTile(cell) || !m_openWater.Add(cell))
            return;
        foreach (var direction in Directions)
            Flood(cell + direction);
    }

    private bool TouchesOpenWater(Vector2Int cell)
    {
        foreach (var direction in Directions)
        {
            if (m_openWater.Contains(cell + direction))
                return true;
        }
        return false;
    }
}
