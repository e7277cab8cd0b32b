/*
 * Stands between a RecyclingList and a typed list of data. InitScrollViewCommon keeps the template
 * and wraps data and callback in a ScrollViewData, then InitLoopScroll names this object as the
 * list's source. From there the control drives it: GetObject supplies a row, ProvideData fills it
 * for an index, and ReturnObject takes it back into the pool.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Lists;

/// <summary>Feeds the <see cref="RecyclingList"/> on its object from a list of data, and pools the rows.</summary>
public class LoopScrollCommon : UiComponent, IRecyclingSource
{
    /// <summary>
    /// Only the stack's starting size; the limit is MostRowsKept.
    /// </summary>
    private const int PoolCapacity = 10;
    private const int MostRowsKept = 10000;

    private readonly Stack<SceneObject> m_pool = new(PoolCapacity);
    private SceneObject m_rowTemplate = null!;
    private ScrollViewData? m_scrollViewData;

    /// <summary>The control, through which a page refreshes and scrolls the rows.</summary>
    public RecyclingList LoopScroll => field ??= Object.Require<RecyclingList>();

    /// <summary>
    /// The first call fills the list. A later one only swaps the data: refresh <see cref="LoopScroll"/> to show it.
    /// </summary>
    public void InitScrollViewCommon<TRow, TData>(TRow template, IReadOnlyList<TData> datas, Action<TRow, TData>? updateListFunc)
        where TRow : Component
    {
        // Later calls must use the same TRow and TData, or the cast throws. Their template and
        // callback are ignored, and TotalCount stays as it was.
        if (m_scrollViewData is not null)
        {
            ((ScrollViewData<TRow, TData>)m_scrollViewData).DataList = datas;
            return;
        }
        m_rowTemplate = template.Object;
        m_scrollViewData = new ScrollViewData<TRow, TData>(datas, updateListFunc);
        InitLoopScroll(datas.Count);
    }

    public void InitLoopScroll(int count)
    {
        // Source and count are set before the refill, which relies on both.
        LoopScroll.Source = this;
        LoopScroll.TotalCount = count;
        LoopScroll.RefillCells();
    }

    public virtual void ProvideData(Transform row, int index) => m_scrollViewData?.UpdateItem(row, index);

    public virtual SceneObject GetObject(int index)
    {
        var row = m_pool.TryPop(out var pooled) ? pooled : m_rowTemplate.Instantiate(Transform);
        row.SetActive(true);
        return row;
    }

    public virtual void ReturnObject(Transform row)
    {
        // A row pooled twice would be handed out for two indexes at once, each overwriting the
        // other.
        if (m_pool.Contains(row.Object))
            throw new InvalidOperationException($"The row '{row.Object.Path}' was given back twice.");
        row.SetParent(Transform);
        row.Object.SetActive(false);
        if (m_pool.Count < MostRowsKept)
            m_pool.Push(row.Object);
        else
            row.Object.Destroy();
    }

    /// <summary>
    /// A base without type parameters lets one field hold any pairing of row and data types.
    /// </summary>
    private abstract class ScrollViewData
    {
        public abstract void UpdateItem(Transform row, int index);
    }

    private sealed class ScrollViewData<TRow, TData>(
        IReadOnlyList<TData> dataList, Action<TRow, TData>? updateListFunc) : ScrollViewData
        where TRow : Component
    {
        public IReadOnlyList<TData> DataList { get; set; } = dataList;

        public override void UpdateItem(Transform row, int index) =>
            updateListFunc?.Invoke(row.Object.Require<TRow>(), DataList[index]);
    }
}
