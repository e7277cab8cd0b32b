namespace Tidemarch.Game;

public enum ESummonedMovementType
{
    None,
    MoveDirection,
    TrackTarget,
}
