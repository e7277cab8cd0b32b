namespace Tidemarch.Game.UI.Framework.Loading;

/// <summary>The progress that a loading page shows, written by whoever is loading.</summary>
public sealed class LoadingHandler : IPoolElement
{
    public EUIPageType PageType { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Process { get; set; }

    public void PoolReset() => (PageType, Process) = (EUIPageType.None, 0);
}
