namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

// The board's rules, and the tiles that show them.
public sealed partial class TileClickHandler
{
    private const int DirtRow = 1;
    private const int IronRow = 2;

    /// <summary>The cells and their rules; the layers show what it holds.</summary>
    public MineBoard Board { get; private set; } = null!;

    private static float DirtChance => GameData.Tables.TBGridConfig[DirtRow].Probability;

    private static float IronChance => GameData.Tables.TBGridConfig[IronRow].Probability;

    /// <summary>Rebuilds the saved board, or makes a new one if none is saved or it is damaged.</summary>
    public void GenerateMiningMap()
    {
        if (MineBoard.IsSound(Mine.MineNodeSavedList))
        {
            ReloadNow();
        }
        else
        {
            Board.Generate();
            PaintAll();
            SavedMap();
        }
        FollowDepth();
        RefreshMarks();
    }

    public bool IsOuterTile(Vector2Int cell) => Board.IsOuterTile(cell);

    /// <summary>Moves everything up. The top rows are lost with what they hold, and new ones come in at the bottom.</summary>
    public void ShiftMapDownAndGenerateNewRow(int rows)
    {
        Board.Shift(rows);
        PaintAll();
        Mine.mineDepth += rows;
        PlayShift(rows);
        RefreshMarks();
        GameEvents.OnPickNewLayer.BroadCast();
        SavedMap();
    }

    private MineBoard NewBoard() => new(new MineOdds(DirtChance, IronChance, () => CodeOf(SpawnResource(), contentLayerTiles)));

    private void Paint(Vector2Int cell)
    {
        baseLayer[cell] = baseLayerTiles[(int)Board.BlockAt(cell)];
        contentLayer[cell] = Board.IsCracked(cell) ? crackTile : contentLayerTiles[Board.FindAt(cell)];
    }

    private void PaintAll()
    {
        for (int x = 0; x < mapWidth; x++)
        {
            for (int y = 0; y < MineBoard.KeptHeight; y++)
                Paint(new Vector2Int(x, y));
        }
    }
}
