namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

/// <summary>The shape of a mine's board. Row 0 is the bottom one.</summary>
public static class MineGrid
{
    public const int mapWidth = 6;
    public const int mapHeight = 7;

    private const int BombReach = 2;

    public static readonly Vector2Int[] Directions = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>Column by column, each from the bottom: the order in which a board is saved.</summary>
    public static readonly Vector2Int[] Cells = ColumnByColumn();

    /// <summary>From a bomb to the cells that it clears: all within two steps.</summary>
    public static readonly Vector2Int[] BombOffsets =
    [
        new(-BombReach, 0), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -BombReach), new(0, -1), new(0, 0), new(0, 1),
        new(0, BombReach), new(1, 0), new(1, 1), new(1, -1), new(BombReach, 0),
    ];

    public static bool Contains(Vector2Int cell) => cell is { X: >= 0 and < mapWidth, Y: >= 0 and < mapHeight };

    public static bool IsLastRow(Vector2Int cell) => cell.Y == 0;

    public static IEnumerable<Vector2Int> BombArea(Vector2Int center) =>
        BombOffsets.Select(offset => center + offset).Where(Contains);

    // A loop rather than a query, whose code over cells would be compiled as the mine first opens.
    private static Vector2Int[] ColumnByColumn()
    {
        var cells = new Vector2Int[mapWidth * mapHeight];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = new Vector2Int(i / mapHeight, i % mapHeight);
        return cells;
    }

    /// <summary>Down a column, and then the two cells beside its foot.</summary>
    public static IEnumerable<Vector2Int> DrillPath(int x) => Enumerable.Range(0, mapHeight).Reverse()
        .Select(y => new Vector2Int(x, y)).Append(new(x + 1, 0)).Append(new(x - 1, 0)).Where(Contains);
}
