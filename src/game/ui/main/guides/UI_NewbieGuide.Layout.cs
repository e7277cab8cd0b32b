/*
 * Fills the mask and hint fields that the targeting code places each frame.
 */
namespace Tidemarch.Game.UI.Main.Guides;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_NewbieGuide
{
    public override Node Layout() => Overlay(View(out mask), GuideHint.Above(out imgGuide1), GuideHint.Below(out imgGuide2));
}
