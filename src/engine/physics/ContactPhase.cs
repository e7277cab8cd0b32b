/*
 * Marks whether a touching pair is new, continuing or ended.
 */
namespace Tidemarch.Engine.Physics;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
