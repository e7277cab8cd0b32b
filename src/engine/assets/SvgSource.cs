using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tidemarch.Engine;

/// <summary>The text of a picture, which can be turned into drawing commands at rest or at a moment of one of its clips.</summary>
internal sealed partial class SvgSource
{
    // Shapes that paint only their fill or only their outline.
    private static readonly HashSet<string> s_shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    // What would stop a shape's own opacity from moving onto its one paint unchanged.
    private static readonly string[] s_blockers = ["style", "fill-opacity", "stroke-opacity", "filter", "mask", "clip-path"];

    // A shape in these, or one with an id, may be drawn elsewhere with paints inherited from there.
    private static readonly HashSet<string> s_reused = ["defs", "symbol", "pattern", "marker", "mask", "clipPath"];

    private readonly Dictionary<string, string> m_rootAttributes;
    private readonly Lock m_stilling = new();
    private PoseTree? m_poses;

    // Every picture's text stays in memory for the whole run, so it is kept in UTF-8, half the size of a string. A
    // picture without clips is only ever drawn still, so its text gives way to the still form when that is first made,
    // rather than both being kept.
    private byte[] m_text;
    private bool m_isStill;

    public SvgSource(byte[] text)
    {
        m_text = text;
        using var reader = System.Xml.XmlReader.Create(Read(text));
        reader.MoveToContent();
        m_rootAttributes = [];
        while (reader.MoveToNextAttribute())
            m_rootAttributes[reader.Name] = reader.Value;
    }

    /// <summary>The numbers in an attribute of the root element; none if it is absent.</summary>
    public float[] Numbers(string attribute) => ParseNumbers(m_rootAttributes.GetValueOrDefault(attribute, ""));

    /// <summary>Reads <c>data-clips="Idle:8 Hit:6"</c>.</summary>
    public IEnumerable<(string Name, int Frames)> Clips() =>
        m_rootAttributes.GetValueOrDefault("data-clips", "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(clip => clip.Split(':'))
            .Select(parts => (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture)));

    /// <summary>
    /// The drawing commands of the picture at rest or at a moment of a clip, owned by the caller. Reading the text is by
    /// far the dearest part of rasterising, so a caller that rasterises again keeps these instead.
    /// </summary>
    public SKPicture Record(string? clip, float progress)
    {
        using var svg = new SKSvg();
        SKPicture? read;
        if (m_rootAttributes.ContainsKey("data-clips"))
        {
            var poses = Volatile.Read(ref m_poses) ?? Interlocked.CompareExchange(ref m_poses, new PoseTree(Encoding.UTF8.GetString(m_text)), null) ?? m_poses;
            read = poses.Read(svg, clip, progress);
        }
        else
        {
            read = svg.FromSvg(Encoding.UTF8.GetString(StillText()));
        }
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(read?.CullRect ?? SKRect.Empty);
        if (read is not null)
            canvas.DrawPicture(read);
        return recorder.EndRecording();
    }

    private static float[] ParseNumbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private static MemoryStream Read(byte[] text) => new(text, writable: false);

    private byte[] StillText()
    {
        lock (m_stilling)
        {
            if (!m_isStill)
            {
                var root = XElement.Load(Read(m_text));
                MoveOpacityOntoPaint(root);
                (m_text, m_isStill) = (Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)), true);
            }
            return m_text;
        }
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
