/*
 * Keeps the owned skills and the ids worn in the slots, converting counts around a save and
 * checking levels and worn ids after a load.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class SkillData : BaseData
{
    private const int SlotCount = 6;

    /// <summary>The skill in each slot; -1 is an empty slot.</summary>
    public int[] SkillEquiped = new int[SlotCount];
    public List<ItemData> SkillPackage = [];

    /// <summary>
    /// A new array holds zeros, which do not mean empty, so each slot is set to -1.
    /// </summary>
    public override void InitDefaultData() => Array.Fill(SkillEquiped, -1);

    public override void BeforeSave() => SaveCounts(SkillPackage);

    public override void AfterLoad()
    {
        ReadCounts(SkillPackage);
        var skills = GameData.Tables.TBSkillConfig.DataMap;
        OwnedLevels(SkillPackage, skills.ContainsKey, "skills");
        SkillEquiped = WornIds(SkillEquiped, SlotCount, skills.ContainsKey, "worn skill");
    }
}
