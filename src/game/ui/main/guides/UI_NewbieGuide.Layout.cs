using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_NewbieGuide
{
    public override Node Layout() => Overlay(View(out mask), GuideHint.Above(out imgGuide1), GuideHint.Below(out imgGuide2));
}
