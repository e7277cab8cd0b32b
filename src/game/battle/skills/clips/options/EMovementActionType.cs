namespace Tidemarch.Game;

public enum EMovementActionType
{
    None,
    MoveByDirection,
    MoveToMostEnemy,
    MoveToNearestEnemy,
}
