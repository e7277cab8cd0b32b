namespace Tidemarch.Game;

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
