/*
 * Builds the weapon cell in two forms. Layout makes the list card, with stacked backgrounds for
 * not owned, owned and selected, a framed icon, and a column of name, stars and level.
 * ShowcaseLayout makes the large picture over quality and name. Each fills just the fields for its
 * own parts, so the form decides which SetContent method may be called.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class BaseIconItem_Weapon
{
    /// <summary>
    /// The number of star images that Repeat puts into StarImgs, the list that SetStarSprites later
    /// works on.
    /// </summary>
    private const int Stars = 3;

    /// <summary>The weapon in hand, large, over its quality and name; for <see cref="SetContent_Equipped"/>.</summary>
    public static Node Showcase(out BaseIconItem_Weapon cell) =>
        View(Views.Template<BaseIconItem_Weapon>("WeaponItem", static weapon => weapon.ShowcaseLayout()), out cell);

    /// <summary>A card that takes its width from its list; two fit side by side in a dialog.</summary>
    public override Node Layout(float side) => Row(
            Picture(Art.Card).Named("BgFrame_DontHave").Fill().Set<Image>(image => image.Greyed = true).As(out BgFrame_DontHave),
            Picture(Art.Card).Named("BgFrame_Have").Fill().As(out BgFrame_Have),
            Picture(Art.CardGold).Named("BgFrame_Selected").Fill().Add(SelectionRing()).As(out BgFrame_Selected),
            Frame(side * 0.84f).Add(
                BagParts.NotOwnedShade(side).As(out NoHaveText),
                Picture(null).Named("Quality").At(Anchor.TopLeft, -10, -10).Scaled(0.7f).As(out WeaponQuality),
                Picture(Art.Tick, 52).Named("Furnished").At(Anchor.BottomRight, -10, -6).As(out FurnishedText)),
            Column(
                    Line().Named("Name").As(out NameText),
                    Row(Repeat(Stars, StarImgs, _ => Picture(Art.StarEmpty, 42))).Named("Stars").Gap(Hairline),
                    Line().Named("Level").Sized(TextSize.Tiny).Tint(Palette.Brown).As(out LevelText))
                .Gap(Hairline).Flex())
        .Pad(Roomy, Roomy, Spacing, Roomy).OnClick().As(out WeaponBtn);

    /// <summary>
    /// Creates MainIcon, WeaponQuality and NameText, which is what SetContent_Equipped needs. The
    /// frames, the level label and the button stay null and StarImgs stays empty, so
    /// SetContent_InBag, OnSelect and OnDeSelect would fail on this form.
    /// </summary>
    private Node ShowcaseLayout() => Column(
            Group(
                    Picture(Art.Glow, 380).Tint(Palette.Gold).At(Anchor.Center).Pulsing(0.06f, 2.4f),
                    Picture(null, 240, 330).Named("MainIcon").At(Anchor.Center).Rotated(-30).Bobbing().As(out MainIcon))
                .Size(300, 320),
            Row(
                    Picture(null).Named("Quality").As(out WeaponQuality),
                    Caption().Named("Name").Sized(TextSize.Medium).As(out NameText))
                .Gap(Snug).Centered().Height(56))
        .Gap(0);
}
