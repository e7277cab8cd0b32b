/*
 * Holds the fishpond's saved state and brings it into line with the game's tables after a load.
 * BeforeSave and AfterLoad have each fish convert its big numbers to and from text. AfterLoad also
 * needs GameData.Tables, and it fits both fixed-size lists to their lengths, so later code can
 * index them by slot or quality.
 */
namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

/// <summary>The fishpond. A list that is missing from a saved text keeps the new player's contents given here.</summary>
public sealed class FishData : BaseData
{
    private const int SlotCount = 6;
    private const int QualityCount = 7;

    public List<int> catchFishPool = [];
    /// <summary>
    /// Select builds a separate object for each slot; Enumerable.Repeat would put one shared fish
    /// in all six.
    /// </summary>
    public List<FishEquipData> fishEquipDatas = [.. Enumerable.Range(0, SlotCount).Select(_ => new FishEquipData())];
    public List<bool> autoCatch = [.. Enumerable.Repeat(true, QualityCount)];
    public List<int> onceTameFishes = [];
    public int fishpondLevel;
    public int curFishCatchGuarantee;
    public int curCatchCount;
    public int drawFishCount;
    public long lastRefreshTime;
    public bool IsShowTwiceVerify;
    public int curDayDrawFishCount;

    public override void InitDefaultData()
    {
        // Only these two differ from their type's default for a new player; the lists get their
        // contents from their initialisers.
        fishpondLevel = 1;
        IsShowTwiceVerify = true;
    }

    public override void BeforeSave() => fishEquipDatas.ForEach(fish => fish.SaveCount());

    public override void AfterLoad()
    {
        fishEquipDatas.ForEach(fish => fish.ReadCount());
        Tables tables = GameData.Tables;
        var ponds = tables.TBFishPondProbabilityConfig.DataList;
        // First and last row serve as the bounds, so the table must be non-empty and ordered by
        // Id.
        fishpondLevel = SavedRange.Within(fishpondLevel, ponds[0].Id, ponds[^1].Id, nameof(fishpondLevel));
        var fishes = tables.TBFishSituationConfig.DataMap;
        SavedRange.RefuseUnknown(catchFishPool, id => id, fishes.ContainsKey, "fishes in the pool");
        SavedRange.RefuseUnknown(onceTameFishes, id => id, fishes.ContainsKey, "tamed fishes");
        SavedRange.AtMost(fishEquipDatas, SlotCount, "fish slots");
        // A save with four slots gains two empty ones, so the loop below can index 0 to 5.
        while (fishEquipDatas.Count < SlotCount)
            fishEquipDatas.Add(new FishEquipData());
        var qualities = tables.TBFishQualityAttributesConfig.DataList;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // Each fish has the one slot of its character.
            FishEquipData fish = fishEquipDatas[slot];
            // Slot 0 accepts only a fish whose row has Character 1, slot 5 only Character 6. A
            // result of 0, whether the slot was empty or its fish refused, puts in a fresh object,
            // so no quality or stats linger.
            if (SavedRange.Known(fish.id, id => fishes.TryGetValue(id, out var row) && row.Character == slot + 1, 0, $"fish in slot {slot}") == 0)
                fishEquipDatas[slot] = fish = new FishEquipData();
            if (fish.id != 0)
                fish.quality = SavedRange.Within(fish.quality, qualities[0].Id, qualities[^1].Id, $"quality of fish {fish.id}");
        }
        // Qualities without an entry are caught automatically: a list of five gains two true
        // values.
        if (autoCatch.Count < QualityCount)
            autoCatch.AddRange(Enumerable.Repeat(true, QualityCount - autoCatch.Count));
        SavedRange.AtMost(autoCatch, QualityCount, "automatic catches");
        SavedRange.Count(ref curFishCatchGuarantee);
        SavedRange.Count(ref curCatchCount);
        SavedRange.Count(ref drawFishCount);
        SavedRange.Count(ref curDayDrawFishCount);
    }
}
