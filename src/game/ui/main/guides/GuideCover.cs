namespace Tidemarch.Game.UI.Main.Guides;

using Tidemarch.Engine.Core;
using Tidemarch.Engine.Scene;
using Tidemarch.Engine.UI;
using Tidemarch.Engine.UI.Input;
using Tidemarch.Game.UI.Framework.Config;
using Tidemarch.Game.UI.Framework.Pages;
using Tidemarch.Game.UI.Theme;

/// <summary>Whether a guide's target, or the battle itself, lies under another page, so that a guide should step aside.</summary>
public static class GuideCover
{
    // Points this far inside the target's edges, so that a frame drawn around a neighbour does not count.
    private const float Inset = 4;

    // The middle of the battle's view, which every dialog and every opaque tab hides. Rectangles are y upwards.
    private static Vector2 BattleMiddle => new(Screen.Width / 2f, Screen.Height - Theme.BattleBottom / 2);

    /// <summary>
    /// True when a press on the target's middle or near any of its corners would land on another page, a dialog that
    /// opened over it say. A dialog may leave the middle free and still hide the edge that the hand taps.
    /// </summary>
    public static bool IsCovered(SceneObject target)
    {
        var page = target.GetInParents<UIPageBase>();
        var area = target.Rect.ScreenRect;
        float left = area.X + Math.Min(Inset, area.Width / 2), right = area.XMax - Math.Min(Inset, area.Width / 2);
        float top = area.Y + Math.Min(Inset, area.Height / 2), bottom = area.YMax - Math.Min(Inset, area.Height / 2);
        Vector2[] points = [area.Center, new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
        return points.Any(point => Pointer.HitTest(point) is { } hit && hit.GetInParents<UIPageBase>() != page);
    }

    /// <summary>
    /// True when a press on the middle of the battle would land on a page other than the home screen: a dialog is open
    /// over it, or a tab hides it. The panels under the battle, the growth bars and the dungeon tab, leave it free.
    /// </summary>
    public static bool IsBattleCovered() =>
        Pointer.HitTest(BattleMiddle) is { } hit && hit.GetInParents<UIPageBase>()?.PageType != EUIPageType.MainMenu;
}
