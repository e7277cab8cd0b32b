/*
 * Builds the jewel tip, a dialog with the header, the story and two effect lines, whose labels
 * OnOpen fills through the fields assigned here.
 */
namespace Tidemarch.Game.UI.Main.Hero.Jewelry;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_JewelryDetailsTip
{
    public override Node Layout() => Dialog(TextId.JewelTipTitle, CloseSelf,
        View(out m_header).Named("Header").Part("Details", details => details.Add(Note().Height(84).As(out m_story)).Gap(Spacing)),
        Strip(Note(TextId.OwnedEffect), Line().Named("OwnedEffect").As(out m_effectDetails1)),
        Strip(Note(TextId.WornEffect), Line().Named("WornEffect").As(out m_effectDetails2)));
}
