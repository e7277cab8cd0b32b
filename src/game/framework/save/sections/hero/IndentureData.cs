namespace Tidemarch.Game;

/// <summary>The light and the dark contract: how often each was drawn, and its slots.</summary>
public sealed class IndentureData : BaseData
{
    private const int LightContractId = 1;
    private const int DarkContractId = 2;

    public int LightIndentureCount;
    public int DarkIndentureCount;
    public List<IndentureItemData> LightIndentureDataList = [];
    public List<IndentureItemData> DarkIndentureDataList = [];

    public override void InitDefaultData()
    {
        Tables tables = GameData.Tables;
        var qualities = new LotteryBox<ContractQualityConfig>();
        foreach (ContractQualityConfig quality in tables.TBContractQualityConfig.DataList)
            qualities.AddElement(quality, quality.Probability);

        LightIndentureDataList = Roll(LightContractId, () => ItemUtil.Random(tables.TBLightContractAttributeConfig.DataList).Id);
        // Unlike later draws, this first one may also give attributes that are not available.
        DarkIndentureDataList = Roll(DarkContractId, () => ItemUtil.Random(tables.TBDarkContractAttributeConfig.DataList).Id);

        List<IndentureItemData> Roll(int contractId, Func<int> pickAttribute)
        {
            List<IndentureItemData> slots = [];
            for (int i = 0; i < tables.TBContractConfig[contractId].UnlockConsumeValue.Length; i++)
            {
                ContractQualityConfig quality = qualities.Draw()!;
                float ratio = Rng.Range(quality.LowerLimit, quality.UpperLimit);
                slots.Add(new IndentureItemData { index = i, Id = pickAttribute(), Quality = quality.Id, AdditionRatio = ratio });
            }
            return slots;
        }
    }
}
