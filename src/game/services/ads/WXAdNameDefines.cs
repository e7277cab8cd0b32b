namespace Tidemarch.Game.Services.Ads;

/// <summary>The ids of the advertisement slots.</summary>
public static class WXAdNameDefines
{
    public const int Reward_6_15 = 0;
    public const int Reward_6_30 = 1;
    public const int Reward_6_60 = 2;
}
