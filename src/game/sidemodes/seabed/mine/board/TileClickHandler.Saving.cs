using static Tidemarch.Game.MineGrid;

namespace Tidemarch.Game;

// The board in the save. A tile's code is its place in a table, where 0 is no tile.
public sealed partial class TileClickHandler
{
    private Tile?[] baseLayerTiles = [];
    private Tile?[] contentLayerTiles = [];

    public void SavedMap()
    {
        Mine.MineNodeSavedList.Clear();
        Mine.MineNodeSavedList.AddRange(Cells.Select(cell => new MineNodeSaved
        {
            BaseLayer = CodeOf(baseLayer[cell], baseLayerTiles),
            ClickTime = baseLayer[cell] == ironTile ? tileDurabilities[cell] : 0,
            ContentLayer = CodeOf(contentLayer[cell], contentLayerTiles),
        }));
        GameData.Player.mineData.SetDirty();
    }

    public void ReloadNow()
    {
        foreach (var (cell, saved) in Cells.Zip(Mine.MineNodeSavedList))
        {
            baseLayer[cell] = baseLayerTiles[saved.BaseLayer];
            contentLayer[cell] = contentLayerTiles[saved.ContentLayer];
            if (baseLayer[cell] != ironTile)
                continue;
            tileDurabilities[cell] = saved.ClickTime;
            if (saved.ClickTime == 1)
                contentLayer[cell] = crackTile;
        }
    }

    // The crack has no code: it comes back from the iron's remaining hits.
    private static int CodeOf(Tile? tile, Tile?[] table) => Math.Max(0, Array.IndexOf(table, tile));

    private static bool IsCode(int code, Tile?[] table) => code >= 0 && code < table.Length;

    private void FillCodeTables()
    {
        baseLayerTiles = [null, dirtTile, ironTile];
        contentLayerTiles = [null, goldTile, copperTile, BoxTile, copperTile, BombTile, DiamondTile, pickTile, DrillTile];
    }

    private bool IsSavedBoardSound() => Mine.MineNodeSavedList.Count == Cells.Length && Mine.MineNodeSavedList.TrueForAll(
        saved => saved is not null && IsCode(saved.BaseLayer, baseLayerTiles) && IsCode(saved.ContentLayer, contentLayerTiles));
}
