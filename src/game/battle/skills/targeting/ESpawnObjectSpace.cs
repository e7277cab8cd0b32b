namespace Tidemarch.Game.Battle.Skills.Targeting;

/// <summary>What a spawned thing is placed on: its caster, an enemy, or a spot in the water.</summary>
public enum ESpawnObjectSpace
{
    HookOnOwner,
    Enemy,
    ViewSpace,
}
