namespace Tidemarch.Game.Systems.Tasks;

/// <summary>Where a task or a gift stands, and the states of the button that claims it.</summary>
public enum EClaimState
{
    Claimed = 1,
    Claimable = 2,
    InProgress = 3,
}
