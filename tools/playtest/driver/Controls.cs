namespace Tidemarch.Playtest.Driver;

using System.Text;

/// <summary>Finds what is on the screen, as a player would.</summary>
public static class Controls
{
    // Where on a control to try, as shares of its size: the middle first, since a badge or a neighbour may cover a part.
    private static readonly Vector2[] s_aims =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.05f, 0.05f), new(0.95f, 0.95f)];

    /// <summary>
    /// The active objects that a target names. A target is an object's name, or several names with slashes between them,
    /// of which each lies anywhere below the one before. "(Clone)" may be left out.
    /// </summary>
    public static IEnumerable<SceneObject> Find(string target)
    {
        var found = Scene.Roots.SelectMany(ActiveBranch);
        string[] names = target.Split('/');
        foreach (string name in names[..^1])
            found = found.Where(candidate => HasName(candidate, name)).SelectMany(ancestor => ActiveBranch(ancestor).Skip(1));
        return found.Where(candidate => HasName(candidate, names[^1])).Distinct();
    }

    /// <summary>Every active control, whether or not something covers it.</summary>
    public static IEnumerable<SceneObject> All() => Scene.Roots.SelectMany(ActiveBranch).Where(IsControl);

    public static bool IsShown(string target) => Find(target).Any();

    public static bool CanTap(string target) => Find(target).Any(candidate => ReachablePoint(candidate) is not null);

    /// <summary>The texts of the labels on and below the first match, with a space between them.</summary>
    public static string Text(string target) => string.Join(' ',
        (Find(target).FirstOrDefault() ?? throw Missing(target)).GetAllInChildren<Label>().Select(label => label.Text).Where(text => text != ""));

    /// <summary>
    /// The control below a target that shows a picture, as a player picks an item out of a list by its look: cells are
    /// named by their place in the list, not by what they hold.
    /// </summary>
    public static SceneObject? ShowingPicture(string within, string picture) => Find(within)
        .SelectMany(list => list.GetAllInChildren<Image>())
        .Where(image => image.Enabled && image.Sprite?.Name == picture)
        .Select(image => image.Object.GetInParents<IPointerClickHandler>())
        .OfType<Component>()
        .Select(control => control.Object)
        .FirstOrDefault();

    /// <summary>Whether any active label holds this text.</summary>
    public static bool ShowsText(string fragment) => Scene.FindAll<Label>().Any(label => label.Text.Contains(fragment));

    /// <summary>A point at which a tap reaches the first match that can be reached.</summary>
    public static Vector2 PointOn(string target)
    {
        var matches = Find(target).ToList();
        return matches.Select(ReachablePoint).FirstOrDefault(point => point is not null)
            ?? PointOn(matches.FirstOrDefault() ?? throw Missing(target));
    }

    public static Vector2 PointOn(SceneObject target) => ReachablePoint(target) ?? throw new InvalidOperationException(
        $"'{target.Path}' cannot be tapped: a tap there hits '{Pointer.HitTest(target.Transform.Position2D)?.Path ?? "nothing"}'.");

    public static Vector2? ReachablePoint(SceneObject target)
    {
        if (!target.IsActive || target.Transform is not UiRect rect)
            return null;
        var area = rect.ScreenRect;
        foreach (var aim in s_aims)
        {
            var point = area.Min + area.Size * aim;
            if (Screen.SafeArea.Contains(point) && Pointer.HitTest(point) is { } hit && Reaches(hit, target))
                return Flip(point);
        }
        return null;
    }

    /// <summary>The visible controls and texts, one a line, with their paths and rectangles.</summary>
    public static string Tree()
    {
        var lines = new StringBuilder();
        foreach (var shown in Scene.Roots.SelectMany(ActiveBranch))
        {
            string text = shown.Get<Label>()?.Text ?? "";
            if (shown.Transform is not UiRect { ScreenRect: var area } || !area.Overlaps(Screen.SafeArea) || (text == "" && !IsControl(shown)))
                continue;
            lines.Append($"{shown.Path} [{area.X:0} {Screen.Height - area.YMax:0} {area.Width:0}x{area.Height:0}]");
            lines.AppendLine(text == "" ? "" : $" \"{text.ReplaceLineEndings("\\n")}\"");
        }
        return lines.ToString();
    }

    public static bool IsControl(SceneObject candidate) =>
        candidate.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler or IDragHandler);

    /// <summary>Between the engine's points, from the bottom left, and a screenshot's, from the top left.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    // A label inside a button takes no hits itself, and yet tapping it is tapping the button.
    private static bool Reaches(SceneObject hit, SceneObject target) => hit.Transform.IsWithin(target.Transform)
        || (!IsControl(target) && target.GetInParents<IPointerClickHandler>() is Component button && hit.Transform.IsWithin(button.Transform));

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject root) =>
        root.IsActive ? root.Transform.Children.SelectMany(child => ActiveBranch(child.Object)).Prepend(root) : [];

    private static bool HasName(SceneObject candidate, string name) => candidate.Name == name || candidate.Name == name + "(Clone)";

    private static InvalidOperationException Missing(string target) => new($"Nothing named '{target}' is shown.");
}
