/*
 * Checks the rules of MineBoard alone: which blocks can be reached, where a tool may act, how iron
 * wears, how the board moves up and which saves are sound. Board loads letter rows through their
 * saved form and Rows reads them back the same way, so a mistake in loading or saving shows here
 * too. Cell (0, 0) is the bottom left, so the last row written is y 0.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.MineBench;

/// <summary>The board's rules, played without a game.</summary>
public class MineBoardTests
{
    // A pocket of water at (5, 3) that no pickaxe reaches, and a top-row block walled in on three sides at (4, 6).
    private static readonly string[] s_pocket =
    [
        "...###",
        "#.####",
        "#.#I##",
        "#.###.",
        "#.####",
        "#.##I#",
        "######",
    ];

    /// <summary>
    /// For the tests that bring in no new rows; the one that shifts the board passes its own odds.
    /// </summary>
    private static readonly MineOdds s_water = new(Dirt: 0, Iron: 0, DrawFind: () => 0);

    private static MineBoard Board(string[] rows, MineOdds? odds = null)
    {
        var board = new MineBoard(odds ?? s_water);
        board.Load(Saved(rows));
        return board;
    }

    private static string[] Rows(MineBoard board)
    {
        var saved = new List<MineNodeSaved>();
        board.SaveTo(saved);
        return SavedRows(saved);
    }

    [Fact]
    public void OnlyBlocksBesideWaterThatLeadsToTheTopAreReachable()
    {
        var board = Board(s_pocket);
        string[] reachable = Sketch(cell => !board.HasBlock(cell) ? '.' : board.IsOuterTile(cell) ? 'o' : 'x');
        Assert.Equal(["...oxx", "o.oxxx", "o.oxxx", "o.oxx.", "o.oxxx", "o.oxxx", "xoxxxx"], reachable);
        // Only blocks may be listed, so the water at (5, 3) must be absent; cells off the grid are
        // dropped before comparing.
        Assert.Equal(
            MineGrid.Cells.Where(cell => reachable[^(cell.Y + 1)][cell.X] == 'x').ToHashSet(),
            board.Unreachable().Where(MineGrid.Contains).ToHashSet());
    }

    [Theory]
    [InlineData(Tool.None, 1, 0, true)]
    [InlineData(Tool.None, 4, 6, false)]
    [InlineData(Tool.None, 1, 3, false)]
    [InlineData(Tool.Drill, 5, 3, true)]
    [InlineData(Tool.Bomb, 1, 3, true)]
    [InlineData(Tool.Bomb, 0, 3, false)]
    public void EachToolActsWhereItMay(Tool tool, int x, int y, bool acts) =>
        Assert.Equal(acts, Board(s_pocket).CanDig(new(x, y), tool));

    [Fact]
    public void IronCracksAndBreaksAndKeepsItsHitsAsTheBoardMovesUp()
    {
        // Iron at 1.5 makes the two new bottom rows solid iron. Hit is true while the block still
        // stands: the first blow cracks (4, 1), and the second, on the reloaded board, returns
        // false.
        var board = Board(s_pocket, new MineOdds(Dirt: 0, Iron: 1.5f, DrawFind: () => 0));
        var iron = new Vector2Int(4, 1);
        Assert.True(board.Hit(iron));
        Assert.True(board.IsCracked(iron));

        board.Shift(2);
        var moved = iron with { Y = 3 };
        Assert.Equal(["#.#I##", "#.###.", "#.####", "#.##i#", "######", "IIIIII", "IIIIII"], Rows(board));
        var reloaded = Board(Rows(board));
        Assert.True(board.IsCracked(moved) && reloaded.IsCracked(moved));
        Assert.False(reloaded.Hit(moved));
        reloaded.Clear(moved);
        Assert.False(reloaded.HasBlock(moved));
    }

    [Fact]
    public void ASavedBoardWithACellMissingOrAnUnknownCodeIsNotRebuilt()
    {
        var saved = Saved(s_pocket);
        Assert.True(MineBoard.IsSound(saved));
        // FindCodes is itself the first code out of range.
        saved[3].ContentLayer = MineBoard.FindCodes;
        Assert.False(MineBoard.IsSound(saved));
        Assert.False(MineBoard.IsSound(Saved(s_pocket)[1..]));
    }
}
