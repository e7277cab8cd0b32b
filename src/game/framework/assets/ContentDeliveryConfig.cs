namespace Tidemarch.Game.Framework.Assets;

public static class ContentDeliveryConfig
{
    /// <summary>The base address of remote content. Empty, as all content ships with the game.</summary>
    public static string cdn_url { get; set; } = "";
}
