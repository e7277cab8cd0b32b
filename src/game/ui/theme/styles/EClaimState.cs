namespace Tidemarch.Game;

/// <summary>The states of <see cref="Theme.ClaimButton"/>.</summary>
public enum EClaimState
{
    Claimed = 1,
    Claimable = 2,
    InProgress = 3,
}
