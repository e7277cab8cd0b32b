/*
 * Turns through the help sheets that Layout collected, with one sheet active and its dot
 * highlighted at a time. OnShow starts at the first sheet, OnNextClick moves on through TurnTo,
 * and m_index remembers the place between clicks.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>Explains the pond, sheet by sheet.</summary>
public sealed partial class UI_Fish_Info : UIPageBase
{
    private readonly List<SceneObject> pages = [];
    private readonly List<Image> nodes = [];
    private int m_index;

    public override EUIPageType PageType => EUIPageType.UI_Fish_Info;

    public void OnNextClick()
    {
        // With three sheets, a click at index 0 or 1 turns to the next, and a click at index 2
        // closes the page.
        if (m_index == pages.Count - 1)
            CloseSelf();
        else
            TurnTo(m_index + 1);
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnShow() => TurnTo(0);

    /// <summary>
    /// Needs a dot in nodes for each sheet in pages.
    /// </summary>
    private void TurnTo(int index)
    {
        m_index = index;
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == index);
            nodes[i].Color = i == index ? selectColor : unselectColor;
        }
    }
}
