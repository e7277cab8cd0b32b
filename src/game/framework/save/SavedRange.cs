namespace Tidemarch.Game.Framework.Save;

using System.Numerics;
using System.Runtime.CompilerServices;

/// <summary>
/// Brings a value read from the save into the range that its table or its meaning allows, and names each one it changes
/// in the log. No play leaves a value outside, but a damaged or edited save does, and the code that reads it later trusts
/// it: a level past its table's indexes beyond an array, and a huge count runs a loop for ever. An id or a flag that the
/// game never writes has no range to be brought into: it makes the save damaged.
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

    /// <summary>An id that points into a table or a list, or is <paramref name="none"/>.</summary>
    /// <exception cref="InvalidDataException">
    /// It points at nothing: no game writes that, so the save is damaged, and whatever the id held (a balance, a worn item)
    /// must not go unseen in the file while the game plays on without it.
    /// </exception>
    public static int Known(int id, Func<int, bool> isKnown, int none, string what) => id == none || isKnown(id)
        ? id
        : throw new InvalidDataException($"The saved {what} {id} names nothing that the game has, which no game writes.");

    /// <summary>Entries whose ids each name a row of a table.</summary>
    /// <exception cref="InvalidDataException">One names no row: no game writes that, so the save is damaged.</exception>
    public static void RefuseUnknown<T>(List<T> entries, Func<T, int> idOf, Func<int, bool> isKnown, string what)
    {
        int unknown = entries.FindIndex(entry => !isKnown(idOf(entry)));
        if (unknown >= 0)
            throw new InvalidDataException($"The saved {what} hold {idOf(entries[unknown])}, which names nothing that the game has.");
    }

    /// <summary>A set of flags, each bit of which names something that the game has.</summary>
    /// <exception cref="InvalidDataException">A bit is set that the game never sets: the save is damaged.</exception>
    public static void OnlyBits(long bits, int count, string what)
    {
        long known = count >= 63 ? long.MaxValue : (1L << count) - 1;
        if ((bits & ~known) != 0)
            throw new InvalidDataException($"The saved {what} {bits} has bits set beyond the {count} that the game has.");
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
