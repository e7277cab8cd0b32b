namespace Tidemarch.Game.Services.Ads.Vendor;

/// <summary>What the advertisement SDK is started with. There must be a unit id; the first is the default.</summary>
public readonly record struct CustomVendorPostInitParam(string TopOnAppId, string TopOnAppKey, string[] TopOnRewardedAdUnitIds);
