namespace Tidemarch.Game;

/// <summary>Progress in the main levels and the dungeons.</summary>
public sealed class DungeonLevelData : BaseData
{
    private const int DungeonSlots = 16;

    public int CurrentLevelId = -1;
    public int BestLevelId = -1;
    public long LevelKeyResetTimeStamp;

    // The keys earned today by watching advertisements.
    public int Diamond_AD_Count;
    public int Gold_AD_Count;
    public int Shell_AD_Count;
    public int Pearl_AD_Count;
    public int RainbowStone_AD_Count;

    /// <summary>The row reached in each dungeon, indexed by its type minus one.</summary>
    public int[] DungeonProgresses = new int[DungeonSlots];
    public BigInteger PearlBestDamage;
    public string? PearlBestDamageStr = "";

    public override void InitDefaultData() => Array.Fill(DungeonProgresses, 1);

    public override void BeforeSave() => PearlBestDamageStr = BigIntegerUtil.ToSavedText(PearlBestDamage);

    public override void AfterLoad()
    {
        PearlBestDamage = BigIntegerUtil.FromSavedText(ref PearlBestDamageStr);
        if (DungeonProgresses.Length < DungeonSlots)
            DungeonProgresses = [.. DungeonProgresses, .. Enumerable.Repeat(1, DungeonSlots - DungeonProgresses.Length)];
    }
}
