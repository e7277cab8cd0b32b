namespace Tidemarch.Game.UI.Framework.Config;

using Tidemarch.Game.Framework.Utilities;

public sealed class UIPageTypeComparer : EnumComparer<EUIPageType>;
