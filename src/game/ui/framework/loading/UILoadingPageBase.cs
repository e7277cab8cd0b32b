/*
 * Base of loading pages; progress comes from a LoadingHandler, which PoolReset lets go.
 */
namespace Tidemarch.Game.UI.Framework.Loading;

public abstract class UILoadingPageBase : UIPageBase
{
    public LoadingHandler? LoadingHandler { get; set; }

    public override void PoolReset() => LoadingHandler = null;
}
