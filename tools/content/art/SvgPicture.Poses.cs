namespace Tidemarch.Content.Art;

using System.Xml.Linq;
using Svg.Skia;

internal sealed partial class SvgPicture
{
    /// <summary>
    /// The picture's tree without its animations, read once for every pose of its clips. Each pose sets what its clip
    /// animates and puts back the rest, so that one tree serves all of them: reading the text again for each pose made
    /// much of what rasterising a new animation allocates, all of it still in use whenever a collection came.
    /// </summary>
    private sealed class PoseTree
    {
        private static readonly XName s_transform = "transform";
        private static readonly XName s_opacity = "opacity";

        private readonly Lock m_lock = new();
        private readonly XElement m_root;
        private readonly Animation[] m_animations;

        // What a clip may set, as it is at rest: the animated attributes, and the opacities of shapes whose opacity is
        // animated, since whether that moves onto their paint is decided in each pose.
        private readonly (XElement Target, XName Name, string? Value)[] m_atRest;
        private readonly XElement[] m_fading;

        public PoseTree(string text)
        {
            m_root = XElement.Parse(text);
            var elements = m_root.Descendants().Where(element => element.Name.LocalName is "animate" or "animateTransform").ToList();
            m_animations = [.. elements.Select(element => new Animation(element))];
            elements.ForEach(element => element.Remove());
            var fading = m_animations.Where(animation => animation.Name != s_transform).Select(animation => animation.Target).ToHashSet();
            MoveOpacityOntoPaint(m_root, fading);
            m_fading = [.. fading];
            m_atRest =
            [
                .. m_animations.Select(animation => (animation.Target, animation.Name))
                    .Concat(m_fading.SelectMany(shape => new XName[] { s_opacity, "fill-opacity", "stroke-opacity" }.Select(name => (shape, name))))
                    .Distinct()
                    .Select(attribute => (attribute.Item1, attribute.Item2, (string?)attribute.Item1.Attribute(attribute.Item2))),
            ];
        }

        /// <summary>The picture at a moment of a clip, or at rest for no clip.</summary>
        public SKPicture? Read(SKSvg svg, string? clip, float progress)
        {
            lock (m_lock)
            {
                foreach (var (target, name, value) in m_atRest)
                    target.SetAttributeValue(name, value);
                foreach (var animation in m_animations)
                {
                    if (clip is not null && animation.Clip == clip)
                        animation.Apply(progress);
                }
                foreach (var shape in m_fading)
                {
                    if (IsFadedShape(shape))
                        MoveOpacityOntoPaintOf(shape);
                }
                using var reader = m_root.CreateReader();
                return svg.Load(reader);
            }
        }
    }

    /// <summary>One animation of a clip, which becomes a plain attribute of its target in a pose.</summary>
    private sealed class Animation
    {
        private readonly string? m_kind;
        private readonly float[][] m_keys;

        public Animation(XElement element)
        {
            Target = element.Parent!;
            Clip = (string?)element.Attribute("data-clip");
            m_kind = (string?)element.Attribute("type");
            Name = m_kind is null ? (string)element.Attribute("attributeName")! : "transform";
            m_keys = [.. ((string)element.Attribute("values")!).Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseNumbers)];
        }

        public XElement Target { get; }

        public string? Clip { get; }

        public XName Name { get; }

        public void Apply(float progress)
        {
            string value = Sample(progress);
            if (m_kind is not null)
                Target.SetAttributeValue(Name, $"{(string?)Target.Attribute(Name)} {m_kind}({value})".TrimStart());
            else
                Target.SetAttributeValue(Name, value);
        }

        /// <summary>Interpolates evenly spaced keys such as "0 5;10 5;0 5".</summary>
        private string Sample(float progress)
        {
            float position = progress * (m_keys.Length - 1);
            int index = (int)position;
            var mixed = m_keys[index].Zip(m_keys[Math.Min(index + 1, m_keys.Length - 1)], (from, to) => float.Lerp(from, to, position - index));
            return string.Join(' ', mixed.Select(number => number.ToString("0.####", CultureInfo.InvariantCulture)));
        }
    }
}
