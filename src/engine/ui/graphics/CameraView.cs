namespace Tidemarch.Engine.UI.Graphics;

using SkiaSharp;

/// <summary>Shows in its rectangle what a camera with a <see cref="Camera.PictureSize"/> sees.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera { get; set; }

    internal override void Draw(UiPainter painter, SKRect box) => Camera?.Draw(painter.Canvas, box);
}
