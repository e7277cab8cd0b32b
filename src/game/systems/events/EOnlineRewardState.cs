namespace Tidemarch.Game.Systems.Events;

/// <summary>Where the day's online rewards stand.</summary>
public enum EOnlineRewardState
{
    AllClaimed = 0,
    Claimable = 1,
    Waiting = 2,
}
