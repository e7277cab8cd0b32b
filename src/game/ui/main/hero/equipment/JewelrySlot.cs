/*
 * Draws one jewelry place, which its owner fills through Show. Layout must run first, since it
 * assigns the images and the label that Show writes to. Show then switches between the invitation
 * and the worn piece.
 */
namespace Tidemarch.Game.UI.Main.Hero.Equipment;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The ring or the necklace that the hero wears, or an invitation to put one on.</summary>
public sealed class JewelrySlot : Component, IView
{
    private const float Side = 184;

    private readonly SpriteRequest m_frameRequest = new();
    private readonly SpriteRequest m_iconRequest = new();
    private Image m_bg = null!;
    private Image m_icon = null!;
    private Image m_addBg = null!;
    private Label m_name = null!;

    public Node Layout() => Framed(side: Side).On(Art.EmptySlot).As(out m_bg).Part("Icon", out m_icon).Add(
        Picture(Art.Plus, 84).Named("AddBg").At(Anchor.Center).Pulsing().As(out m_addBg),
        Pill(Small().Named("Name").As(out m_name)).At(Anchor.Bottom, 0, -70));

    /// <summary>
    /// Null means that nothing is worn: the plus appears, the name becomes the NothingWorn text and
    /// the frame returns to the empty art.
    /// </summary>
    public void Show(JewelryRow? worn)
    {
        m_addBg.Object.SetActive(worn is null);
        m_icon.Enabled = worn is not null;
        m_name.Text = GameDataModuleUtil.TranslateText(worn?.NameId ?? TextId.NothingWorn);
        // With nothing worn no icon is requested. The image keeps its earlier sprite, but it has
        // been disabled above.
        if (worn is not null)
            m_iconRequest.Load(this, worn.IconRes, sprite => m_icon.Sprite = sprite);
        m_frameRequest.Load(
            this, worn is null ? Art.EmptySlot : NameUtil.GetBgNameByQuality(worn.Quality), sprite => m_bg.Sprite = sprite);
    }
}
