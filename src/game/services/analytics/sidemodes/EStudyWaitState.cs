/*
 * Numbers how a study's wait ends; Diamond also changes SAStudyEventData's level.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public enum EStudyWaitState
{
    None = 0,
    Normal = 1,
    Diamond = 2,
    Ads = 3,
}
