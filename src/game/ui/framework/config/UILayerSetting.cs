namespace Tidemarch.Game.UI.Framework.Config;

/// <summary>One layer of pages. A higher id is an upper layer.</summary>
public sealed class UILayerSetting(int layerId)
{
    public int LayerId { get; } = layerId;

    public string LayerName { get; init; } = "";

    /// <summary>Otherwise a page that opens here closes the layer's other page, and those of the layers above.</summary>
    public bool MultiPages { get; init; }

    /// <summary>This layer's pages stay open when a page opens on a lower layer.</summary>
    public bool IgnoreLowLayerManage { get; init; }
}
