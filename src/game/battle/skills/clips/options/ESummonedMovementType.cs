/*
 * Selects the branch that Summoned.Move takes; None leaves the pawn unmoved.
 */
namespace Tidemarch.Game.Battle.Skills.Clips.Options;

public enum ESummonedMovementType
{
    None,
    MoveDirection,
    TrackTarget,
}
