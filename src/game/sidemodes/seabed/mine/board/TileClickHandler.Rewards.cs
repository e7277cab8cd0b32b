/*
 * Turns what a cell shows into currency, and draws the finds of new dirt cells. GetResInTile looks
 * up the shown tile in TilesToItemID, Collect draws the amount, and Grant flies the icon and
 * credits it. SpawnResource goes the other way, from a drawn item to its tile, which NewBoard
 * turns into a save code. FillItemTable must run before either, once the tiles are set.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

// What the cells hold.
public sealed partial class TileClickHandler
{
    private Dictionary<Tile, int> TilesToItemID = [];

    /// <summary>Gives the player what a cell holds, and empties it.</summary>
    public void GetResInTile(Vector2Int cell)
    {
        // Copper and the crack are not in the table, so they give nothing.
        if (contentLayer[cell] is { } content && TilesToItemID.TryGetValue(content, out int itemId))
            Collect(itemId, cell);
        if (Board.HasBlock(cell))
        {
            SpawnParticles(Board.BlockAt(cell) == MineBlock.Iron ? IronParticles : DirtParticles, cell);
            GameEvents.Mining_Destory_Tile.BroadCast();
        }
        // Comes after the debris, which depends on the block, and before Paint, which reads the
        // board. The cell must lie on the board, as Clear does not check it.
        Board.Clear(cell);
        Paint(cell);
        overlayLayer[cell] = null;
    }

    /// <summary>The first row at which the weights so far add up to more than a share that was drawn.</summary>
    private static T? RowAt<T>(float share, IEnumerable<T> rows, Func<T, float> weight, bool orEqual)
        where T : class
    {
        // With weights 0.2 and 0.3, a share of 0.4 passes the first sum, 0.2, and takes the second
        // row at 0.5. If no sum gets there, the result is null.
        double sum = 0;
        return rows.FirstOrDefault(row => (sum += weight(row)) > share || (orEqual && sum == share));
    }

    private static TreasureBoxConfig? GetBoxReward() =>
        RowAt(Rng.Value, GameData.Tables.TBTreasureBoxConfig.DataList, row => row.Probability, orEqual: true);

    // A cell remembers only the kind of its find, so the amount is drawn when it is collected.
    private static int GetRewardCountByItemId(int itemId)
    {
        var rows = GameData.Tables.TBNormalGridConfig.DataList.Where(row => row.RewardId == itemId).ToList();
        // Dividing by the total makes the item's own rows share out 1: chances of 0.1 and 0.3
        // become 0.25 and 0.75. An item without rows gives 0.
        float total = rows.Sum(row => row.CellProbability);
        return RowAt(Rng.Value, rows, row => row.CellProbability / total, orEqual: true)?.Value ?? 0;
    }

    private void FillItemTable() => TilesToItemID = new()
    {
        [goldTile] = (int)ECurrencyNameId.ResearchStone,
        [DiamondTile] = (int)ECurrencyNameId.Diamond,
        [BombTile] = (int)ECurrencyNameId.Bomb,
        [pickTile] = (int)ECurrencyNameId.Pickaxe,
        [DrillTile] = (int)ECurrencyNameId.Drill,
        [BoxTile] = ItemId.MineTreasureBox,
    };

    private Tile? GetTileById(int itemId) => TilesToItemID.FirstOrDefault(entry => entry.Value == itemId).Key;

    private Tile? SpawnResource()
    {
        // Chances that add up to less than 1 leave the rest to null, which CodeOf turns into 0, an
        // empty find.
        var find = RowAt(Rng.Value, GameData.Tables.TBNormalGridConfig.DataList, row => row.CellProbability, orEqual: false);
        return find is null ? null : GetTileById(find.RewardId);
    }

    private void Collect(int itemId, Vector2Int cell)
    {
        // Only research stones are scaled by the ratio, and the cast drops the fraction: 3 at 1.5
        // give 4.
        if (itemId == (int)ECurrencyNameId.ResearchStone)
            Grant(itemId, (int)(SeaBedSystem.Instance.GetSearchStoneRatio * GetRewardCountByItemId(itemId)), cell);
        else if (itemId != ItemId.MineTreasureBox)
            Grant(itemId, GetRewardCountByItemId(itemId), cell, EVCChangeType.Mining);
        else if (GetBoxReward() is { } treasure)
            Grant(treasure.RewardId, treasure.Value, cell);
    }

    private void Grant(int itemId, int count, Vector2Int cell, EVCChangeType changeType = EVCChangeType.None)
    {
        FlyToCounter(itemId, cell);
        CurrencyUtil.ModifyCurrencyNumber(itemId, count, changeType);
    }
}
