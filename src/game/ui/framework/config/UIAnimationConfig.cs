namespace Tidemarch.Game.UI.Framework.Config;

/// <summary>The frame-by-frame animations that images can play by id.</summary>
public sealed class UIAnimationConfig
{
    public List<UIAnimationConfigData> Datas { get; init; } = [];
}
