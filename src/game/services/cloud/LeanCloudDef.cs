namespace Tidemarch.Game.Services.Cloud;

/// <summary>The cloud backend's access settings. The desktop game has no backend.</summary>
public static class LeanCloudDef
{
    public const string AppId = "";
    public const string AppKey = "";
    public const string AppStoreUrl = "";
    public const string AppCloudEngineUrl = "";
}
