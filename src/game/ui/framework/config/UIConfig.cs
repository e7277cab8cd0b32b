namespace Tidemarch.Game.UI.Framework.Config;

/// <summary>The pages and their layers, bottom layer first. The game's own is <see cref="PageList"/>.</summary>
public sealed class UIConfig(IReadOnlyList<UIConfigInfo> configs, IReadOnlyList<UILayerSetting> layerDef)
{
    public IReadOnlyList<UIConfigInfo> Configs { get; } = configs;

    public IReadOnlyList<UILayerSetting> LayerDef { get; } = layerDef;

    public Dictionary<EUIPageType, UIConfigInfo> ConfigDic { get; private set; } = [];

    public Dictionary<int, UILayerSetting> LayerDic { get; private set; } = [];

    /// <summary>Builds the lookups. Throws if a page type or a layer id is listed twice.</summary>
    public void Init()
    {
        ConfigDic = Configs.ToDictionary(entry => entry.UIPageType, new UIPageTypeComparer());
        LayerDic = LayerDef.ToDictionary(layer => layer.LayerId);
    }
}
