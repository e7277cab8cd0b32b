/*
 * Compares page types as keys of the dictionary that UIConfig.Init builds.
 */
namespace Tidemarch.Game.UI.Framework.Config;

public sealed class UIPageTypeComparer : EnumComparer<EUIPageType>;
