namespace Tidemarch.Game.Framework.Save.Sections.Hero;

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
        LightIndentureCount = SavedRange.Count(LightIndentureCount, "light contract draws");
        DarkIndentureCount = SavedRange.Count(DarkIndentureCount, "dark contract draws");
        Mend(LightIndentureDataList, EIndentureType.Light, tables.TBLightContractAttributeConfig.DataMap.ContainsKey);
        Mend(DarkIndentureDataList, EIndentureType.Dark, tables.TBDarkContractAttributeConfig.DataMap.ContainsKey);
        Grow(LightIndentureDataList, EIndentureType.Light, [.. tables.TBLightContractAttributeConfig.DataMap.Keys]);
        // Unlike later draws, this first one may also give attributes that are not available.
        Grow(DarkIndentureDataList, EIndentureType.Dark, [.. tables.TBDarkContractAttributeConfig.DataMap.Keys]);
    }

    private static void Mend(List<IndentureItemData> slots, EIndentureType row, Func<int, bool> isAttribute)
    {
        Tables tables = GameData.Tables;
        SavedRange.AtMost(slots, tables.TBContractConfig[(int)row].UnlockConsumeValue.Length, $"{row} contract slots");
        // A slot whose attribute or quality no table has is drawn anew, as a missing one is.
        var qualities = tables.TBContractQualityConfig;
        SavedRange.RefuseUnknown(slots, slot => slot.Id, isAttribute, $"{row} contract attributes");
        SavedRange.RefuseUnknown(slots, slot => slot.Quality, qualities.DataMap.ContainsKey, $"{row} contract qualities");
        for (int i = 0; i < slots.Count; i++)
        {
            IndentureItemData slot = slots[i];
            slot.index = i;
            // A fraction of the attribute's maximum.
            slot.AdditionRatio = SavedRange.Within(slot.AdditionRatio, 0, 1, $"strength of {row} contract slot {i}");
        }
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
