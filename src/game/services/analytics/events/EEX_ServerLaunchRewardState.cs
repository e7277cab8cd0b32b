/*
 * Lists server-launch reward states, which SAServerLaunchRewardEventData stores as plain integers.
 */
namespace Tidemarch.Game.Services.Analytics.Events;

public enum EEX_ServerLaunchRewardState
{
    None = 0,
    Unlock = 1,
    Rewarded = 2,
}
