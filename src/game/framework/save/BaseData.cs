namespace Tidemarch.Game.Framework.Save;

/// <summary>
/// A section of the save. Its public fields, but for maps and big integers, are its saved members, in their order.
/// </summary>
/// <remarks>
/// Field names and class names are part of the saved text: renaming one, misspelt or not, loses players' progress.
/// </remarks>
public abstract class BaseData
{
    /// <summary>
    /// Gives a new player's values. A member that is missing from a saved text keeps the constructor's value instead.
    /// </summary>
    public virtual void InitDefaultData() { }

    /// <summary>Brings the saved mirrors of maps and big integers up to date.</summary>
    public virtual void BeforeSave() { }

    /// <summary>Rebuilds maps and big integers from their saved mirrors.</summary>
    public virtual void AfterLoad() { }

    protected static void SaveCounts<T>(List<T> package) where T : ItemData => package.ForEach(item => item.SaveCount());

    protected static void ReadCounts<T>(List<T> package) where T : ItemData => package.ForEach(item => item.ReadCount());

    /// <summary>Refuses owned items that no table has, and brings the levels to 1 or more.</summary>
    protected static void OwnedLevels<T>(List<T> package, Func<int, bool> isKnown, string what) where T : ItemData
    {
        SavedRange.RefuseUnknown(package, item => item.Id, isKnown, what);
        foreach (T item in package)
            item.Level = SavedRange.Within(item.Level, 1, int.MaxValue, $"level of {what} {item.Id}");
    }

    /// <summary>The worn ids of exactly <paramref name="slots"/> slots, each known or -1 for an empty slot; an unknown one is damage.</summary>
    protected static int[] WornIds(int[] worn, int slots, Func<int, bool> isKnown, string what)
    {
        int[] mended = [.. worn.Take(slots), .. Enumerable.Repeat(-1, Math.Max(0, slots - worn.Length))];
        for (int i = 0; i < slots; i++)
        {
            // No id is 0, and some tools have written it for an empty slot, which the game reads as one.
            if (mended[i] == 0)
            {
                Log.Warning($"The saved {what} in slot {i} is 0, and is taken as empty.");
                mended[i] = -1;
            }
            mended[i] = SavedRange.Known(mended[i], isKnown, -1, what);
        }
        return mended;
    }
}
