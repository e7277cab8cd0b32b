/*
 * Lists the ways a movement clip can pick the caster's course.
 */
namespace Tidemarch.Game.Battle.Skills.Clips.Options;

public enum EMovementActionType
{
    None,
    MoveByDirection,
    MoveToMostEnemy,
    MoveToNearestEnemy,
}
