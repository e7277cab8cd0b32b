namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

/// <summary>What a mine cell is made of. The values are the save's codes.</summary>
public enum MineBlock
{
    None = 0,
    Dirt = 1,
    Iron = 2,
}

/// <summary>
/// The chances of a mine: of dirt and of iron among new cells, and a draw of the find (its save code) in a dirt cell.
/// </summary>
public sealed record MineOdds(float Dirt, float Iron, Func<int> DrawFind);

/// <summary>
/// The rules of the mine's board without any of its looks: what each cell holds, what a pickaxe can reach, hits, and moving
/// the board up. Finds are kept as their save codes, so the board and its save speak the same numbers.
/// </summary>
public sealed partial class MineBoard(MineOdds odds)
{
    /// <summary>How far a drill, or a bomb that reaches the bottom row, moves the board.</summary>
    public const int RowsPerTool = 3;

    /// <summary>The board keeps the rows that a tool has just pushed out, so that the slide can show them leaving.</summary>
    public const int KeptHeight = mapHeight + RowsPerTool;

    private const int LowestColumn = 2;
    private const int IronHits = 2;

    private readonly MineBlock[,] m_blocks = new MineBlock[mapWidth, KeptHeight];
    private readonly int[,] m_finds = new int[mapWidth, KeptHeight];

    /// <summary>The hits that each iron cell still takes. Entries of other cells are stale and never read.</summary>
    // Grids rather than maps and sets of cells, here and in the reach: the framework's code over a cell of ours would be
    // compiled as the mine first opens.
    private readonly int[,] tileDurabilities = new int[mapWidth, KeptHeight];

    public MineBlock BlockAt(Vector2Int cell) => IsKept(cell) ? m_blocks[cell.X, cell.Y] : MineBlock.None;

    public bool HasBlock(Vector2Int cell) => BlockAt(cell) != MineBlock.None;

    /// <summary>The save code of what the cell holds, 0 for nothing.</summary>
    public int FindAt(Vector2Int cell) => IsKept(cell) ? m_finds[cell.X, cell.Y] : 0;

    /// <summary>Iron that has taken one hit shows a crack.</summary>
    public bool IsCracked(Vector2Int cell) => BlockAt(cell) == MineBlock.Iron && tileDurabilities[cell.X, cell.Y] == 1;

    /// <summary>A new board: each column filled from the bottom to a height of its own, the water open above.</summary>
    public void Generate()
    {
        int[] heights = DrawColumnHeights();
        foreach (var cell in Cells)
        {
            if (cell.Y >= heights[cell.X])
                Clear(cell);
            else if (Rng.Value < odds.Dirt / (odds.Dirt + odds.Iron))
                CreateDirt(cell);
            else
                CreateIron(cell);
        }
    }

    /// <summary>One pickaxe hit. Whether the cell still stands: iron that takes more hits stands and cracks.</summary>
    public bool Hit(Vector2Int cell) => BlockAt(cell) == MineBlock.Iron && --tileDurabilities[cell.X, cell.Y] > 0;

    /// <summary>Empties the cell.</summary>
    public void Clear(Vector2Int cell) => (m_blocks[cell.X, cell.Y], m_finds[cell.X, cell.Y]) = (MineBlock.None, 0);

    /// <summary>Moves everything up. The top rows are lost with what they hold, and new ones come in at the bottom.</summary>
    public void Shift(int rows)
    {
        for (int x = 0; x < mapWidth; x++)
        {
            for (int y = KeptHeight - 1; y >= rows; y--)
                Move(new Vector2Int(x, y - rows), new Vector2Int(x, y));
        }
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < mapWidth; x++)
                CreateNewRowCell(new Vector2Int(x, y));
        }
    }

    private static bool IsKept(Vector2Int cell) => cell is { X: >= 0 and < mapWidth, Y: >= 0 and < KeptHeight };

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

    private void CreateNewRowCell(Vector2Int cell)
    {
        float chance = Rng.Value;
        if (chance < odds.Dirt)
            CreateDirt(cell);
        else if (chance < odds.Dirt + odds.Iron)
            CreateIron(cell);
        else
            Clear(cell);
    }

    private void CreateDirt(Vector2Int cell) =>
        (m_blocks[cell.X, cell.Y], m_finds[cell.X, cell.Y]) = (MineBlock.Dirt, odds.DrawFind());

    private void CreateIron(Vector2Int cell)
    {
        (m_blocks[cell.X, cell.Y], m_finds[cell.X, cell.Y]) = (MineBlock.Iron, 0);
        tileDurabilities[cell.X, cell.Y] = IronHits;
    }

    private void Move(Vector2Int from, Vector2Int to)
    {
        (m_blocks[to.X, to.Y], m_finds[to.X, to.Y], tileDurabilities[to.X, to.Y]) =
            (m_blocks[from.X, from.Y], m_finds[from.X, from.Y], tileDurabilities[from.X, from.Y]);
    }
}
