namespace Tidemarch.Content.Art;

using System.Xml.Linq;
using Svg.Skia;

/// <summary>The text of a picture, which is turned into drawing commands at rest and at each moment of its clips.</summary>
internal sealed partial class SvgPicture
{
    // Shapes that paint only their fill or only their outline.
    private static readonly HashSet<string> s_shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    // What would stop a shape's own opacity from moving onto its one paint unchanged.
    private static readonly string[] s_blockers = ["style", "fill-opacity", "stroke-opacity", "filter", "mask", "clip-path"];

    // A shape in these, or one with an id, may be drawn elsewhere with paints inherited from there.
    private static readonly HashSet<string> s_reused = ["defs", "symbol", "pattern", "marker", "mask", "clipPath"];

    // What a sprite reads of the root element; the rest of it is drawing.
    private static readonly string[] s_kept = ["width", "height", "data-pivot", "data-slice", "data-density", "data-clips"];

    private readonly string m_text;
    private readonly Dictionary<string, string> m_rootAttributes;
    private PoseTree? m_poses;

    private SvgPicture(string text)
    {
        m_text = text;
        using var reader = System.Xml.XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        m_rootAttributes = [];
        while (reader.MoveToNextAttribute())
        {
            if (s_kept.Contains(reader.Name))
                m_rootAttributes[reader.Name] = reader.Value;
        }
    }

    /// <summary>The built picture of a picture's text, which the game reads in its place.</summary>
    public static byte[] Build(string text)
    {
        var picture = new SvgPicture(text);
        using var built = new MemoryStream();
        BuiltPicture.Write(built, picture.m_rootAttributes, picture.Record);
        return built.ToArray();
    }

    /// <summary>
    /// The drawing commands of the picture at rest or at a moment of a clip, owned by the caller. Reading the text is by
    /// far the dearest part of rasterising, so the game reads these instead.
    /// </summary>
    private SKPicture Record(string? clip, float progress)
    {
        using var svg = new SKSvg();
        SKPicture? read;
        if (m_rootAttributes.ContainsKey("data-clips"))
            read = (m_poses ??= new PoseTree(m_text)).Read(svg, clip, progress);
        else
            read = svg.FromSvg(StillText());
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(read?.CullRect ?? SKRect.Empty);
        if (read is not null)
            canvas.DrawPicture(read);
        return recorder.EndRecording();
    }

    private static float[] ParseNumbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private string StillText()
    {
        var root = XElement.Parse(m_text);
        MoveOpacityOntoPaint(root);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// A shape's opacity costs a layer of its own as large as the picture, where the opacity of its one paint costs nothing.
    /// A picture of a hundred faded shapes rasterises ten times as fast so.
    /// </summary>
    private static void MoveOpacityOntoPaint(XElement root, IReadOnlySet<XElement>? skipped = null)
    {
        foreach (var shape in root.Descendants().Where(IsFadedShape).ToList())
        {
            if (skipped is null || !skipped.Contains(shape))
                MoveOpacityOntoPaintOf(shape);
        }
    }

    private static void MoveOpacityOntoPaintOf(XElement shape)
    {
        string? paint = Inherited(shape, "stroke") is null or "none" ? "fill-opacity"
            : Inherited(shape, "fill") == "none" ? "stroke-opacity" : null;
        if (paint is null)
            return;
        var opacity = shape.Attribute("opacity")!;
        shape.SetAttributeValue(paint, opacity.Value);
        opacity.Remove();
    }

    private static bool IsFadedShape(XElement element) =>
        element.Attribute("opacity") is not null && s_shapes.Contains(element.Name.LocalName) && !element.HasElements
        && element.Attribute("id") is null && !element.Ancestors().Any(ancestor => s_reused.Contains(ancestor.Name.LocalName))
        && element.AncestorsAndSelf().All(self => s_blockers.All(name => self.Attribute(name) is null));

    private static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Select(self => (string?)self.Attribute(name)).FirstOrDefault(value => value is not null);
}
