/*
 * Keeps the main levels reached, the keys earned from advertisements and the progress in each
 * dungeon. The best pearl damage is held as a number for use and as text for the save; BeforeSave
 * updates the text and AfterLoad reads it back. AfterLoad also lengthens a short progress array
 * before it checks the entries.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Progress;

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

    public override void BeforeSave() => BigIntegerUtil.UpdateSavedText(PearlBestDamage, ref PearlBestDamageStr);

    public override void AfterLoad()
    {
        PearlBestDamage = BigIntegerUtil.FromSavedText(ref PearlBestDamageStr);
        // Missing dungeons start at 1, as in a new save: 12 saved entries gain four more.
        if (DungeonProgresses.Length < DungeonSlots)
            DungeonProgresses = [.. DungeonProgresses, .. Enumerable.Repeat(1, DungeonSlots - DungeonProgresses.Length)];
        // The message names the dungeon by its type, so index 0 is reported as dungeon 1.
        for (int i = 0; i < DungeonProgresses.Length; i++)
            DungeonProgresses[i] = SavedRange.Count(DungeonProgresses[i], $"progress of dungeon {i + 1}");
        // -1 is a first start, before any level was entered.
        var levels = GameData.Tables.TBMainLevelConfig.DataMap;
        CurrentLevelId = SavedRange.Known(CurrentLevelId, levels.ContainsKey, -1, "main level");
        // Needs the current level to be checked first, as that is the fallback: an unknown best
        // level becomes the current one, or -1 if no level is current.
        BestLevelId = SavedRange.Known(BestLevelId, levels.ContainsKey, CurrentLevelId, "best main level");
        SavedRange.Count(ref Diamond_AD_Count);
        SavedRange.Count(ref Gold_AD_Count);
        SavedRange.Count(ref Shell_AD_Count);
        SavedRange.Count(ref Pearl_AD_Count);
        SavedRange.Count(ref RainbowStone_AD_Count);
    }
}
