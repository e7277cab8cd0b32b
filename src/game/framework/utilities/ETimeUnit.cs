/*
 * Orders the units of time from shortest to longest, numbered 0 to 4.
 */
namespace Tidemarch.Game.Framework.Utilities;

public enum ETimeUnit
{
    MILLISECONDS = 0,
    SECONDS = 1,
    MINUTES = 2,
    HOURS = 3,
    DAYS = 4,
}
