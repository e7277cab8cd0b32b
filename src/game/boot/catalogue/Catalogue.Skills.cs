/*
 * Registers the skill timelines under addresses of the form SkillAction_ and a skill id.
 * RegisterSkills lists them in runs, each with the id of its first skill, and RegisterTimelines
 * numbers the rest by position. A new timeline therefore belongs at the end of its run: put in the
 * middle, it would shift the ids of those after it.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    /// <summary>A timeline's address is made from the id of the skill row that names it.</summary>
    private static void RegisterSkills()
    {
        RegisterTimelines(1001, BasicTimelines.Chop, BasicTimelines.Upswing, BasicTimelines.Thrust);
        RegisterTimelines(1101, BasicTimelines.MonsterBite, BasicTimelines.BossEntrance);
        RegisterTimelines(1201, BasicTimelines.TapSplash, BasicTimelines.TapClaw);
        RegisterTimelines(1301, BasicTimelines.ArenaBite);
        // Attacks take 2001 to 2014 and skills 2101 to 2114 in the same partner order, so a
        // partner's two ids differ by 100: Otter has 2003 and 2103. Change both lists together.
        RegisterTimelines(2001,
            PartnerAttacks.Turtle, PartnerAttacks.Clownfish, PartnerAttacks.Otter, PartnerAttacks.SeaSlug, PartnerAttacks.Penguin,
            PartnerAttacks.FlyingFish, PartnerAttacks.Dolphin, PartnerAttacks.Eel, PartnerAttacks.Manta, PartnerAttacks.Octopus,
            PartnerAttacks.Orca, PartnerAttacks.SealKnight, PartnerAttacks.Koi, PartnerAttacks.StarWhale);
        RegisterTimelines(2101,
            PartnerSkills.Turtle, PartnerSkills.Clownfish, PartnerSkills.Otter, PartnerSkills.SeaSlug, PartnerSkills.Penguin,
            PartnerSkills.FlyingFish, PartnerSkills.Dolphin, PartnerSkills.Eel, PartnerSkills.Manta, PartnerSkills.Octopus,
            PartnerSkills.Orca, PartnerSkills.SealKnight, PartnerSkills.Koi, PartnerSkills.StarWhale);
        RegisterTimelines(40001,
            HeroTimelines.WaveSlash, HeroTimelines.BattleSong, HeroTimelines.BubbleBarrage, HeroTimelines.UrchinMine,
            HeroTimelines.EelLightning, HeroTimelines.ColdCurrent, HeroTimelines.SurfCharge, HeroTimelines.HuntingShoal,
            HeroTimelines.Whirlpool, HeroTimelines.JellySentry, HeroTimelines.AnchorDrop, HeroTimelines.GhostShark,
            HeroTimelines.Tsunami, HeroTimelines.TideGodsWrath);
        // The enum's values are the skill ids themselves, so these need not be consecutive; each
        // is a run of one.
        foreach (var skill in Enum.GetValues<SummonSkill>())
            RegisterTimelines((int)skill, () => SummonTimelines.Of(skill));
    }

    /// <summary>
    /// With 1001 first, Chop gets SkillAction_1001, Upswing SkillAction_1002 and Thrust
    /// SkillAction_1003.
    /// </summary>
    private static void RegisterTimelines(int firstSkillId, params Func<SkillActionConfig>[] timelines)
    {
        foreach (var (index, timeline) in timelines.Index())
            Assets.Register($"SkillAction_{firstSkillId + index}", timeline);
    }
}
