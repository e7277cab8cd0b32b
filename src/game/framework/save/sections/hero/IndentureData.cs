namespace Tidemarch.Game;

/// <summary>The light and the dark contract: how often each was drawn, and its slots.</summary>
public sealed class IndentureData : BaseData
{
    public int LightIndentureCount;
    public int DarkIndentureCount;
    public List<IndentureItemData> LightIndentureDataList = [];
    public List<IndentureItemData> DarkIndentureDataList = [];

    public override void InitDefaultData() => AfterLoad();

    /// <summary>Rolls the slots that the save does not have yet.</summary>
    public override void AfterLoad()
    {
        Tables tables = GameData.Tables;
        Grow(LightIndentureDataList, EIndentureType.Light, [.. tables.TBLightContractAttributeConfig.DataMap.Keys]);
        // Unlike later draws, this first one may also give attributes that are not available.
        Grow(DarkIndentureDataList, EIndentureType.Dark, [.. tables.TBDarkContractAttributeConfig.DataMap.Keys]);
    }

    private static void Grow(List<IndentureItemData> slots, EIndentureType row, int[] attributeIds)
    {
        while (slots.Count < GameData.Tables.TBContractConfig[(int)row].UnlockConsumeValue.Length)
        {
            var slot = new IndentureItemData { index = slots.Count };
            slot.Roll(attributeIds);
            slots.Add(slot);
        }
    }
}
