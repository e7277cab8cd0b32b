namespace Tidemarch.Game.UI.Shop.Offers.Cards;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The look that all privilege cards share on their stage.</summary>
internal static class CardShowcase
{
    /// <summary>The part in which the card's picture floats.</summary>
    public const string StandName = "Stand";

    public static Node Layout(Words title, Node picture, IEnumerable<Node> benefits) => Column(
            Headline(title).Named("Title").Sized(TextSize.Huge).Tint(Palette.Gold),
            Group(Sunburst(820), picture.Size(640, 440).At(Anchor.Center, 0, 10).Bobbing()).Named(StandName).Flex(),
            Column(benefits).Gap(Snug).Width(640))
        .Pad(Margin, Broad, Margin, Spacious);

    public static Node Benefit(Node text) =>
        Row(Picture(Art.Star, 44), text.Left().Flex()).On(Art.Pill).Pad(90, Hairline, Roomy, Hairline).Height(66);
}
