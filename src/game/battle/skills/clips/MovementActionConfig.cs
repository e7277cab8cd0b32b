/*
 * Holds the settings of a clip that moves the caster, with movementActionType choosing between a
 * given direction and a search for enemies.
 */
namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Moves the caster, whose own steering rests meanwhile.</summary>
public sealed class MovementActionConfig : TimedActionConfig
{
    public EMovementActionType movementActionType;
    public Vector2 moveDir;
    public float baseSpeed;
    public float acceleration;
    public float stopDistance;
    public bool stopOnArrived;

    public override ESkillActionType ActionType => ESkillActionType.Movement;
}
