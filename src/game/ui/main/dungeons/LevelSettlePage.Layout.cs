/*
 * Builds the win dialog and assigns the scene picture and currency item that OnOpen fills, so
 * Layout has to run first.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LevelSettlePage
{
    /// <summary>
    /// With comes after Add because the icon and count it hands to the currency item are only
    /// assigned by the calls inside Add.
    /// </summary>
    public override Node Layout() => Dialog(TextId.DungeonWon, OnOKClick,
        Picture().Size(856, 440).As(out m_scene)
            .Add(
                Group(Sunburst(900), RisingBubbles(8)).Fill(10).Clipped(),
                Picture(null, 230).At(Anchor.Center, 0, -44).Pulsing(0.04f, 1.6f).As(out Image icon),
                Headline().Named("Count").Sized(TextSize.Huge).Tint(Palette.Gold).Size(600, 100).At(Anchor.Bottom, 0, 30)
                    .As(out Label count))
            .With(m_currency = new CurrencyItem { Icon = icon, Count = count }),
        Line(TextId.DungeonPaid).Tint(Palette.Brown).Centered(),
        GoldButton(TextId.Confirm, OnOKClick).Named("OkBtn"));
}
