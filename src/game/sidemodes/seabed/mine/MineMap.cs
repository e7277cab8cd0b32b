namespace Tidemarch.Game.SideModes.SeaBed.Mine;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

/// <summary>
/// The early mine board, which is dug directly in the scene and has no prices, rewards, depth or save. It runs wherever it is
/// placed; the mine page uses <see cref="TileClickHandler"/>.
/// </summary>
public sealed class MineMap : Component, IFrameStep
{
    private const float FirstDirtChance = 0.7f;
    private const float NewRowDirtChance = 0.8f;
    private const float ResourceChance = 0.2f;
    private const float GoldChance = 0.5f;
    private const int HitsToBreakIron = 2;
    private const int DrillDepth = 3;

    public TileLayer baseLayer = null!, contentLayer = null!, overlayLayer = null!;
    public Tile dirtTile = null!, ironTile = null!, goldTile = null!, copperTile = null!, crackTile = null!;
    public Tile greenTile = null!, redTile = null!;

    /// <summary>The place on the screen at which the board is shown.</summary>
    public Transform uiHole = null!;

    /// <summary>One count for all iron cells.</summary>
    private int ironHits;

    public Tool currentTool { get; private set; }

    private static Camera Camera => CameraHandler.Instance.Camera;

    public static Vector2Int GetMapCenter() => new(mapWidth / 2, mapHeight / 2);

    public static bool CanUseTool(Vector2Int cell) => true;

    /// <summary>Moves a layer so that the corner of one of its cells lies at a point of the world.</summary>
    public static void CenterSingleTilemap(TileLayer layer, Vector2Int centerCell, Vector2 worldPoint) =>
        layer.Transform.Position = (worldPoint - layer.CellToWorld(centerCell)).WithZ(Camera.Transform.Position.Z + 1);

    public void SetDrillTool() => currentTool = Tool.Drill;

    public void SetBombTool() => currentTool = Tool.Bomb;

    public void OnFrame()
    {
        var cell = baseLayer.WorldToCell(Camera.ScreenToWorldPoint(Pointer.Position));
        ShowOverlay(cell);
        if (!Pointer.PressedThisFrame)
            return;
        if (currentTool == Tool.Bomb)
            UseBomb(cell);
        else if (currentTool == Tool.Drill)
            UseDrill(cell);
        else if (CanDig(cell))
            Dig(cell);
    }

    public void CenterTilemap()
    {
        var hole = Camera.ScreenToWorldPoint(uiHole.Position2D);
        foreach (var layer in new[] { baseLayer, contentLayer, overlayLayer })
            CenterSingleTilemap(layer, GetMapCenter(), hole);
    }

    public void GenerateMiningMap()
    {
        foreach (var cell in Cells)
            baseLayer[cell] = DrawBlock(FirstDirtChance);
    }

    public void ShowOverlay(Vector2Int cell)
    {
        ClearOverlay();
        overlayLayer[cell] = currentTool != Tool.None || CanDig(cell) ? greenTile : redTile;
    }

    public void ClearOverlay() => overlayLayer.Clear();

    public bool CanDig(Vector2Int cell) => IsOuterTile(cell) && baseLayer.HasTile(cell);

    /// <summary>Whether a neighbour is empty, as all cells outside the board are.</summary>
    public bool IsOuterTile(Vector2Int cell) => Directions.Any(direction => !baseLayer.HasTile(cell + direction));

    public void Dig(Vector2Int cell)
    {
        if (baseLayer[cell] == ironTile && ++ironHits < HitsToBreakIron)
        {
            contentLayer[cell] = crackTile;
        }
        else
        {
            if (baseLayer[cell] == ironTile)
                (ironHits, contentLayer[cell]) = (0, null);
            baseLayer[cell] = null;
            SpawnResource(cell);
        }
        if (IsLastRow(cell))
            ShiftMapDownAndGenerateNewRow();
    }

    public void UseDrill(Vector2Int cell) =>
        UseTool(Enumerable.Range(0, DrillDepth).Select(below => cell with { Y = cell.Y - below }));

    public void UseBomb(Vector2Int cell) => UseTool(BombArea(cell));

    public void SpawnResource(Vector2Int cell)
    {
        if (Rng.Value <= ResourceChance)
            contentLayer[cell] = Rng.Value <= GoldChance ? goldTile : copperTile;
    }

    /// <summary>Moves the blocks one row down and fills the top row. What the cells hold stays where it is.</summary>
    public void ShiftMapDownAndGenerateNewRow()
    {
        foreach (var cell in Cells)
            baseLayer[cell] = cell.Y < mapHeight - 1 ? baseLayer[cell with { Y = cell.Y + 1 }] : DrawBlock(NewRowDirtChance);
    }

    protected override void OnStart()
    {
        CenterTilemap();
        GenerateMiningMap();
    }

    private Tile DrawBlock(float dirtChance) => Rng.Value <= dirtChance ? dirtTile : ironTile;

    private void UseTool(IEnumerable<Vector2Int> area)
    {
        foreach (var cell in area)
            baseLayer[cell] = contentLayer[cell] = null;
        currentTool = Tool.None;
    }
}
