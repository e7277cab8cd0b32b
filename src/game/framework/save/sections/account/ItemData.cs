/*
 * Keeps a count as a BigInteger for use and as text for the save, with SaveCount and ReadCount
 * converting between them.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>An owned item or currency.</summary>
public class ItemData
{
    public int Id;

    /// <summary>0 for currencies.</summary>
    public int Level;
    public string? Count_SavedStr;
    public BigInteger Count;

    public void SaveCount() => BigIntegerUtil.UpdateSavedText(Count, ref Count_SavedStr);

    public void ReadCount() => Count = BigIntegerUtil.FromSavedText(ref Count_SavedStr);
}
