using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tidemarch.Engine;

/// <summary>The text of a picture, which can be turned into drawing commands at rest or at a moment of one of its clips.</summary>
internal sealed class SvgSource
{
    private readonly string m_text;
    private readonly Dictionary<string, string> m_rootAttributes;

    public SvgSource(string text)
    {
        m_text = text;
        using var reader = System.Xml.XmlReader.Create(new StringReader(text));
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

    public void Draw(SKCanvas canvas, string? clip, float progress)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(m_rootAttributes.ContainsKey("data-clips") ? Pose(clip, progress) : m_text) is { } picture)
            canvas.DrawPicture(picture);
    }

    private static float[] ParseNumbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>Interpolates evenly spaced keys such as "0 5;10 5;0 5".</summary>
    private static string Sample(string values, float progress)
    {
        float[][] keys = [.. values.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseNumbers)];
        float position = progress * (keys.Length - 1);
        int index = (int)position;
        var mixed = keys[index].Zip(keys[Math.Min(index + 1, keys.Length - 1)], (from, to) => float.Lerp(from, to, position - index));
        return string.Join(' ', mixed.Select(number => number.ToString("0.####", CultureInfo.InvariantCulture)));
    }

    /// <summary>A still picture: the clip's animations become plain attributes, and all others are dropped.</summary>
    private string Pose(string? clip, float progress)
    {
        var root = XElement.Parse(m_text);
        foreach (var animation in root.Descendants().Where(element => element.Name.LocalName is "animate" or "animateTransform").ToList())
        {
            var target = animation.Parent!;
            animation.Remove();
            if (clip is null || (string?)animation.Attribute("data-clip") != clip)
                continue;
            string value = Sample((string)animation.Attribute("values")!, progress);
            if ((string?)animation.Attribute("type") is { } kind)
                target.SetAttributeValue("transform", $"{(string?)target.Attribute("transform")} {kind}({value})".TrimStart());
            else
                target.SetAttributeValue((string)animation.Attribute("attributeName")!, value);
        }
        return root.ToString(SaveOptions.DisableFormatting);
    }
}
