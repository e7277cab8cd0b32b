/*
 * Holds a listed task's last noted stage, against which ChangeTaskState detects changes.
 */
namespace Tidemarch.Game.Systems.Tasks;

public enum ETaskState
{
    None = 0,
    UnComplete = 1,
    Complete = 2,
    Rewarded = 3,
}
