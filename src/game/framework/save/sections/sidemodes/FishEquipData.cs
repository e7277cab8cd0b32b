namespace Tidemarch.Game;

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
        atk_SavedStr = BigIntegerUtil.ToSavedText(atk);
        hp_SavedStr = BigIntegerUtil.ToSavedText(hp);
        hit_SavedStr = BigIntegerUtil.ToSavedText(hit);
    }

    public void ReadCount()
    {
        atk = BigIntegerUtil.FromSavedText(ref atk_SavedStr);
        hp = BigIntegerUtil.FromSavedText(ref hp_SavedStr);
        hit = BigIntegerUtil.FromSavedText(ref hit_SavedStr);
    }
}
