namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

// The board in the save. A tile's code is its place in a table, where 0 is no tile.
public sealed partial class TileClickHandler
{
    private Tile?[] baseLayerTiles = [];
    private Tile?[] contentLayerTiles = [];

    public void SavedMap()
    {
        Board.SaveTo(Mine.MineNodeSavedList);
        GameData.Player.mineData.SetDirty();
    }

    public void ReloadNow()
    {
        Board.Load(Mine.MineNodeSavedList);
        PaintAll();
    }

    // The crack has no code: it comes back from the iron's remaining hits.
    private static int CodeOf(Tile? tile, Tile?[] table) => Math.Max(0, Array.IndexOf(table, tile));

    private void FillCodeTables()
    {
        baseLayerTiles = [null, dirtTile, ironTile];
        contentLayerTiles = [null, goldTile, copperTile, BoxTile, copperTile, BombTile, DiamondTile, pickTile, DrillTile];
    }
}
