namespace Tidemarch.Game.UI.Theme;

// Text on sand is dark and starts at the left; text on anything else is light, outlined and centred.
// One-line styles shrink a little rather than overflow.
public static partial class Theme
{
    private const float SmallestShrunkText = 22;

    /// <summary>On sand: the name of a thing.</summary>
    public static Node Heading(Words text = default) => Text("Heading", text, TextSize.Large, Palette.Ink);

    /// <summary>A level as the cells write it: "Lv." and then the number, or the number and its limit.</summary>
    public static string LevelText(string after) => GameDataModuleUtil.TranslateText(TextId.LevelPrefix) + after;

    /// <summary>On sand: one line of plain text.</summary>
    public static Node Line(Words text = default) => Text("Line", text, TextSize.Normal, Palette.Ink);

    /// <summary>On sand: running text, which wraps.</summary>
    public static Node Body(Words text = default) => Text("Body", text, TextSize.Normal, Palette.Ink).Wrapped();

    /// <summary>On sand: a remark, a level, the name of a value. It wraps.</summary>
    public static Node Note(Words text = default) => Text("Note", text, TextSize.Small, Palette.Brown).Wrapped();

    /// <summary>On sand: a number that matters.</summary>
    public static Node Figure(Words text = default) => Text("Figure", text, TextSize.Large, Palette.Blue);

    /// <summary>Outlined, large.</summary>
    public static Node Headline(Words text = default) => Outlined("Headline", text, TextSize.Title);

    /// <summary>Outlined, the usual size.</summary>
    public static Node Caption(Words text = default) => Outlined("Caption", text, TextSize.Normal);

    /// <summary>Outlined, for the corner of a cell or the inside of a bar.</summary>
    public static Node Small(Words text = default) => Outlined("Small", text, TextSize.Tiny);

    internal static float OutlineOf(TextSize size) => MathF.Max(3, (int)size * 0.1f);

    private static Node Text(string name, Words text, TextSize size, Color color) => new Node(name).With(new Label
    {
        Text = text.ToString(),
        FontSize = (int)size,
        MinFontSize = SmallestShrunkText,
        Color = color,
        Bold = true,
        Wrap = false,
        Align = Alignment.Start,
    });

    private static Node Outlined(string name, Words text, TextSize size) => Text(name, text, size, Palette.White).Centered()
        .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, OutlineOf(size)));
}
