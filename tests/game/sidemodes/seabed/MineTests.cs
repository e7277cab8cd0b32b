/*
 * Plays the mine through its page: digging, the bomb and drill, the marks laid over the cells,
 * leaving in the middle of a run, damaged saves and the pickaxes that come with time. Most tests
 * open a board written in letters, tap or drag on it, and then compare the saved board, the marks,
 * the purse and the daily counters. A tool goes on working for a while after it is dropped, so a
 * test either waits for the end of its run or leaves on purpose before it. The last test builds a
 * MineMap by hand, which follows different rules.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.MineBench;
using static Tidemarch.Tests.Progression;

public class MineTests
{
    /// <summary>
    /// Open water runs down x 2 from the top to y 1, and the water at (5, 3) is cut off from it.
    /// The stone at (0, 4) lies behind the iron at (1, 4), so it can be dug only once the iron is
    /// gone.
    /// </summary>
    private static readonly string[] s_shaft =
    [
        "#..###",
        "#..###",
        "SI.X##",
        "##.##.",
        "##.###",
        "##.I##",
        "######",
    ];

    private static MainTaskData Today => Save.mainTaskData.data;

    [Fact]
    public void ANewPlayerDigsAndFindsTheSameMineAfterClosingTheWindowOnIt()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            OpenMine();
            Assert.Equal(("60 /60", "0m"), (Controls.Text("PickaxeCount"), Controls.Text("DepthText")));
            Assert.False(Controls.IsShown("GetPickTimeText"));
            Assert.DoesNotContain('.', string.Concat(SavedRows()[^2..]));
            CloseMine();

            OpenMine(s_shaft);
            // Black marks lie on the blocks that no open water touches, never on water, not even
            // on the pocket at (5, 3).
            Assert.Equal(["....bb", "....bb", "b...bb", "b...b.", "b...bb", "b...bb", "bb.bbb"], Marks());
            TapCell(0, 4);
            AwaitTip(TextId.MineCannotDig);
            TapCell(1, 4);
            Assert.Equal("Si.X##", SavedRows()[2]);
            TapCell(1, 4);
            Assert.Contains((int)Change(ECurrencyNameId.ResearchStone, () => TapCell(0, 4)),
                Rows.TBNormalGridConfig.DataList.Select(row => row.Value));
            Session.WaitUntil(() => Controls.IsShown(UIModule.ItemFlowAddress), timeout: 1);
            TapCell(3, 1);
            TapCell(2, 0);
            // Digging (2, 0) opened the bottom row, so the board moved up by one. The new bottom
            // row is drawn at random and is left out of the comparison.
            Assert.Equal(["#..###", "...X##", "##.##.", "##.###", "##.i##", "##.###"], SavedRows()[..^1]);
            Assert.Equal(("55 /60", "1m"), (Controls.Text("PickaxeCount"), Controls.Text("DepthText")));
            // Five blows were paid for: two on the iron at (1, 4) and one each at (0, 4), (3, 1)
            // and (2, 0). Three blocks fell, as (3, 1) only cracked; the refused tap cost nothing.
            Assert.Equal((5, 3), (Today.DailyUseIronPickaxeCount, Today.DailyDestroySeaFloorCount));
            // More than the limit of 60, so that the hour away must neither add to the pickaxes
            // nor cut them back.
            Hold(ECurrencyNameId.Pickaxe, 75);
        });
        string[] left = game.Get(SavedRows);

        game.Restart(TimeSpan.FromHours(1));
        game.Do(() =>
        {
            OpenMine();
            Assert.Equal(left, SavedRows());
            Assert.Same(Pit.crackTile, Pit.contentLayer[new(3, 2)]);
            Assert.Equal(("75 /60", "1m"), (Controls.Text("PickaxeCount"), Controls.Text("DepthText")));

            var treasures = Rows.TBTreasureBoxConfig.DataList;
            var before = treasures.Select(row => Held(row.RewardId)).ToList();
            // The box that was at (3, 4) moved up with the board. Opening it must pay out exactly
            // one row of the treasure table.
            Pit.GetResInTile(new(3, 5));
            Assert.Single(treasures.Where((row, i) => Held(row.RewardId) == before[i] + row.Value));
        });
    }

    [Fact]
    public void ToolsMarkAndClearTheirAreasAndCountOnlyWhenTheyAreSpent() => AtHome(() =>
    {
        Hold(ECurrencyNameId.Bomb, 1);
        Hold(ECurrencyNameId.Drill, 1);
        // Leaves no advert to fall back on when the drills run out at the end.
        Mine.DrillGetCount = 0;
        OpenMine(s_shaft);

        PickUp("BombBtn");
        MoveOver(2, 3);
        // The blast covers the cells within two steps of (2, 3), counted across plus down, water
        // included. Green replaces black where they meet, as at (4, 3).
        Assert.Equal(["....bb", "..g.bb", "bgggbb", "ggggg.", "bgggbb", "b.g.bb", "bb.bbb"], Marks());
        // A bomb needs water to be dropped in. Over the dirt at (4, 3) that one cell turns red,
        // and the drop leaves the bomb unspent.
        MoveOver(4, 3);
        Assert.Equal("b...r.", Marks()[3]);
        Drop();
        Use("BombBtn", -1, 3);
        Assert.Equal(s_shaft, SavedRows());

        // The pocket of water is out of a pickaxe's reach, and the blast ends above the bottom row.
        Use("BombBtn", 5, 3);
        Session.Wait(1);
        Assert.Equal(["#..###", "#..##.", "SI.X..", "##....", "##.#..", "##.I#.", "######"], SavedRows());
        Assert.Equal(0, Mine.mineDepth);

        Assert.False(Controls.IsShown("BombBtn"));
        Assert.Equal(Rows.TBAdRewardConfig[(int)ECurrencyNameId.Bomb].Value,
            Change(ECurrencyNameId.Bomb, () => Session.Tap("BombAd")));
        Assert.Equal(Rows.TBAdRewardConfig[(int)ECurrencyNameId.Bomb].AdCount - 1, Mine.BombGetCount);
        Assert.False(WXAdModule.Instance.IsPlayingAds || Controls.IsShown("BombAd"));

        // The bomb is picked up while the drill runs, and is still a bomb when the drill has ended.
        Use("DrillBtn", 1, 6);
        PickUp("BombBtn");
        MoveOver(1, 6);
        Session.Wait(0.15);
        // Caught halfway down: the drill has cut the iron at (1, 4) but has not come to (1, 1).
        Assert.Equal(("S..X..", "##.I#."), (SavedRows()[2], SavedRows()[5]));
        Session.Wait(1);
        // The drill clears its own column and, in the bottom row, one more cell on either side,
        // here x 0 to 2. The board then moves up by three, so the old y 3 is now the top row.
        Assert.Equal(["#.....", "#..#..", "#..I#.", "...###"], SavedRows()[..4]);
        Assert.Equal(("3m", Tool.Bomb), (Controls.Text("DepthText"), Pit.currentTool));
        Drop();

        Hold(ECurrencyNameId.Drill, 0);
        Use("DrillBtn", 1, 6);
        AwaitTip("钻头不足");
        // The two bombs are the one in the pocket and the one dropped after the drill; the drops
        // on dirt and off the board are not counted.
        Assert.Equal((2, 1, 0), (Today.DailyUseBombsCount, Today.DailyUseExplosiveFistCount, Today.DailyUseIronPickaxeCount));
    });

    [Fact]
    public void ADraggedToolKeepsItsLastMarksWhileThePointerIsOffTheBoardOrTheBoardIsPaused() => AtHome(() =>
    {
        Hold(ECurrencyNameId.Bomb, 1);
        OpenMine(s_shaft);
        PickUp("BombBtn");
        MoveOver(2, 3);
        string[] marked = Marks();
        // Above the board, left of it, and over a cell that would turn red if the board were not
        // paused.
        foreach (var (x, y, paused) in new[] { (2, MineGrid.mapHeight + 2, false), (-3, 3, false), (4, 3, true) })
        {
            Pit.SetBlock(paused);
            MoveOver(x, y);
            Assert.Equal(marked, Marks());
        }
        Pit.SetBlock(false);

        // Dropped off the board, the bomb is kept and only the darkened blocks stay marked.
        MoveOver(-3, 3);
        Drop();
        Assert.Equal(["....bb", "....bb", "b...bb", "b...b.", "b...bb", "b...bb", "bb.bbb"], Marks());
        Assert.Equal(s_shaft, SavedRows());
        Assert.Equal(1, Held(ECurrencyNameId.Bomb));
    });

    /// <summary>
    /// Both start at (2, 2) and reach the bottom row, so the board moves up by three. The bomb
    /// takes the iron at (3, 1) in one go, while the drill passes it by.
    /// </summary>
    [Theory]
    [InlineData("DrillBtn", "##.##.|##.###|##.I##|#...##")]
    [InlineData("BombBtn", "#...#.|.....#|#...##|##.###")]
    public void LeavingFinishesARunningTool(string tool, string topRows) => AtHome(() =>
    {
        Hold(ECurrencyNameId.Bomb, 1);
        Hold(ECurrencyNameId.Drill, 1);
        OpenMine(s_shaft);
        Use(tool, 2, 2);
        CloseMine();
        // Time enough for a run that was still going to dig again, which would show in the rows or
        // take the depth past 3.
        Session.Wait(1);
        Assert.Equal((topRows, 3), (string.Join('|', SavedRows()[..4]), Mine.mineDepth));
    });

    [Fact]
    public void ClosingTheWindowFinishesARunningToolToo()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            Hold(ECurrencyNameId.Drill, 1);
            OpenMine(s_shaft);
            Use("DrillBtn", 2, 2);
            // The run has not yet moved the board, so the depth of 3 found after the restart comes
            // from finishing it on the way out.
            Assert.Equal(0, Mine.mineDepth);
        });
        game.Restart();
        game.Do(() => Assert.Equal(("##.##.|##.###|##.I##|#...##", 3), (string.Join('|', SavedRows()[..4]), Mine.mineDepth)));
    }

    [Fact]
    public void OnlyTheBoardOfTheShownPageLivesAndItRestsUnderTheRules() => AtHome(() =>
    {
        // Closes the page at once, then one and two frames after it shows, to catch a board that
        // turns up when its page has gone.
        for (int frames = 0; frames < 3; frames++)
        {
            UIModule.Instance.OpenPage(EUIPageType.MinePage).Forget();
            Session.WaitUntil(() => Controls.IsShown("MinePage"));
            Session.Step(frames);
            CloseMine();
        }
        Session.Wait(0.2);
        Assert.False(Controls.IsShown(MineTemplates.MapAddress) || Controls.IsShown(MineTemplates.CanvasAddress));

        OpenMine(s_shaft);
        Session.Tap("MinePage/HelpBtn");
        Session.Wait(0.5);
        // The same tap costs a pickaxe once the help is closed, so it is the help that stops it
        // here.
        Assert.Equal(0, Change(ECurrencyNameId.Pickaxe, () => TapCell(1, 4)));
        Session.Tap("NextBtn");
        Session.Tap("Page2/OkBtn");
        Assert.Equal(-1, Change(ECurrencyNameId.Pickaxe, () => TapCell(1, 4)));
    });

    [Fact]
    public void ADamagedBoardIsReplacedAndNeverByOneThatIsFullToTheTop() => AtHome(() =>
    {
        OpenMine(s_shaft);
        Mine.MineNodeSavedList[0].ContentLayer = 99;
        // Looks for a seed whose draws, one for each column, all come to mapHeight or more, which
        // would leave no water in the top row.
        for (int seed = 0; ; seed++)
        {
            Rng.Seed(seed);
            if (Enumerable.Range(0, MineGrid.mapWidth).Any(_ => Rng.Range(2, 8) < MineGrid.mapHeight))
                continue;
            // The trial used up the draws, so the seed is set again for the generation to start
            // from the same ones.
            Rng.Seed(seed);
            break;
        }
        Pit.GenerateMiningMap();
        Assert.NotEqual(s_shaft, SavedRows());
        Assert.Contains('.', SavedRows()[0]);
    });

    [Fact]
    public void PickaxesCatchUpWithTheClockAndAreNeverTakenAway() => AtHome(() =>
    {
        var seaBed = SeaBedSystem.Instance;
        var recovery = TimeSpan.FromSeconds(seaBed.GetPickTimer);
        Hold(ECurrencyNameId.Pickaxe, 10);
        long start = Mine.lastRecPickTime;
        Session.MoveClock(2.5 * recovery);
        Assert.Equal(2, Change(ECurrencyNameId.Pickaxe, () => OpenMine()));
        // Only the two whole periods are taken off the clock. The half left over joins the 0.6
        // below to make 1.1 periods, which is one more pickaxe.
        Assert.Equal(start + 2 * seaBed.GetPickTimer, Mine.lastRecPickTime);

        Session.MoveClock(0.6 * recovery);
        Assert.Equal(1, Change(ECurrencyNameId.Pickaxe, () => Session.Wait(1.1)));
        // With the clock behind the last recovery, nothing is given and nothing taken.
        Session.MoveClock(-Day);
        Assert.Equal(0, Change(ECurrencyNameId.Pickaxe, seaBed.CheckGetPickStatus));
        Session.MoveClock(3 * Day);
        seaBed.CheckGetPickStatus();
        Assert.Equal(seaBed.GetMaxPickNum(), Held(ECurrencyNameId.Pickaxe));
    });

    [Fact]
    public void TheEarlyBoardSharesItsIronHitsAndMovesDown() => AtHome(() =>
    {
        var root = new SceneObject("EarlyMine");
        TileLayer Layer() => new SceneObject("Layer", root.Transform).Add<TileLayer>();
        var map = root.Add(new MineMap
        {
            baseLayer = Layer(),
            contentLayer = Layer(),
            overlayLayer = Layer(),
            dirtTile = new(),
            ironTile = new(),
            crackTile = new(),
            uiHole = new SceneObject("Hole").Transform,
        });
        map.uiHole.Position2D = Screen.Size / 2;
        CameraHandler.Instance.Camera.Transform.SetParent(null, keepWorldPosition: true);
        Session.Step(2);
        void Tap(int x, int y) =>
            Session.Tap(Controls.Flip(Camera.Main!.WorldToScreenPoint(map.baseLayer.CellCenterToWorld(new(x, y)))));
        // Solid iron over a bottom row of dirt: the taps at y 3 work with no water beside them.
        foreach (var cell in MineGrid.Cells)
            map.baseLayer[cell] = cell.Y == 0 ? map.dirtTile : map.ironTile;

        Tap(2, 3);
        Tap(0, 3);
        Tap(5, 3);
        Assert.Same(map.crackTile, map.contentLayer[new(0, 3)]);
        Tap(1, 0);
        // The third blow broke (5, 3) though it was the first on that block, since the hits are
        // counted together. Digging (1, 0) then moved the board down by one, which took that hole
        // off the bottom and the one at (5, 3) to (5, 2).
        Assert.Equal([new(5, 2)], MineGrid.Cells.Where(cell => !map.baseLayer.HasTile(cell)));
    });

    private static void AtHome(Action body)
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(body);
    }
}
