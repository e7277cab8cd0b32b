namespace Tidemarch.Game;

/// <summary>
/// Where a hint's line of advice stands: beside the control that it explains, never over that control, the hand or the title
/// of a dialog, and over as little of the other controls as it can. Rectangles are on the screen, y upwards.
/// </summary>
public static class BubbleSpot
{
    private const float Gap = 14;

    // The theme's name for the ribbon that carries a dialog's title.
    private const string TitleRibbon = "Ribbon";

    // Full-screen backgrounds that take clicks only to close their dialog.
    private const string DialogBackground = "Dim";

    // How many boxes up from a control the texts that go with it are looked for.
    private const int TextLevels = 3;

    /// <summary>
    /// The middle of the bubble. The first of the places tried wins where nothing tells them apart. The texts that go with
    /// the target stay in sight wherever any place allows.
    /// </summary>
    public static Vector2 Choose(Rect target, Rect hand, Vector2 size, Rect screen, IReadOnlyList<Rect> titles,
        IReadOnlyList<Rect> controls, IReadOnlyList<Rect>? texts = null)
    {
        var spots = Spots(target, hand, size, screen).Select(centre => Around(centre, size)).ToList();
        var fitting = spots.Where(spot => Within(screen, spot) && !spot.Overlaps(target) && !spot.Overlaps(hand) &&
            !titles.Any(spot.Overlaps)).ToList();
        var clear = fitting.Where(spot => texts is null || !texts.Any(spot.Overlaps)).ToList();
        if (clear.Count == 0)
            clear = fitting;
        return clear.Count == 0 ? spots[0].Center : clear.MinBy(spot => controls.Sum(control => Hidden(control, spot))).Center;
    }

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
