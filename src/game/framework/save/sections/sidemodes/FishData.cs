namespace Tidemarch.Game;

/// <summary>The fishpond. A list that is missing from a saved text keeps the new player's contents given here.</summary>
public sealed class FishData : BaseData
{
    private const int SlotCount = 6;
    private const int QualityCount = 7;

    public List<int> catchFishPool = [];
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
        fishpondLevel = 1;
        IsShowTwiceVerify = true;
    }

    public override void BeforeSave() => fishEquipDatas.ForEach(fish => fish.SaveCount());

    public override void AfterLoad() => fishEquipDatas.ForEach(fish => fish.ReadCount());
}
