/*
 * Keeps each big stat both as a number for play and as text for the save. FishData calls SaveCount
 * before writing and ReadCount after loading, so a changed number reaches its text only through
 * SaveCount.
 */
namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

/// <summary>The tamed fish in one slot; an id of 0 is an empty slot.</summary>
public sealed class FishEquipData
{
    public int id;
    public int quality;
    public BigInteger atk;
    public BigInteger hp;
    public BigInteger hit;
    public string? atk_SavedStr;
    public string? hp_SavedStr;
    public string? hit_SavedStr;

    public void SaveCount()
    {
        BigIntegerUtil.UpdateSavedText(atk, ref atk_SavedStr);
        BigIntegerUtil.UpdateSavedText(hp, ref hp_SavedStr);
        BigIntegerUtil.UpdateSavedText(hit, ref hit_SavedStr);
    }

    public void ReadCount()
    {
        atk = BigIntegerUtil.FromSavedText(ref atk_SavedStr);
        hp = BigIntegerUtil.FromSavedText(ref hp_SavedStr);
        hit = BigIntegerUtil.FromSavedText(ref hit_SavedStr);
    }
}
