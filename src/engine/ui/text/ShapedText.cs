/*
 * Turns a text with colour tags into coloured glyphs, then groups these into lines that are index
 * ranges over the glyph list. Shape reads the text once, and Break can then run repeatedly on the
 * same glyphs, as a label does while it shrinks its font. After a new Shape the old lines stay
 * until Break runs again. The colour stack is static, so two texts must not be shaped at once.
 */
namespace Tidemarch.Engine.UI.Text;

using System.Text;

/// <summary>A text as glyphs and lines. Lengths are in font sizes, so one shaping serves every size.</summary>
internal sealed class ShapedText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    /// <summary>Punctuation that never begins a line.</summary>
    private const string Closing = "，。、！？：；）》】」』”’…,.!?:;)]%";

    /// <summary>Punctuation that never ends a line.</summary>
    private const string Opening = "（《【「『“‘([";

    /// <summary>From here on come the scripts that may break between any two characters.</summary>
    private const int FirstIdeographic = 0x2E80;

    /// <summary>Keeps rounding from wrapping a text that is given exactly its own width.</summary>
    private const float FitTolerance = 0.01f;

    private static readonly Stack<Color> s_colors = new();

    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }
    public bool HasMissingGlyph { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontFace face)
    {
        Glyphs.Clear();
        // A tag left open in the previous text would otherwise colour this one.
        s_colors.Clear();
        HasMissingGlyph = false;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && TryReadTag(ref text))
                continue;
            // A lone surrogate decodes to the replacement character with length one, so the loop
            // still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            // Newlines and tabs borrow the space's glyph, so they do not count as missing; Break
            // still sees the real character.
            var (id, advance) = face.Find(rune.Value is '\n' or '\t' ? ' ' : rune.Value);
            HasMissingGlyph |= id == 0;
            Glyphs.Add(new Glyph(rune.Value, id, advance, s_colors.Count > 0 ? s_colors.Peek() : null));
        }
    }

    /// <summary>Breaks the glyphs into lines no wider than <paramref name="room"/>.</summary>
    public void Break(float room)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                AddLine(start, i, trim: false);
                start = i + 1;
                width = 0;
                continue;
            }

            if (i > start && CanBreak(Glyphs[i - 1].Character, glyph.Character))
                lastBreak = i;
            // A space may hang past the room, since wrapping trims it. A line takes at least one
            // glyph, however small the room.
            if (i > start && glyph.Character != ' ' && width + glyph.Advance > room + FitTolerance)
            {
                // A word with no break point is cut at i. With advances of 1 and room 4, "ab cd"
                // overflows at d: the line ends at 2, start becomes 3, and width restarts at 1 for
                // the c.
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end, trim: true);
                start = end;
                width = Measure(start, i);
            }

            width += glyph.Advance;
        }

        // An empty text still gets one line, and a final newline adds an empty one.
        AddLine(start, Glyphs.Count, trim: false);
    }

    private static bool CanBreak(int before, int after)
    {
        // Punctuation is checked first, so it also holds between ideographs.
        if (after == ' ' || Closing.Contains((char)after) || Opening.Contains((char)before))
            return false;
        return before == ' ' || before >= FirstIdeographic || after >= FirstIdeographic;
    }

    /// <summary>Consumes a colour tag. Anything else in angle brackets is ordinary text.</summary>
    private static bool TryReadTag(ref ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CloseTag))
        {
            // The enclosing colour returns; an unmatched closing tag is swallowed.
            s_colors.TryPop(out _);
            text = text[CloseTag.Length..];
            return true;
        }

        var end = text.IndexOf('>');
        // On failure the text is left untouched, and its '<' becomes a glyph.
        if (!text.StartsWith(OpenTag) || end < 0 || ParseColor(text[OpenTag.Length..end]) is not { } color)
            return false;
        s_colors.Push(color);
        text = text[(end + 1)..];
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "green" => Color.Hex(0x1F9D3A),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && Glyphs[end - 1].Character == ' ')
            end--;
        var width = Measure(start, end);
        Lines.Add(new TextLine(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }
}
