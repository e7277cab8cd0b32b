namespace Tidemarch.Game.UI.Theme;

/// <summary>
/// The pieces that layouts are made of; a layout file imports them with <c>using static</c>. This part has the invisible
/// ones, which only place their children.
/// </summary>
public static partial class Theme
{
    // The room between and around things, in steps from the smallest. Gaps and paddings take it from here; a number of a
    // layout's own fits a picture's edge or a band of the screen.
    public const float Hairline = 4;
    public const float Snug = 8;
    public const float Spacing = 14;
    public const float Roomy = 20;
    public const float Margin = 24;
    public const float Spacious = 36;
    public const float Broad = 56;

    /// <summary>Left to right, centred vertically.</summary>
    public static Node Row(params IEnumerable<Node> children) =>
        new Node("Row").With(new RowLayout { Spacing = Spacing }).Add(children);

    /// <summary>Top to bottom. Children without a width of their own are as wide as the column; the others are centred.</summary>
    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column").With(new ColumnLayout { Spacing = Spacing }).Add(children);

    /// <summary>Equal cells as large as the largest child. With 0 columns, as many as fit.</summary>
    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node("Grid").With(new GridLayout { Columns = columns, Spacing = new Vector2(Spacing) }).Add(children);

    /// <summary>A grid whose columns share its whole width.</summary>
    public static Node WideGrid(int columns, params IEnumerable<Node> children) =>
        Grid(columns, children).Set<GridLayout>(grid => grid.StretchCells = true);

    /// <summary>Children over each other, later ones on top. It fits the largest, and those without a size fill it.</summary>
    public static Node Stack(params IEnumerable<Node> children) => new Node("Stack").With(new StackLayout()).Add(children);

    /// <summary>No layout: children lie where their anchors, or code, put them. Give it a size or let it fill.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node("Group").Add(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Flex();

    public static Node Space(float length) => new Node("Space").Size(length);

    /// <summary>
    /// A vertical <see cref="ScrollView"/> around a column or grid. It needs a height, or <see cref="Node.Flex"/>.
    /// </summary>
    public static Node Scroll(Node content) => Scrolling(new ScrollView(), content);

    /// <summary>A horizontal <see cref="ScrollView"/> around a row. It needs a height.</summary>
    public static Node SideScroll(Node content) => Scrolling(new ScrollView { Horizontal = true, Vertical = false }, content);

    /// <summary>A long vertical list that keeps only its visible rows. It needs a height, or <see cref="Node.Flex"/>.</summary>
    public static Node LongList(out LoopScrollCommon list) =>
        new Node("List").With(new RecyclingList { Spacing = Spacing }).With(out list);

    /// <summary>Builds a view in place. It can be copied later, so a hidden one also serves as a list's template.</summary>
    public static Node View<T>(out T view)
        where T : Component, IView, new() => View(Views.Template<T>(), out view);

    public static Node View<T>(Template template, out T view)
        where T : Component => new Node(template.Build().Rect).As(out view);

    /// <summary>A view that is on no screen and is only there to be copied: the cell of a <see cref="GridView"/>.</summary>
    public static T Prototype<T>()
        where T : Component, IView, new() => Views.Template<T>().Build().Require<T>();

    /// <summary>
    /// Makes a node several times and collects one part of each: <c>Repeat(5, m_stars, i =&gt; Picture(…))</c>.
    /// </summary>
    public static List<Node> Repeat<T>(int count, ICollection<T> parts, Func<int, Node> build)
        where T : class
    {
        var nodes = new List<Node>(count);
        for (int i = 0; i < count; i++)
        {
            nodes.Add(build(i).As(out T part));
            parts.Add(part);
        }
        return nodes;
    }

    private static Node Scrolling(ScrollView view, Node content)
    {
        var node = new Node("Scroll").With(view);
        view.UseContent(content.Named("Content").Rect);
        return node;
    }
}
