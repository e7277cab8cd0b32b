namespace Tidemarch.Engine.UI.Text;

/// <summary>A character of a text, ready to be placed.</summary>
/// <param name="Character">The code point, which decides where lines may break.</param>
/// <param name="Id">Its number in the font.</param>
/// <param name="Advance">Its width as a fraction of the font size.</param>
/// <param name="Color">Its colour, if a tag gave it one.</param>
internal readonly record struct Glyph(int Character, ushort Id, float Advance, Color? Color);
