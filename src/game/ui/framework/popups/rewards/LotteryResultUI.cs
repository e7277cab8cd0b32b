/*
 * Fills a grid with the drawn prizes, one after another, and plays the effects around them.
 * SetContent clears the draw before, opens the clam and starts the delayed fill, with IsNeedShake
 * as the test for a pause. For a rare item that test broadcasts an event, which
 * OnDrawHighQualityItem answers with shake, flash, sound and vibration. While the fill runs, a
 * summon button only skips the waiting; afterwards it runs its own action.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using Tidemarch.Game.UI.Theme;

/// <summary>Reveals the drawn items one by one, pausing and shaking for a rare one, and offers to draw again.</summary>
public sealed partial class LotteryResultUI : UIPageBase
{
    private const float ShakeDuration = 0.3f;
    private const float ShakeStrength = 25;
    private const int ShakeVibrato = 6;
    private const float FlashAlpha = 0.45f;
    private const float OpeningSeconds = 0.6f;
    private const float OpeningClamScale = 1.7f;
    private const float OpeningBurstScale = 6;
    private const int SmallDraw = 16;
    private const int SmallDrawColumns = 4;
    private const int LargeDrawColumns = 5;
    private const float SmallDrawScale = 1.3f;

    private GridView m_gridView = null!;
    private GridLayout m_grid = null!;
    private BaseIconItem_Lottery m_itemUp = null!;
    private SummonAgainButton m_summonBtnLeft = null!;
    private SummonAgainButton m_summonBtnRight = null!;
    private UiRect m_shakePosition = null!;
    private Image m_flash = null!;
    private Image m_burst = null!;
    private UiRect m_clam = null!;
    private SceneObject m_skipBtn = null!;
    private int[]? m_needShakeData;
    /// <summary>
    /// The latest shake, kept so that it can be completed before the next one starts or the page
    /// closes.
    /// </summary>
    private Tween? m_motionHandle;

    public override EUIPageType PageType => EUIPageType.LotteryResultUI;

    /// <summary>Where the prizes come from.</summary>
    public Transform Clam => m_clam;

    public void SetContent(List<DisplayItem> items, LotteryBtnInfo? leftBtnAction, LotteryBtnInfo? rightBtnAction,
        int[]? needShakeQualities)
    {
        m_needShakeData = needShakeQualities;
        // An empty draw has nothing to skip, and the callback below, which hides the button at the
        // last item, would not run for it.
        m_skipBtn.SetActive(items.Count > 0);
        ClearTable(items.Count);
        OpenClam();

        int revealed = 0;
        m_gridView.IsDelay = true;
        m_gridView.InitGridViewDelay(m_itemUp, items, (item, cell) =>
        {
            if (++revealed == items.Count)
                m_skipBtn.SetActive(false);
            // The product is the number of cells in full rows. For 18 items in 5 columns it is 18
            // / 5 * 5 = 15, so centring starts with the 16th; for 20 items it is 20 and centring
            // stays off. Centring sooner would shift the cells of a row that is still filling.
            m_grid.CenterLastRow = revealed > items.Count / m_grid.Columns * m_grid.Columns;
            cell.SetContent(item, needShakeQualities);
        }, IsNeedShake);

        // The buttons are set as a pair: if either info is missing, neither is touched.
        if (leftBtnAction is null || rightBtnAction is null)
            return;
        m_summonBtnLeft.Show(leftBtnAction, () => SkipOrSummon(leftBtnAction));
        m_summonBtnRight.Show(rightBtnAction, () => SkipOrSummon(rightBtnAction));
    }

    /// <summary>Shows the remaining items without pauses.</summary>
    public void RefreshItems()
    {
        m_gridView.IsDelay = false;
        m_skipBtn.SetActive(false);
    }

    protected override void OnOpen() => GameEvents.DrawHighQualityItem.Listen(WhileOpen, OnDrawHighQualityItem);

    protected override void OnClose() => m_motionHandle?.Complete();

    /// <summary>Takes away the draw before and makes room for this one, so that its cells do not shift as they appear.</summary>
    private void ClearTable(int count)
    {
        // The old fill is stopped first, so that it cannot go on adding its prizes to the new
        // table.
        m_gridView.StopDelayCoroutine();
        foreach (var cell in m_gridView.ElementInstances)
            cell.Object.SetActive(false);
        bool isSmallDraw = count <= SmallDraw;
        m_grid.Columns = isSmallDraw ? SmallDrawColumns : LargeDrawColumns;
        // Four columns at 1.3 are about as wide as five at 1 (4 * 1.3 = 5.2), so both sizes of
        // draw fill the same width.
        m_grid.Transform.LocalScale = new Vector3(isSmallDraw ? SmallDrawScale : 1);
        // Rounds up: 17 items in 5 columns give (17 + 4) / 5 = 4 rows, which need 4 cells and 3
        // gaps of height.
        int rows = (count + m_grid.Columns - 1) / m_grid.Columns;
        m_grid.Rect.Height = rows * (Theme.CellSize + m_grid.Spacing.Y) - m_grid.Spacing.Y;
    }

    private void OpenClam()
    {
        SoundModule.Instance.PlayOneShot(SoundId.Summon);
        // One number from 0 to 1 drives all three: the clam shrinks from 1.7 to its own size while
        // the burst grows sixfold and fades out.
        Tweens.Number(Object, 0, 1, OpeningSeconds, opened =>
        {
            m_clam.LocalScale = new Vector3(float.Lerp(OpeningClamScale, 1, Ease.OutBack.At(opened)));
            m_burst.Transform.LocalScale = new Vector3(float.Lerp(1, OpeningBurstScale, Ease.OutCubic.At(opened)));
            m_burst.Alpha = 1 - opened;
        });
    }

    private void SkipOrSummon(LotteryBtnInfo info)
    {
        // A delay coroutine that is still there means that prizes are still to come.
        if (m_gridView.DelayCoroutine is not null)
            RefreshItems();
        else
            info.BtnAction?.Invoke();
    }

    /// <summary>
    /// More than a test: for a rare item it also sets off the effects. The flash gets its colour
    /// before the broadcast, because the listener animates only the alpha.
    /// </summary>
    private bool IsNeedShake(DisplayItem item)
    {
        if (!GetRewardSys.Instance.IsNeedShake(item.Quality, m_needShakeData))
            return false;
        m_flash.Color = NameUtil.GetColorByQuality(item.Quality).WithAlpha(0);
        GameEvents.DrawHighQualityItem.BroadCast();
        return true;
    }

    private void OnDrawHighQualityItem()
    {
        // A shake starts from where the page stands, so the one before must have put it back.
        m_motionHandle?.Complete();
        m_motionHandle = m_shakePosition.PunchPosition(new Vector3(ShakeStrength), ShakeDuration, ShakeVibrato);
        Tweens.Number(Object, FlashAlpha, 0, ShakeDuration, alpha => m_flash.Alpha = alpha);
        SoundModule.Instance.PlayOneShot(SoundId.Reward);
        VibrationUtil.Vibrate(false);
    }
}
