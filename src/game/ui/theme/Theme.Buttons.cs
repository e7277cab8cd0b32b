namespace Tidemarch.Game.UI.Theme;

// A button's handler may be left out where the page binds it in code.
public static partial class Theme
{
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 116;

    private const float RoundButtonSize = 92;
    public const float TabHeight = 100;

    /// <summary>Claims or confirms. The label is the part "Text", as on all buttons.</summary>
    public static Node GoldButton(Words text, Action? onClick = null) => TextButton(ButtonColor.Gold, text, onClick);

    /// <summary>Spends.</summary>
    public static Node GreenButton(Words text, Action? onClick = null) => TextButton(ButtonColor.Green, text, onClick);

    /// <summary>The lesser choice.</summary>
    public static Node BlueButton(Words text, Action? onClick = null) => TextButton(ButtonColor.Blue, text, onClick);

    /// <summary>Leaves or resets.</summary>
    public static Node RedButton(Words text, Action? onClick = null) => TextButton(ButtonColor.Red, text, onClick);

    /// <summary>
    /// A button that spends, with its price under its label: the parts "Text", "Icon" and "Cost", and a
    /// <see cref="SpendButton"/> through which the page shows the price. Every button that spends is one of these.
    /// </summary>
    public static Node CostButton(Words text, string? currencyIcon, Action? onClick = null, ButtonColor color = ButtonColor.Green) =>
        CostFace(text, currencyIcon, color).OnClick(onClick);

    /// <summary>A <see cref="CostButton"/> without its click, for a page that presses it its own way, such as by holding.</summary>
    public static Node CostFace(Words text, string? currencyIcon, ButtonColor color = ButtonColor.Green)
    {
        var node = Face(color, CostContent(text, currencyIcon))
            .As(out Image face).Part("Icon", out Image icon).Part("Cost", out Label cost);
        return node.With(new SpendButton { Face = face, Icon = icon, Cost = cost, Ready = color });
    }

    /// <summary>
    /// A <see cref="KestroButton"/> whose colour follows its state. It starts in state 0, in which it has no face unless one is
    /// listed. Content that belongs to one state is added with <see cref="Node.InState"/>.
    /// </summary>
    public static Node StateButton(IEnumerable<(int State, ButtonColor Color)> faces, params IEnumerable<Node> content)
    {
        var node = ButtonBody([]).With(new KestroButton()).WithPressFeedback();
        foreach (var (state, color) in faces)
            node.InState(state, Picture(Art.Button(color)).Named($"Face{state}").Fill());
        return node.Add(content);
    }

    /// <summary>The look of a button without its behaviour; a column.</summary>
    public static Node Face(ButtonColor color, params IEnumerable<Node> content) => ButtonBody(content).On(Art.Button(color));

    public static Node ButtonText(Words text = default) => Caption(text).Named("Text").Sized(TextSize.Large);

    /// <summary>A label ("Text") over a price ("Icon", "Cost"), to put on a button.</summary>
    public static Node[] CostContent(Words text, string? currencyIcon) =>
        [Caption(text).Named("Text").Height(44), Amount(currencyIcon, iconSide: 36)];

    /// <summary>A picture that is a button.</summary>
    public static Node IconButton(string sprite, Action? onClick = null, float side = RoundButtonSize) =>
        Picture(sprite, side).Named("IconBtn").OnClick(onClick);

    public static Node CloseButton(Action? onClick = null) => IconButton(Art.Close, onClick).Named("CloseBtn");

    public static Node HelpButton(Action? onClick = null) => IconButton(Art.Help, onClick).Named("HelpBtn");

    /// <summary>An emblem ("Icon") on a glass disc with its name ("Text") below, as along the edges of the battle.</summary>
    public static Node EntryButton(string icon, Words text, Action? onClick = null) => Group(
            Picture(Art.Entry, 104).At(Anchor.Top),
            Picture(icon, 88).Named("Icon").At(Anchor.Top, 0, 4),
            Caption(text).Named("Text").Sized(TextSize.Tiny).At(Anchor.Bottom))
        .Named("Entry").Size(112, 126).OnClick(onClick);

    /// <summary>A <see cref="Toggle"/>: a box with a tick, and a dark label.</summary>
    public static Node CheckBox(Words text = default) =>
        Row(Picture(Art.CheckBox, 60).Add(Picture(Art.Tick, 68).At(Anchor.Center, 6, -6).As(out SceneObject tick)), Line(text))
            .Named("Toggle").MinSize(0, 88).AlignSelf(Alignment.Center).With(new Toggle { Checkmark = tick }).WithPressFeedback();

    /// <summary>A tab. Its gold child "SelectionBg" starts hidden; the page shows it.</summary>
    public static Node TabButton(Words text, Action? onClick = null) => TabFace(text).OnClick(onClick);

    /// <summary>A tab that is a <see cref="Toggle"/> of a group, and lights up by itself.</summary>
    public static Node TabToggle(Words text, ToggleGroup group) =>
        TabFace(text).Part(TabGroup.SelectionName, out SceneObject selection)
        .With(new Toggle { Checkmark = selection, Group = group }).WithPressFeedback();

    /// <summary>A row of tabs of equal width.</summary>
    public static Node TabBar(params IEnumerable<Node> tabs) => Row(tabs.Select(tab => tab.Flex())).Named("Tabs").Gap(Snug);

    /// <summary>A row of tabs, each of which opens a page.</summary>
    public static Node PageTabs(out TabGroup group, params (EUIPageType Page, Node Tab)[] tabs)
    {
        group = new TabGroup
        {
            m_TabPages = [.. tabs.Select(tab => tab.Page)],
            m_TabButtons = [.. tabs.Select(tab => tab.Tab.Object.Require<Button>())],
        };
        return TabBar(tabs.Select(tab => tab.Tab)).With(group);
    }

    /// <summary>The centred buttons at the foot of a dialog.</summary>
    public static Node ButtonRow(params IEnumerable<Node> buttons) => Row(buttons).Named("Buttons").Gap(Broad).Centered();

    private static Node TextButton(ButtonColor color, Words text, Action? onClick) =>
        Face(color, ButtonText(text)).OnClick(onClick);

    private static Node ButtonBody(IEnumerable<Node> content) =>
        Column(content).Named("Button").Pad(Spacing, Hairline, Spacing, Spacing).Gap(0).Centered().Size(ButtonWidth, ButtonHeight);

    private static Node TabFace(Words text) =>
        Group(Picture(Art.TabSelected).Named(TabGroup.SelectionName).Fill().Hidden(), Caption(text).Named("Text")
            .Fill(10, 0, 10, 8))
            .Named("Tab").On(Art.Tab).Height(TabHeight);
}
