/*
 * Runs the mine page from showing to hiding. OnShow starts loading the board without waiting for
 * it, fills in the texts and starts a timer that recovers pickaxes once a second. When the board
 * arrives, LoadAndShowMap connects it to the page's view, line and counters; hiding the page
 * cancels a load that is still under way. On each frame step the page also chooses between every
 * tool and its refill button, from the currency held and the day's refills left in the save.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine;

/// <summary>The mine: its board, the depth, the three tools and their free daily refills.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The board's loading is cancelled and its source disposed whenever the page hides.")]
public sealed partial class UI_MinePage : UIPageBase, IFrameStep
{
    private UiRect MineArea = null!, Line = null!;
    private CameraView RawImag = null!;
    private Label DepthText = null!, GetPickTimeText = null!, PickMaxCout = null!;
    private SceneObject PickBtn = null!, DrillBtn = null!, BombBtn = null!;
    private SceneObject PickAdTrans = null!, DrillAdTrans = null!, BombAdTrans = null!;
    private Label PickAdCount = null!, DrillAdCount = null!, BombAdCount = null!;
    private UiRect StoneGetTrans = null!, PickGetTrans = null!, DrillGetTrans = null!, BombGetTrans = null!, DiamondTrans = null!;
    private SceneObject m_pickClock = null!;

    /// <summary>
    /// Exists from OnShow to OnHide, with a new source for each showing, so a late load of an
    /// earlier showing cannot pass for the current one.
    /// </summary>
    private CancellationTokenSource? m_showing;

    /// <summary>The board that this showing opened.</summary>
    private TileClickHandler? m_board;

    public override EUIPageType PageType => EUIPageType.MinePage;

    private static SeaBedSystem SeaBed => SeaBedSystem.Instance;

    private static MineData Mine => GameData.Player.mineData.data;

    public void OnFrame() => CheckAdStatus();

    // Before the page's own timer, which gives one pickaxe however many are due.
    protected override void OnOpen() => SeaBed.CheckGetPickStatus();

    protected override void OnShow()
    {
        m_showing = new CancellationTokenSource();
        LoadAndShowMap(m_showing.Token).Forget();
        UpdateDepthText();
        GameEvents.OnPickNewLayer.Listen(WhileShown, UpdateDepthText);
        PickAdCount.Text = $"{RefillOf(ECurrencyNameId.Pickaxe)}";
        DrillAdCount.Text = $"{RefillOf(ECurrencyNameId.Drill)}";
        BombAdCount.Text = $"{RefillOf(ECurrencyNameId.Bomb)}";
        RunWhileShown(() => Every.Seconds(1, UpdateGetPick));
    }

    protected override void OnHide()
    {
        // Cancelled before it is disposed: the token goes on reading as cancelled, so a load that
        // completes later releases its objects and gives null.
        m_showing?.Cancel();
        m_showing?.Dispose();
        // Still null if the page hides before the board has loaded.
        m_board?.OnUIOpen(false);
        (m_showing, m_board) = (null, null);
    }

    /// <summary>
    /// How much one refill gives. How many refills a day allows is the AdCount of the same row,
    /// which SeaBedSystem copies into the save on a new day.
    /// </summary>
    private static int RefillOf(ECurrencyNameId tool) => GameData.Tables.TBAdRewardConfig[(int)tool].Value;

    // The refills are free: each is granted as if its advertisement had been watched.
    private static void ClickPickAd() => PickRewardCallback(ended: true);

    private static void ClickDrillAd() => DrillRewardCallback(ended: true);

    private static void ClickBombAd() => BombRewardCallback(ended: true);

    private static void PickRewardCallback(bool ended) => Refill(ended, ECurrencyNameId.Pickaxe, ref Mine.PickGetCount);

    private static void DrillRewardCallback(bool ended) => Refill(ended, ECurrencyNameId.Drill, ref Mine.DrillGetCount);

    private static void BombRewardCallback(bool ended) => Refill(ended, ECurrencyNameId.Bomb, ref Mine.BombGetCount);

    // A click on a tool selects nothing: the pickaxe is always in hand, and the others are dragged.
    private static void OnSelectPick() { }

    private static void OnSelectDrill() { }

    private static void OnSelectBomb() { }

    /// <summary>
    /// A refill is offered only once the tool has run out; a single one left keeps the button away.
    /// </summary>
    private static bool OffersRefill(ECurrencyNameId tool, int refillsLeft) =>
        refillsLeft > 0 && CurrencyUtil.GetCurrencyNumber(tool).IsZero;

    private static void Refill(bool ended, ECurrencyNameId tool, ref int refillsLeft)
    {
        // The button stays until the next frame step, so two clicks in one frame both reach it.
        if (!ended || !OffersRefill(tool, refillsLeft))
            return;
        // Added directly and not through GetPick, so a refill of pickaxes may go above the
        // recovery limit. It also ends the offer at once, as the number is no longer zero.
        CurrencyUtil.ModifyCurrencyNumber(tool, RefillOf(tool));
        refillsLeft--;
        GameData.Player.mineData.SetDirty();
    }

    private static void ShowToolOrRefill(SceneObject tool, SceneObject refill, bool offersRefill)
    {
        tool.SetActive(!offersRefill);
        refill.SetActive(offersRefill);
    }

    private static void OnClickTips() => UIModule.Instance.OpenPage(EUIPageType.UI_MineDesc).Forget();

    private async Task LoadAndShowMap(CancellationToken hidden)
    {
        // The view stays hidden until the board is fully connected, and also if the load gives
        // null.
        RawImag.Object.SetActive(false);
        if (await SeaBed.LoadMineMap(hidden) is not { } board)
            return;
        m_board = board;
        board.SetUIImage(MineArea);
        board.Line(Line);
        board.SetUIImageRaw(RawImag);
        // LoadMineMap sets the canvas before it returns a board, so it is present here.
        board.SetTileClickBomb(SeaBed.MineAnimCanvas!);
        board.OnUIOpen(true);
        SeaBed.CheckGetPickStatus();
        board.SetGetResTrans(StoneGetTrans, DrillGetTrans, PickGetTrans, BombGetTrans, DiamondTrans);
        RawImag.Object.SetActive(true);
        Line.Object.SetActive(true);
    }

    private void UpdateDepthText() => DepthText.Text = $"{Mine.mineDepth}m";

    private void UpdateGetPick()
    {
        int limit = SeaBed.GetMaxPickNum();
        PickMaxCout.Text = $"/{limit}";
        // At or above the limit nothing recovers, so the clock is hidden and the step ends before
        // any time is counted.
        bool recovers = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Pickaxe) < limit;
        m_pickClock.SetActive(recovers);
        if (!recovers)
            return;

        long now = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        long waited = now - Mine.lastRecPickTime;
        // The wait must exceed the timer: with 600 seconds, a pickaxe comes at 601 and not at 600.
        // The count then starts again from now.
        if (waited > SeaBed.GetPickTimer)
        {
            SeaBed.GetPick(1);
            Mine.lastRecPickTime = now;
        }
        // After a pickaxe was given, waited still holds the old span, so this step shows 0 and the
        // next one the new countdown. With a timer of 600 and 240 seconds waited, 360 are shown.
        GetPickTimeText.Text = NumUtil.FormatTime(Math.Max(0, SeaBed.GetPickTimer - waited), 0);
    }

    private void CheckAdStatus()
    {
        // Checked on each frame step because digging, recovery and refills all change the number
        // held.
        ShowToolOrRefill(PickBtn, PickAdTrans, OffersRefill(ECurrencyNameId.Pickaxe, Mine.PickGetCount));
        ShowToolOrRefill(DrillBtn, DrillAdTrans, OffersRefill(ECurrencyNameId.Drill, Mine.DrillGetCount));
        ShowToolOrRefill(BombBtn, BombAdTrans, OffersRefill(ECurrencyNameId.Bomb, Mine.BombGetCount));
    }
}
