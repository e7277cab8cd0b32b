namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using System.Collections;
using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

/// <summary>
/// The mine's board: blocks of dirt and iron that are dug away from the open water at the top. Reaching the bottom row moves
/// the board up. This part has its state, its input and its marks.
/// </summary>
public sealed partial class TileClickHandler : Component, IFrameStep, IAppListener
{
    private static readonly Wait s_overlayStay = Wait.Seconds(1.5f);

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

    /// <summary>No cell is closed to the tools as such; <see cref="CanDig"/> asks what is in it.</summary>
    public static bool CanUseTool(Vector2Int cell) => true;

    public static bool CanDrawOverlay(Vector2Int cell) => Contains(cell);

    public void SetTool(Tool tool) => currentTool = tool;

    public void SetDrillTool() => SetTool(Tool.Drill);

    public void SetBombTool() => SetTool(Tool.Bomb);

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

    // The marks of the last cell under the pointer stay while the pointer is off the board or the board is paused, so that a
    // dragged tool still shows where it would act.
    public void OnFrame()
    {
        if (!isOpen || isBlock)
            return;
        MouseCoordinate = CellAt(Pointer.Position);
        if (!Contains(MouseCoordinate))
            return;
        if (currentTool == Tool.None && IsPressedThisFrame && CellAt(Pointer.PressPosition) is var pressed
            && Contains(pressed))
            Tap(pressed);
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

    /// <summary>A routine that lets the marks stand for a moment.</summary>
    public IEnumerator DelayClearOverlay()
    {
        yield return s_overlayStay;
        ClearOverlay();
    }

    /// <summary>Darkens the blocks that a pickaxe cannot reach, unless they carry a tool's mark.</summary>
    public void SetBlackTilesForNonOuterTiles()
    {
        foreach (var cell in Board.Unreachable())
        {
            if (!overlayLayer.HasTile(cell))
                overlayLayer[cell] = BlackTile;
        }
    }

    void IAppListener.OnAppFocus(bool focused) { }

    void IAppListener.OnAppPause(bool paused) { }

    // A running tool is already paid for, so its work goes into the last save.
    void IAppListener.OnAppQuit()
    {
        isOpen = false;
        FinishToolRoutines();
    }

    protected override void OnAwake()
    {
        FillCodeTables();
        FillItemTable();
        Board = NewBoard();
    }

    private void Tap(Vector2Int cell)
    {
        if (CanDig(cell))
            Dig(cell);
        else
            UIModule.Instance.ShowBubbleTips(TextId.MineCannotDig);
    }

    private void RefreshMarks()
    {
        ClearOverlay();
        if (isSelect && CanDrawOverlay(MouseCoordinate))
            ShowOverlay(MouseCoordinate);
        SetBlackTilesForNonOuterTiles();
    }
}
