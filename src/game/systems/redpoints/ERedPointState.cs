/*
 * Holds a dot's visibility: nodes start at Hide, and disposal sets None.
 */
namespace Tidemarch.Game.Systems.RedPoints;

public enum ERedPointState
{
    None = 0,
    Show = 1,
    Hide = 2,
}
