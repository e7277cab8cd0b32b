namespace Tidemarch.Game.UI.Theme;

// The roots of pages. A frame's label is its part "Title" and its close button "CloseBtn".
public static partial class Theme
{
    /// <summary>The heights, from the top of the screen, between which the home screen's opaque tabs lie.</summary>
    public const float TabPageTop = 110, TabPageBottom = 1760;

    /// <summary>Where the battle ends on the home screen. No camera draws below, so something opaque must.</summary>
    public const float BattleBottom = 1070;

    private const float DialogWidth = 980;
    private const float TabBarHeight = 132;
    private const float FullPageHeader = 176;
    private const float HeaderRibbonTop = 28;
    private const float HeaderButtonTop = 36;

    /// <summary>A page with no frame, over whatever is below. The pointer goes through where it is empty.</summary>
    public static Node Overlay(params IEnumerable<Node> children) => Group(children).Fill();

    /// <summary>Dims the screen and takes its clicks: the <see cref="Button"/> "Dim".</summary>
    public static Node Dim(Action? onClick = null) => Solid(Palette.Dim).Named("Dim").Fill().OnQuietClick(onClick);

    /// <summary>
    /// A framed sheet of sand that pops in over the dimmed screen, as tall as its content: a column 856 wide. A click beside
    /// it counts as one on the close button. The frame is the part "Window".
    /// </summary>
    public static Node Dialog(Words title, Action? onClose, params IEnumerable<Node> content)
    {
        var close = CloseButton(onClose).At(Anchor.TopRight, -16, -24).As(out Button button);
        return Overlay(Dim(button.OnClick.Invoke), Window(title, content).Add(close));
    }

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Node Prompt(Words title, params IEnumerable<Node> content) => Overlay(Dim(), Window(title, content));

    /// <summary>A dialog that only has something to say.</summary>
    public static Node Notice(out Label title, out Label text, Action onClose) => Dialog(default, onClose,
            Strip(Picture(Art.Mentor, 190).Bobbing(6), Body().Named("Text").Flex().As(out text)).Pad(28).Gap(Margin).MinSize(0, 260),
            GoldButton(TextId.GotIt, onClose).Named("OkBtn"))
        .Part("Title", out title);

    /// <summary>
    /// Good news without a frame: a ribbon before turning rays, and a column for outlined text and cells. A click anywhere else
    /// closes it, through the <see cref="Button"/> "Dim".
    /// </summary>
    public static Node Celebration(Words title, Action? onClose, params IEnumerable<Node> content) => Overlay(
        Dim(onClose).Tint(Palette.DeepDim),
        Column(Group(Sunburst(760), Ribbon(title).At(Anchor.Center)).Height(RibbonHeight).PassThrough()).Add(content)
            .Add(Caption(TextId.TapToContinue).Tint(Palette.Sky).Height(120).Pulsing(0.04f, 1.6f))
            .Named("Window").Gap(30).Width(DialogWidth).At(Anchor.Center).Popping());

    /// <summary>An opaque page with a ribbon and a close button, over a column that fills the rest of the screen.</summary>
    public static Node FullPage(Words title, Action? onClose, params IEnumerable<Node> content) => Overlay(
            [Column(content).Named("Content").Fill(Margin, FullPageHeader, Margin, Margin), .. PageHeader(title, onClose)])
        .On(Art.Backdrop);

    /// <summary>
    /// The top of a whole-screen page, drawn over what the page holds: its ribbon if it has a title, a button in the top left
    /// corner if it has one, and the close button.
    /// </summary>
    public static IEnumerable<Node> PageHeader(Words? title, Action? onClose, Node? corner = null)
    {
        if (title is { } words)
            yield return Ribbon(words).At(Anchor.Top, 0, HeaderRibbonTop);
        if (corner is not null)
            yield return corner.At(Anchor.TopLeft, Margin, HeaderButtonTop);
        yield return CloseButton(onClose).At(Anchor.TopRight, Margin, HeaderButtonTop);
    }

    /// <summary>A page that lies over a <see cref="FullPage"/> whose column ends in a tab bar; a column.</summary>
    public static Node FullPageTab(params IEnumerable<Node> content) =>
        Overlay(Column(content).Named("Content").Fill(Margin, FullPageHeader, Margin, Margin + TabHeight + Spacing));

    /// <summary>An opaque tab of the home screen, between the currencies and the main tabs; a column.</summary>
    public static Node HomeTab(params IEnumerable<Node> content) =>
        Overlay(Column(content).Named("Content").On(Art.Shelf).Pad(Margin, Margin + 8, Margin, Spacing)
            .Band(TabPageTop, TabPageBottom));

    /// <summary>A <see cref="HomeTab"/> that holds only its bar of sub-tabs, whose pages are <see cref="SubTab"/>s.</summary>
    public static Node TabHost(Node tabBar) => HomeTab(Spacer(), tabBar);

    /// <summary>A page that lies over a <see cref="TabHost"/>, above its bar; a column on navy.</summary>
    public static Node SubTab(params IEnumerable<Node> content) =>
        Overlay(Column(content).Named("Content").Pad(Margin, Margin + 8, Margin, 0)
            .Band(TabPageTop, TabPageBottom - TabBarHeight));

    private static Node Window(Words title, IEnumerable<Node> content) =>
        Column(Sheet(content).Pad(Spacious, Spacious, Spacious, Spacious).Gap(Roomy), Ribbon(title).At(Anchor.Top, 0, -56))
            .Named("Window").On(Art.Frame).Pad(Margin, 86, Margin, Margin).Width(DialogWidth).At(Anchor.Center, 0, 20).Popping();
}
