namespace Tidemarch.Game;

public abstract class UILoadingPageBase : UIPageBase
{
    public LoadingHandler? LoadingHandler { get; set; }

    public override void PoolReset() => LoadingHandler = null;
}
