namespace Tidemarch.Game.UI.Framework.Widgets.Lists;

using System.Collections;

/// <summary>
/// Shows a list as copies of a cell. It reuses the cells it has, and spreads the making of new ones over frames.
/// </summary>
public sealed class GridView : UiComponent
{
    private const int NewCellsPerFrame = 7;

    /// <summary>The tutorial finds cells by this name and their index.</summary>
    private const string CellName = "CommonIcon";

    private static readonly Wait s_waitForSeconds = Wait.Seconds(0.03f);
    private static readonly Wait s_waitMoreForSeconds = Wait.Seconds(0.3f);

    /// <summary>The parent of the cells.</summary>
    public UiRect GridContentTrans = null!;

    private readonly List<Component> m_elementInstances = [];
    private int m_newCellBudget = NewCellsPerFrame;

    /// <summary>Every cell made so far, the hidden ones included.</summary>
    public IReadOnlyList<Component> ElementInstances => m_elementInstances;

    /// <summary>The delayed fill, while it runs.</summary>
    public Routine? DelayCoroutine { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>How often the grid has been filled, so that a test can hold a change to one fill.</summary>
    internal int Fills { get; private set; }

    /// <summary>Whether the delayed fill pauses after each cell. Clearing it hurries a running fill.</summary>
    public bool IsDelay { get; set; }

    /// <summary>Fills the existing cells at once and makes one missing cell a frame. An inactive grid ignores the call.</summary>
    public void InitGridView<TData, TCell>(TCell template, IReadOnlyList<TData> customDatas, Action<TData, TCell> updateViewFunc)
        where TCell : Component
    {
        if (!Object.IsActive)
            return;
        Fills++;
        StopAllRoutines();
        HideCellsFrom(customDatas.Count);
        int existing = Math.Min(customDatas.Count, m_elementInstances.Count);
        for (int i = 0; i < existing; i++)
            TryUpdate(updateViewFunc, customDatas[i], ShowCell(template, i));
        // A routine only for cells still to be made: the home screen's bars are filled again at every coin.
        if (existing < customDatas.Count)
        {
            var fill = StartRoutine(MakeCells(template, customDatas, updateViewFunc, existing));
            ScreenWork.Await(() => fill.IsRunning && Object.IsActive);
        }
    }

    /// <summary>Reveals the cells one by one, pausing longer after those that <paramref name="delayMoreFunc"/> picks.</summary>
    public void InitGridViewDelay<TData, TCell>(
        TCell template, IReadOnlyList<TData> customDatas, Action<TData, TCell> updateViewFunc, Func<TData, bool>? delayMoreFunc)
        where TCell : Component =>
        DelayCoroutine = StartRoutine(FillDelayed(template, customDatas, updateViewFunc, delayMoreFunc));

    public void StopDelayCoroutine() => DelayCoroutine?.Stop();

    protected override void OnDisable() => StopAllRoutines();

    // One new cell a frame, from the first that is missing.
    private IEnumerator MakeCells<TData, TCell>(TCell template, IReadOnlyList<TData> datas, Action<TData, TCell> update, int first)
        where TCell : Component
    {
        for (int i = first; i < datas.Count; i++)
        {
            bool isNew = i >= m_elementInstances.Count;
            TryUpdate(update, datas[i], ShowCell(template, i));
            if (isNew)
                yield return null;
        }
    }

    private IEnumerator FillDelayed<TData, TCell>(
        TCell template, IReadOnlyList<TData> datas, Action<TData, TCell> update, Func<TData, bool>? delayMore)
        where TCell : Component
    {
        HideCellsFrom(datas.Count);
        for (int i = 0; i < datas.Count; i++)
        {
            bool isNew = i >= m_elementInstances.Count;
            if (TryUpdate(update, datas[i], ShowCell(template, i)) && isNew)
                m_newCellBudget--;
            if (IsDelay)
            {
                if (delayMore?.Invoke(datas[i]) == true)
                    yield return s_waitMoreForSeconds;
                yield return s_waitForSeconds;
            }
            if (m_newCellBudget <= 0)
            {
                m_newCellBudget = NewCellsPerFrame;
                yield return null;
            }
        }
    }

    private void HideCellsFrom(int first)
    {
        for (int i = first; i < m_elementInstances.Count; i++)
            m_elementInstances[i].Object.SetActive(false);
    }

    private TCell ShowCell<TCell>(TCell template, int index)
        where TCell : Component
    {
        var cell = index < m_elementInstances.Count ? (TCell)m_elementInstances[index] : InstanceItem(template, index);
        cell.Object.SetActive(true);
        return cell;
    }

    private TCell InstanceItem<TCell>(TCell template, int index)
        where TCell : Component
    {
        var cell = template.Instantiate(GridContentTrans);
        cell.Object.Name = CellName + index;
        m_elementInstances.Add(cell);
        return cell;
    }

    private static bool TryUpdate<TData, TCell>(Action<TData, TCell> update, TData data, TCell cell)
    {
        try
        {
            update(data, cell);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"InitGridViewCoroutine 异常: {exception}堆栈:{exception}");
            return false;
        }
    }
}
