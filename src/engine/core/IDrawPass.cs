namespace Tidemarch.Engine.Core;

using SkiaSharp;

/// <summary>Something that paints the screen: a camera or a UI canvas. See <see cref="Runtime.AddDrawPass"/>.</summary>
public interface IDrawPass
{
    /// <summary>Lower orders are painted first.</summary>
    int DrawOrder { get; }

    /// <summary>Paints in screen pixels with the origin top left and y down, as Skia has it.</summary>
    void Draw(SKCanvas canvas);
}
