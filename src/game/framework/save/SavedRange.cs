namespace Tidemarch.Game.Framework.Save;

using System.Numerics;
using System.Runtime.CompilerServices;

/// <summary>
/// Brings a value read from the save into the range that its table or its meaning allows, and names each one it changes
/// in the log. No play leaves a value outside, but a damaged or edited save does, and the code that reads it later trusts
/// it: a level past its table's indexes beyond an array, an unknown id misses a map, and a huge count runs a loop for ever.
/// </summary>
public static class SavedRange
{
    /// <summary>Brings a level, a count, a time or a fraction into <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    /// <remarks>A float is finite here already: the save's reader takes one that is not as 0.</remarks>
    public static T Within<T>(T value, T lowest, T highest, string what) where T : INumber<T>
    {
        if (value >= lowest && value <= highest)
            return value;
        T mended = T.Clamp(value, lowest, T.Max(lowest, highest));
        Log.Warning($"The saved {what} {value} is brought into {lowest} to {highest}, as {mended}.");
        return mended;
    }

    /// <summary>A count, which is never below 0.</summary>
    public static T Count<T>(T value, string what) where T : INumber<T>, IMinMaxValue<T> => Within(value, T.Zero, T.MaxValue, what);

    /// <summary>A saved count in place, named in the log by the field that holds it.</summary>
    public static void Count<T>(ref T value, [CallerArgumentExpression(nameof(value))] string what = "")
        where T : INumber<T>, IMinMaxValue<T> => value = Count(value, what);

    /// <summary>Each of the counts in place.</summary>
    public static void Counts(IList<int> values, string what)
    {
        for (int i = 0; i < values.Count; i++)
            values[i] = Count(values[i], what);
    }

    /// <summary>An id that points into a table or a list: one that points at nothing becomes <paramref name="none"/>.</summary>
    public static int Known(int id, Func<int, bool> isKnown, int none, string what)
    {
        if (id == none || isKnown(id))
            return id;
        Log.Warning($"The saved {what} {id} points at nothing, and is taken as {none}.");
        return none;
    }

    /// <summary>Drops the entries whose id no table has, which nothing could show or use.</summary>
    public static void DropUnknown<T>(List<T> entries, Func<T, int> idOf, Func<int, bool> isKnown, string what)
    {
        int dropped = entries.RemoveAll(entry => !isKnown(idOf(entry)));
        if (dropped > 0)
            Log.Warning($"{dropped} saved {what} are in no table, and are dropped.");
    }

    /// <summary>Drops the entries past the <paramref name="most"/> that the tables allow.</summary>
    public static void AtMost<T>(List<T> entries, int most, string what)
    {
        if (entries.Count <= most)
            return;
        Log.Warning($"The save has {entries.Count} {what}, more than the {most} there can be; the rest are dropped.");
        entries.RemoveRange(most, entries.Count - most);
    }
}
