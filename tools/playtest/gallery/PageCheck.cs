/*
 * Inspects an open page and yields a line of text for each fault it finds. Faults walks the active
 * objects below the page's root, parents before children, and FaultsOf tests each one's label, its
 * place on the screen and its fit within a row. The results are lazy, so the page has to stay open
 * until they have been read.
 */
namespace Tidemarch.Playtest.Gallery;

using System.Text.RegularExpressions;

/// <summary>Finds the faults of a page that can be seen without eyes.</summary>
public static partial class PageCheck
{
    private const string UndefinedText = "(未定义)";
    private const float Tolerance = 3;

    public static IEnumerable<string> Faults(UIPageBase page)
    {
        foreach (var rect in ActiveBranch(page.RectTransform))
        {
            // The path is cut to start at the page's own name: with the page at "Root/UI_Fish",
            // the first 12 - 7 = 5 characters go, which leaves "UI_Fish/HelpBtn" for a child.
            foreach (string fault in FaultsOf(rect))
                yield return $"{rect.Object.Path[(page.Object.Path.Length - page.Name.Length)..]}: {fault}";
        }
    }

    private static IEnumerable<string> FaultsOf(UiRect rect)
    {
        var label = rect.Object.Get<Label>() is { Enabled: true, Text.Length: > 0 } shown ? shown : null;
        if (label is not null)
        {
            if (label.Text.Contains(UndefinedText) || Placeholder().IsMatch(label.Text))
                yield return $"the text is unfinished: \"{label.Text}\"";
            if (label.HasMissingGlyph)
                yield return $"the font lacks a character of \"{label.Text}\"";
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows its box";
        }
        // A control inside a clipping or scrolling ancestor may lie off the screen, since it can
        // be scrolled into view.
        if (Controls.IsControl(rect.Object) && !IsClipped(rect) && !Holds(Screen.SafeArea, rect.ScreenRect))
            yield return "the control is off the screen";
        if (IsPushedOutOfItsRow(rect))
            yield return "the row is too narrow for it";
    }

    /// <summary>
    /// Compares right edges in the row's coordinates: a child at 90 that reaches 20 further ends at
    /// 110, which is beyond a row that ends at 100 plus the tolerance of 3.
    /// </summary>
    private static bool IsPushedOutOfItsRow(UiRect rect) =>
        !rect.IgnoreLayout && rect.Parent is UiRect { ClipsChildren: false } row && row.Object.Get<RowLayout>() is not null
        && rect.LocalPosition.X + rect.Bounds.XMax > row.Bounds.XMax + Tolerance;

    private static bool Holds(Rect outer, Rect inner) => inner.X >= outer.X - Tolerance && inner.XMax <= outer.XMax + Tolerance
        && inner.Y >= outer.Y - Tolerance && inner.YMax <= outer.YMax + Tolerance;

    /// <summary>
    /// Climbs the parents until one clips or scrolls, or there is no UiRect above. The rect's own
    /// clipping does not count.
    /// </summary>
    private static bool IsClipped(UiRect rect) =>
        rect.Parent is UiRect parent
            && (parent.ClipsChildren || parent.Object.Get<ScrollView>() is not null || IsClipped(parent));

    /// <summary>
    /// An inactive object drops its whole subtree, so hidden parts of a page raise no faults.
    /// </summary>
    private static IEnumerable<UiRect> ActiveBranch(UiRect root) =>
        root.Object.IsActive ? root.Children.OfType<UiRect>().SelectMany(ActiveBranch).Prepend(root) : [];

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
