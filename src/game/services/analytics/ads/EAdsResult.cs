namespace Tidemarch.Game;

public enum EAdsResult
{
    None = 0,
    Complete = 1,
    EarlyClose = 2,
}
