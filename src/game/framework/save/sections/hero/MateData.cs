/*
 * Keeps the owned partners and the ids worn in the slots. Counts are brought into their saved form
 * before a save and read back after a load, when levels and worn ids are checked against the
 * partner table.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class MateData : BaseData
{
    private const int SlotCount = 5;

    /// <summary>The partner in each slot; -1 is an empty slot.</summary>
    public int[] MateEquiped = new int[SlotCount];
    public List<ItemData> MatePackage = [];

    public override void InitDefaultData() => Array.Fill(MateEquiped, -1);

    public override void BeforeSave() => SaveCounts(MatePackage);

    public override void AfterLoad()
    {
        ReadCounts(MatePackage);
        var partners = GameData.Tables.TBPartnerConfig.DataMap;
        OwnedLevels(MatePackage, partners.ContainsKey, "partners");
        MateEquiped = WornIds(MateEquiped, SlotCount, partners.ContainsKey, "worn partner");
    }
}
