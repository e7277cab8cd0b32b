namespace Tidemarch.Game.UI.Shop.Launch;

/// <summary>The state of one of the celebration's boxes.</summary>
public enum ERewaredState
{
    /// <summary>Locked.</summary>
    None = 0,
    CanReward = 1,
    AlreayReward = 2,
}
