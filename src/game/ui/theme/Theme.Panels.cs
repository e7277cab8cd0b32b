namespace Tidemarch.Game.UI.Theme;

// Backgrounds with their padding. Any other container gets one with Node.On.
public static partial class Theme
{
    private const float RibbonHeight = 130;

    /// <summary>A large sand surface on a navy page; a column.</summary>
    public static Node Sheet(params IEnumerable<Node> children) =>
        Column(children).Named("Sheet").On(Art.Sheet).Pad(Margin).Gap(Roomy);

    /// <summary>An outlined sand card; a column.</summary>
    public static Node Card(params IEnumerable<Node> children) => Column(children).Named("Card").On(Art.Card).Pad(Roomy, Roomy, Roomy, Margin);

    /// <summary>One line of a list: an outlined sand card; a row.</summary>
    public static Node ListRow(params IEnumerable<Node> children) =>
        Row(children).Named("ListRow").On(Art.Card).Pad(Roomy, Spacing, Roomy, Roomy).Gap(Roomy).MinSize(0, 148);

    /// <summary>A hollow in the sand, for a grid of cells; a column.</summary>
    public static Node Inset(params IEnumerable<Node> children) => Column(children).Named("Inset").On(Art.Inset).Pad(Roomy);

    /// <summary>A slightly darker line on sand, for a name and its value; a row.</summary>
    public static Node Strip(params IEnumerable<Node> children) =>
        Row(children).Named("Strip").On(Art.Strip).Pad(28, Snug).Gap(Margin).MinSize(0, 70);

    /// <summary>A navy <see cref="Strip"/>, for a value that carries a bright colour of its own.</summary>
    public static Node BonusStrip(Words name, out Label value) =>
        Strip(Caption(name).Sized(TextSize.Small).Tint(Palette.Sky), Caption().Named("Value").Right().Flex().As(out value))
            .On(Art.CardNavy).Pad(28, Snug, 28, Spacing).MinSize(0, 88);

    /// <summary>A dark hollow on navy or on the sea, for outlined text or cells; a column.</summary>
    public static Node Well(params IEnumerable<Node> children) => Column(children).Named("Well").On(Art.Well).Pad(Roomy);

    /// <summary>A navy card, also on sand, for the texts that carry bright colours of their own; a column.</summary>
    public static Node Plaque(params IEnumerable<Node> children) =>
        Column(children).Named("Plaque").On(Art.CardNavy).Pad(28, Roomy, 28, Margin);

    /// <summary>A dark capsule as wide as its content, for a countdown or a balance; a row.</summary>
    public static Node Pill(params IEnumerable<Node> children) =>
        Row(children).Named("Pill").On(Art.Pill).Pad(Roomy, Hairline).Gap(Snug).Centered().MinSize(0, 60).AlignSelf(Alignment.Center);

    /// <summary>A thin line across a column on sand.</summary>
    public static Node Divider() => Solid(Palette.Sand, 2).Named("Divider").Height(4);

    /// <summary>The gold title ribbon, which grows with its label ("Title").</summary>
    public static Node Ribbon(Words title = default) => Row(Headline(title).Named("Title"))
        .Named("Ribbon").On(Art.Ribbon).Pad(100, 0, 100, Roomy).Centered().Height(RibbonHeight).MinSize(580, 0)
        .AlignSelf(Alignment.Center);
}
