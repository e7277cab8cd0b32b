/*
 * Lays out the dialog for raising a weapon's stars and binds the fields for the weapon, stars,
 * effects, stones and price. The star pictures and the value lines start empty, so they show
 * nothing until they are filled. The cost button runs ClickUpBtn.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class WeaponUpgradeUI
{
    /// <summary>
    /// Repeat makes this many pictures for m_starImg, so code that goes through them must keep to
    /// this count.
    /// </summary>
    private const int StarsShown = 3;

    public override Node Layout() => Dialog(TextId.StarUpTitle, CloseSelf,
        Plaque(
                Sunburst(620).Faded(0.5f),
                BaseIconItem_Weapon.Showcase(out m_weaponItem),
                Row(Repeat(StarsShown, m_starImg, _ => Picture(null, 76))).Gap(Snug).Centered())
            .Clipped(),
        Strip(Note(TextId.StarUpLevelLimit), Spacer(), Line().As(out m_levelEffect)),
        Strip(Note(TextId.StarUpBonus), Spacer(), Line().Tint(Palette.Green).As(out m_attrEffect)),
        Strip(Note(TextId.StarUpStones), Spacer(), Picture(Art.Item(ECurrencyNameId.GodStone), 52), Line().As(out m_stoneNum)),
        CostButton(TextId.StarUp, Art.Item(ECurrencyNameId.GodStone), ClickUpBtn).Named("UpBtn").As(out m_upPrice));
}
