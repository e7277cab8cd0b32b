using static Tidemarch.Game.MineGrid;

namespace Tidemarch.Game;

/// <summary>
/// The mine's board: blocks of dirt and iron that are dug away from the open water at the top. Reaching the bottom row moves
/// the board up. This part has its state, its input and its marks.
/// </summary>
public sealed partial class TileClickHandler : Component, IFrameStep
{
    // What the cells are made of, what they hold, and the marks over them.
    public TileLayer baseLayer = null!, contentLayer = null!, overlayLayer = null!;

    public Tile dirtTile = null!, ironTile = null!;

    /// <summary>The research stone.</summary>
    public Tile goldTile = null!;

    public Tile DiamondTile = null!, pickTile = null!, DrillTile = null!, BombTile = null!, BoxTile = null!;
    public Tile copperTile = null!, crackTile = null!;
    public Tile greenTile = null!, redTile = null!, BlackTile = null!;

    public Tool currentTool { get; private set; }

    /// <summary>A tool is being dragged.</summary>
    public bool isSelect { get; private set; }

    /// <summary>The mine page shows the board.</summary>
    public bool isOpen { get; private set; }

    /// <summary>The board ignores the pointer.</summary>
    public bool isBlock { get; private set; }

    /// <summary>The cell under the pointer, which may lie outside the board.</summary>
    public Vector2Int MouseCoordinate { get; private set; }

    private static MineData Mine => GameData.Player.mineData.data;

    public void SetTool(Tool tool) => currentTool = tool;

    public void SetSelect(bool selecting) => isSelect = selecting;

    public void SetBlock(bool blocked) => isBlock = blocked;

    /// <summary>Opening builds the board. Closing finishes what the tools were doing, writes the board and releases it.</summary>
    public void OnUIOpen(bool open)
    {
        isOpen = open;
        if (open)
        {
            AdjustTilemapScale();
            GenerateMiningMap();
            return;
        }
        FinishToolRoutines();
        SavedMap();
        tilesToTransforms.Clear();
        SeaBedSystem.Instance.UnLoadMineMap();
    }

    public void OnFrame()
    {
        if (!isOpen)
            return;
        if (!isBlock)
        {
            MouseCoordinate = CellAt(Pointer.Position);
            if (currentTool == Tool.None && IsPressedThisFrame && CellAt(Pointer.PressPosition) is var pressed
                && Contains(pressed))
                Tap(pressed);
        }
        RefreshMarks();
    }

    /// <summary>Marks in green what the dragged tool would clear, or the cell in red if the tool cannot be used there.</summary>
    public void ShowOverlay(Vector2Int cell)
    {
        if (!CanDig(cell))
        {
            overlayLayer[cell] = redTile;
            return;
        }
        var area = currentTool switch
        {
            Tool.Bomb => BombArea(cell),
            Tool.Drill => DrillPath(cell.X),
            _ => [cell],
        };
        foreach (var cleared in area)
            overlayLayer[cleared] = greenTile;
    }

    public void ClearOverlay() => overlayLayer.Clear();

    /// <summary>Darkens the blocks that a pickaxe cannot reach, unless they carry a tool's mark.</summary>
    public void SetBlackTilesForNonOuterTiles()
    {
        FloodFromTop();
        for (int x = 0; x < mapWidth; x++)
        {
            for (int y = 0; y < mapHeight + RowsPerTool; y++)
            {
                var cell = new Vector2Int(x, y);
                if (baseLayer.HasTile(cell) && !TouchesOpenWater(cell) && !overlayLayer.HasTile(cell))
                    overlayLayer[cell] = BlackTile;
            }
        }
    }

    protected override void OnAwake()
    {
        FillCodeTables();
        FillItemTable();
    }

    private static void ShowTip(int textId) => UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(textId));

    private void Tap(Vector2Int cell)
    {
        if (CanDig(cell))
            Dig(cell);
        else
            ShowTip(TextId.MineCannotDig);
    }

    private void RefreshMarks()
    {
        ClearOverlay();
        if (isSelect && Contains(MouseCoordinate))
            ShowOverlay(MouseCoordinate);
        SetBlackTilesForNonOuterTiles();
    }
}
