namespace Tidemarch.Game.UI.Framework.Loading;

using Tidemarch.Game.UI.Framework.Pages;

public abstract class UILoadingPageBase : UIPageBase
{
    public LoadingHandler? LoadingHandler { get; set; }

    public override void PoolReset() => LoadingHandler = null;
}
