namespace Tidemarch.Game;

public enum ECopyEnterState
{
    None = 0,
    Key = 1,
    Ads = 2,
    UnAds = 3,
}
