/*
 * Shows one collectible type as a heading over a grid of its members, which a click on the heading
 * folds away. Init stores the type row and then calls SetIsOpen, which sets the arrow and the
 * grid; a click calls SetIsOpen again with the opposite state. SetIsOpen reads the stored row, so
 * Init has to run first.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One type in the book: a heading that folds its collectibles away.</summary>
public sealed class UI_CollectionBookGroup : Component, IView
{
    private const float HeadingHeight = 93.2f;
    private const float OpenRotation = 90;

    private readonly UI_CollectionBookItem m_itemObj = Prototype<UI_CollectionBookItem>();
    private Label m_title = null!;
    private Image m_icon = null!;
    private UiRect m_openToggle = null!;
    private GridView m_itemGroup = null!;
    private CollectionTypeConfig m_data = null!;
    /// <summary>
    /// Kept by the component and not reset by Init, so a group given another row stays folded or
    /// unfolded as it was.
    /// </summary>
    private bool m_isOpen = true;

    public Node Layout() => Column(
            Row(
                    Picture(null, 68).As(out m_icon),
                    Caption().Named("Title").Sized(TextSize.Medium).Left().Flex().As(out m_title),
                    Picture(Art.Previous, 60).Named("OpenToggle").As(out m_openToggle))
                .Named("Heading").On(Art.CardNavy).Pad(Roomy, 0, Roomy, Snug).Height(HeadingHeight).OnQuietClick(OnClickOpenToggle),
            Column().Named("ItemGroup").Pad(Spacing).Gap(Snug).Cells(out m_itemGroup))
        .On(Art.Inset).Gap(0);

    public void Init(CollectionTypeConfig row)
    {
        m_data = row;
        m_title.Text = GameDataModuleUtil.TranslateText(row.Name);
        ItemUtil.SetImageSpriteByName(m_icon, row.Icon);
        SetIsOpen(m_isOpen);
    }

    public void SetIsOpen(bool open)
    {
        m_isOpen = open;
        m_openToggle.LocalRotation = open ? OpenRotation : 0;
        m_itemGroup.Object.SetActive(open);
        // Runs when folding too, on the grid just hidden.
        m_itemGroup.InitGridView(m_itemObj, m_data.CollectionGroup, static (id, item) => item.Init(id));
    }

    public void OnClickOpenToggle() => SetIsOpen(!m_isOpen);
}
