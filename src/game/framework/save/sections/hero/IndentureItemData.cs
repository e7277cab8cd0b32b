namespace Tidemarch.Game.Framework.Save.Sections.Hero;

/// <summary>One slot of a contract.</summary>
public sealed class IndentureItemData
{
    public int index;

    /// <summary>The row of the light or dark attribute.</summary>
    public int Id;
    public int Quality;

    /// <summary>The strength, as a fraction of the attribute's maximum.</summary>
    public float AdditionRatio;
    public bool IsLock;

    /// <summary>Draws a quality band by weight, a strength within the band, and one of the attributes.</summary>
    public void Roll(IReadOnlyList<int> attributeIds)
    {
        var bands = new LotteryBox<ContractQualityConfig>();
        foreach (ContractQualityConfig row in GameData.Tables.TBContractQualityConfig.DataList)
            bands.AddElement(row, row.Probability);
        ContractQualityConfig band = bands.Draw()!;
        Quality = band.Id;
        AdditionRatio = Rng.Range(band.LowerLimit, band.UpperLimit);
        Id = ItemUtil.Random(attributeIds);
    }
}
