/*
 * Lists dungeon outcomes, stored by number as SACopyEventData.copy_result.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public enum ECopyResult
{
    None = 0,
    Fail = 1,
    Win = 2,
    Run = 3,
    Finish = 4,
}
