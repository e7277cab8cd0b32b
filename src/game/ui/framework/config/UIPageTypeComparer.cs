namespace Tidemarch.Game;

public sealed class UIPageTypeComparer : EnumComparer<EUIPageType>;
