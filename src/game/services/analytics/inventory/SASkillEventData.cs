/*
 * Takes a snapshot of the six equipped skill slots and the owned skills. SetOtherData reads both
 * from one SkillData and builds each entry with Describe. Owned skills are appended to skill_have,
 * so Reset must run between two fills or they pile up.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SASkillEventData : SAEventDataBase
{
    public SkillInfo skillLattice1 = new(), skillLattice2 = new(), skillLattice3 = new();
    public SkillInfo skillLattice4 = new(), skillLattice5 = new(), skillLattice6 = new();
    public int skill_operate;
    public List<SkillInfo> skill_have = [];

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Skill;

    public void SetOtherData(ESkillOperate skillOperate)
    {
        SkillData skills = Player.skillData.data;
        skill_operate = (int)skillOperate;
        (skillLattice1, skillLattice2, skillLattice3) = (Slot(0), Slot(1), Slot(2));
        (skillLattice4, skillLattice5, skillLattice6) = (Slot(3), Slot(4), Slot(5));
        foreach (ItemData item in skills.SkillPackage)
            skill_have.Add(Describe(item.Id, item));

        // SkillEquiped needs an entry for each index from 0 to 5. An equipped id missing from the
        // package keeps its id but gets level -1.
        SkillInfo Slot(int index) =>
            Describe(skills.SkillEquiped[index], skills.SkillPackage.Find(item => item.Id == skills.SkillEquiped[index]));
    }

    public override void Reset()
    {
        base.Reset();
        // The six slots share one instance until the next fill, so assign a slot whole rather than
        // changing its members.
        skillLattice1 = skillLattice2 = skillLattice3 = skillLattice4 = skillLattice5 = skillLattice6 = new();
        skill_operate = 0;
        skill_have.Clear();
    }

    /// <summary>
    /// Ids of 0 or below skip the config table and get quality -1.
    /// </summary>
    private static SkillInfo Describe(int id, ItemData? owned) => new()
    {
        skillID = id,
        skillQuality = id > 0 ? GameData.Tables.TBSkillConfig[id].Quality : -1,
        skillLv = owned?.Level ?? -1,
    };

    public sealed class SkillInfo
    {
        public int skillID;
        public int skillQuality;
        public int skillLv;
    }
}
