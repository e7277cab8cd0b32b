namespace Tidemarch.Game;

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
}
