namespace Tidemarch.Game.Services.Ads;

/// <summary>The advertisement slots, and how often loading one may be tried.</summary>
public sealed class WXAdConfig
{
    public const int DefaultLoadTries = 3;
    public const int DefaultResetSeconds = 60;

    public List<WXAdConfigData> Datas { get; init; } = [];

    public int MaxLoadTryCount { get; init; } = DefaultLoadTries;

    /// <summary>Seconds after which the tries are counted anew.</summary>
    public int MaxLoadTryResetTimer { get; init; } = DefaultResetSeconds;
}

public sealed record WXAdConfigData(int AdID, string AdUID, WXConfigType AdType, string AdEName, string AdDesc);

public enum WXConfigType
{
    Reward = 0,
    Insert = 1,
}
