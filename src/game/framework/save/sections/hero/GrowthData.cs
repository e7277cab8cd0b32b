namespace Tidemarch.Game;

public sealed class GrowthData : BaseData
{
    private const int PropertyCount = 30;

    /// <summary>The growth level of each attribute, indexed by EPlayerPropertyType.</summary>
    public int[] GrownthLevels = new int[PropertyCount];

    public override void InitDefaultData() => Array.Fill(GrownthLevels, 1);

    /// <summary>A shorter array keeps its levels and starts the attributes it lacks at level 1.</summary>
    public override void AfterLoad()
    {
        if (GrownthLevels.Length < PropertyCount)
            GrownthLevels = [.. GrownthLevels, .. Enumerable.Repeat(1, PropertyCount - GrownthLevels.Length)];
    }
}
