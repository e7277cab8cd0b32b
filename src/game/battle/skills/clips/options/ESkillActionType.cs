/*
 * Tags the kinds of skill clip; a config returns its tag from ActionType.
 */
namespace Tidemarch.Game.Battle.Skills.Clips.Options;

public enum ESkillActionType
{
    None,
    Animation,
    Damage,
    Sound,
    Gun,
    SpawnObject,
    Buff,
    CameraShake,
    SpawnSummoned,
    ForceMove,
    Movement,
    AddDebuff,
}
