/*
 * Names the platforms that feature locks compare; an unset value is Unknow.
 */
namespace Tidemarch.Game.Services.Ads;

public enum EOSPlatform
{
    Unknow = 0,
    IOS = 1,
    Android = 2,
}
