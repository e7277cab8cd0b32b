namespace Tidemarch.Game;

/// <summary>The frame-by-frame animations that images can play by id.</summary>
public sealed class UIAnimationConfig
{
    public List<UIAnimationConfigData> Datas { get; init; } = [];
}
