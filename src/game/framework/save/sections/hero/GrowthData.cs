namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class GrowthData : BaseData
{
    private const int PropertyCount = 30;

    /// <summary>The growth level of each attribute, indexed by EPlayerPropertyType.</summary>
    public int[] GrownthLevels = new int[PropertyCount];

    public override void InitDefaultData() => Array.Fill(GrownthLevels, 1);
}
