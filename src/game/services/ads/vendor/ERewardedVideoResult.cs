namespace Tidemarch.Game.Services.Ads.Vendor;

public enum ERewardedVideoResult
{
    Succeed = 0,

    /// <summary>No video was ready, or it could not be played.</summary>
    Loading = 1,

    /// <summary>The video was closed before its reward.</summary>
    Failed = 2,
}
