namespace Tidemarch.Game.Framework.Pages;

/// <summary>How a granted list of items is shown.</summary>
public enum ERewardDisplayType
{
    None = 0,
    Gift = 1,
    Lottery = 2,
}
