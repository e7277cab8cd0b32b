namespace Tidemarch.Engine.UI.Text;

/// <summary>
/// The glyphs from <paramref name="Start"/> up to, but without, <paramref name="End"/>, and their width in font sizes.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width);
