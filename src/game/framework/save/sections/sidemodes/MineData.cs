namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

/// <summary>The sea bed's mine.</summary>
public sealed class MineData : BaseData
{
    /// <summary>The last step of the pickaxes' recovery, in seconds since 1970; 0 is never.</summary>
    public long lastRecPickTime;
    public int mineDepth;

    /// <summary>The board's 42 cells, column by column from the bottom left; empty before the first board.</summary>
    public List<MineNodeSaved> MineNodeSavedList = [];

    // The refills left today.
    public int DrillGetCount;
    public int BombGetCount;
    public int PickGetCount;

    /// <summary>A board that is damaged is made anew when the mine opens.</summary>
    public override void AfterLoad()
    {
        SavedRange.Count(ref mineDepth);
        SavedRange.Count(ref DrillGetCount);
        SavedRange.Count(ref BombGetCount);
        SavedRange.Count(ref PickGetCount);
        foreach (MineNodeSaved cell in MineNodeSavedList)
            cell.ClickTime = SavedRange.Count(cell.ClickTime, "hits left of a mine cell");
    }
}
