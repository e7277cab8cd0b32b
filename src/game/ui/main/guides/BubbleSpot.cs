namespace Tidemarch.Game.UI.Main.Guides;

using Tidemarch.Game.UI.Theme;

/// <summary>
/// Where a hint's line of advice stands: beside the control that it explains, never over that control, the hand or the title
/// of a dialog, and over as little of the other controls as it can. Rectangles are on the screen, y upwards.
/// </summary>
public static class BubbleSpot
{
    private const float Gap = 14;

    // How far a bubble slid along a side may end from its target, as a share of the screen's width: it still explains
    // that target, and does not wander off to some empty corner.
    private const float MostSlid = 0.5f;

    // The theme's name for the ribbon that carries a dialog's title.
    private const string TitleRibbon = "Ribbon";

    // Full-screen backgrounds that take clicks only to close their dialog.
    private const string DialogBackground = "Dim";

    // How many boxes up from a control the texts that go with it are looked for.
    private const int TextLevels = 3;

    /// <summary>
    /// The middle of the bubble and the shape that it takes, from shapes that go from the widest, one line, to the
    /// narrowest. The widest shape is tried first in the four places beside the target, the first of which wins where
    /// nothing tells them apart. Where each of those hides a control, every shape is tried there and slid along those
    /// sides, and the place nearest to the target that hides nothing wins; failing that, the one that hides least. The
    /// texts that go with the target stay in sight wherever any place allows.
    /// </summary>
    public static (Vector2 Centre, int Shape) Choose(Rect target, Rect hand, IReadOnlyList<Vector2> shapes, Rect screen,
        IReadOnlyList<Rect> titles, IReadOnlyList<Rect> controls, IReadOnlyList<Rect>? texts = null) =>
        (texts is { Count: > 0 } ? Place(target, hand, shapes, screen, [.. titles, .. texts], controls) : null)
        ?? Place(target, hand, shapes, screen, titles, controls)
        ?? (Around(Spots(target, hand, shapes[0], screen).First(), shapes[0]).Center, 0);

    /// <summary>
    /// The texts that go with a control, which the player watches while following the advice, as the level and value beside
    /// an upgrade button or the name and effect of a potion: those of the nearest box around it that holds any.
    /// </summary>
    public static List<Rect> TextsBeside(UiRect target)
    {
        var box = target.Parent;
        for (int level = 0; level < TextLevels && box is not null; level++, box = box.Parent)
        {
            var texts = box.Object.GetAllInChildren<Label>()
                .Where(label => label.Text != "" && !label.Transform.IsWithin(target))
                .Select(label => label.Object.Rect.ScreenRect).ToList();
            if (texts.Count > 0)
                return texts;
        }
        return [];
    }

    // Null where every place covers the target, the hand or something to keep clear.
    private static (Vector2 Centre, int Shape)? Place(Rect target, Rect hand, IReadOnlyList<Vector2> shapes, Rect screen,
        IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> controls)
    {
        bool IsClear(Rect spot) => !spot.Overlaps(target) && !spot.Overlaps(hand) && !keepClear.Any(spot.Overlaps);
        float HiddenBy(Rect spot) => controls.Sum(control => Hidden(control, spot));
        List<Rect> PlacesOf(Vector2 shape) => [.. Spots(target, hand, shape, screen).Select(centre => Around(centre, shape))];

        foreach (var spot in PlacesOf(shapes[0]))
        {
            if (Within(screen, spot) && IsClear(spot) && HiddenBy(spot) == 0)
                return (spot.Center, 0);
        }

        var candidates = shapes.SelectMany((shape, index) =>
        {
            var places = PlacesOf(shape);
            var slid = places.SelectMany(place => Slid(place, screen, controls))
                .Where(spot => Within(Inset(screen), spot) && Apart(spot, target) <= screen.Width * MostSlid);
            return places.Where(spot => Within(screen, spot)).Concat(slid).Where(IsClear)
                .Select(spot => (Spot: spot, Shape: index, Hidden: HiddenBy(spot)));
        }).ToList();
        if (candidates.Count == 0)
            return null;
        var best = candidates.MinBy(spot => (spot.Hidden, spot.Hidden == 0 ? Apart(spot.Spot, target) : 0, spot.Shape));
        return (best.Spot.Center, best.Shape);
    }

    /// <summary>The titles and the controls that the player sees on the pages other than the hint's own.</summary>
    public static (List<Rect> Titles, List<Rect> Controls) Obstacles(UIPageBase hint)
    {
        List<Rect> titles = [], controls = [];
        foreach (var page in UIModule.Instance.FindAllOpenedPage().Where(page => page != hint))
        {
            foreach (var shown in ActiveBranch(page.Object))
            {
                bool isTitle = shown.Name == TitleRibbon;
                if ((isTitle || IsControl(shown)) && shown.Transform is UiRect { ScreenRect: var area } && IsSeen(area, page))
                    (isTitle ? titles : controls).Add(area);
            }
        }
        return (titles, controls);
    }

    // Beyond the hand first, then beside the target, clear of the hand, and last on the target's other side.
    private static IEnumerable<Vector2> Spots(Rect target, Rect hand, Vector2 size, Rect screen)
    {
        bool handBelow = hand.Center.Y < target.Center.Y;
        var half = size / 2;
        float x = Math.Clamp(target.Center.X, screen.X + half.X + Theme.Margin, screen.XMax - half.X - Theme.Margin);
        yield return new Vector2(x, handBelow ? hand.Y - Gap - half.Y : hand.YMax + Gap + half.Y);

        float beside = handBelow ? target.YMax - half.Y : target.Y + half.Y;
        yield return new Vector2(Math.Min(target.X, hand.X) - Gap - half.X, beside);
        yield return new Vector2(Math.Max(target.XMax, hand.XMax) + Gap + half.X, beside);
        yield return new Vector2(x, handBelow ? target.YMax + Gap + half.Y : target.Y - Gap - half.Y);
    }

    // Moves a place along one side or the other until it stands just clear of a control, or against the screen's margin.
    private static IEnumerable<Rect> Slid(Rect place, Rect screen, IReadOnlyList<Rect> controls)
    {
        var inside = Inset(screen);
        yield return place with { X = inside.X };
        yield return place with { X = inside.XMax - place.Width };
        yield return place with { Y = inside.Y };
        yield return place with { Y = inside.YMax - place.Height };
        foreach (var control in controls)
        {
            yield return place with { X = control.XMax + Gap };
            yield return place with { X = control.X - Gap - place.Width };
            yield return place with { Y = control.YMax + Gap };
            yield return place with { Y = control.Y - Gap - place.Height };
        }
    }

    // The shortest way between two rectangles, nought where they touch.
    private static float Apart(Rect a, Rect b) => new Vector2(
        Math.Max(0, Math.Max(a.X - b.XMax, b.X - a.XMax)), Math.Max(0, Math.Max(a.Y - b.YMax, b.Y - a.YMax))).Length();

    private static Rect Inset(Rect screen) =>
        new(screen.X + Theme.Margin, screen.Y + Theme.Margin, screen.Width - 2 * Theme.Margin, screen.Height - 2 * Theme.Margin);

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject root) => root.Transform.Children
        .Where(child => child.Object.ActiveSelf).SelectMany(child => ActiveBranch(child.Object)).Prepend(root);

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private static bool Within(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    // The share of a control that the bubble would hide: a button hidden whole weighs more than the edges of two.
    private static float Hidden(Rect control, Rect bubble) =>
        Math.Max(0, Math.Min(control.XMax, bubble.XMax) - Math.Max(control.X, bubble.X)) *
        Math.Max(0, Math.Min(control.YMax, bubble.YMax) - Math.Max(control.Y, bubble.Y)) /
        Math.Max(1, control.Width * control.Height);

    private static bool IsControl(SceneObject candidate) => candidate.Name != DialogBackground &&
        candidate.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler);

    // Whatever another page covers is not in the way.
    private static bool IsSeen(Rect area, UIPageBase page) =>
        Pointer.HitTest(area.Center) is { } hit && hit.GetInParents<UIPageBase>() == page;
}
