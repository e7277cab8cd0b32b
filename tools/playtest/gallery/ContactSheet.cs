/*
 * Draws the pictures found under an art folder, with their names, into one PNG. Write sorts the
 * files, sizes a surface to hold them and gives each index a cell, filling rows from left to
 * right; Draw then fits one picture into its cell and puts the caption in the strip below. The job
 * runs through Sandbox.Run and ends by calling Runtime.Quit.
 */
namespace Tidemarch.Playtest.Gallery;

using SkiaSharp;

/// <summary>All the art on one picture, folder by folder.</summary>
public static class ContactSheet
{
    private const int Columns = 24;
    private const int CellSide = 120;
    private const int CaptionHeight = 16;
    private const int Margin = 4;

    private static readonly SKColor s_water = new(0x1b, 0x7f, 0xc0);

    public static void Write(string artFolder, string file) => Sandbox.Run(() =>
    {
        string[] pictures = [.. Directory.GetFiles(artFolder, "*" + BuiltPicture.Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        // Rounds up, so that a last row that is partly filled still counts: 25 pictures make (25 +
        // 23) / 24 = 2 rows, 24 make 1.
        int rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellSide, rows * (CellSide + CaptionHeight)));
        surface.Canvas.Clear(s_water);
        for (int i = 0; i < pictures.Length; i++)
            Draw(surface.Canvas, pictures[i], SKRect.Create(i % Columns * CellSide, i / Columns * (CellSide + CaptionHeight), CellSide, CellSide));
        File.WriteAllBytes(file, Session.Png(surface));
        Runtime.Quit();
    });

    private static void Draw(SKCanvas canvas, string picture, SKRect cell)
    {
        var sprite = Sprite.FromFile(picture);
        var box = SKRect.Inflate(cell, -Margin, -Margin).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        // Rasterizes at the size it is drawn at: the margins leave 112 of 120, so a sprite 224
        // wide and 112 high gets a box of 112 by 56 and a scale of 0.5.
        using var raster = sprite.Raster(box.Width / sprite.Size.X);
        canvas.DrawImage(raster, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var font = new SKFont(SKTypeface.Default, CaptionHeight - 2 * Margin + 3);
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawText(Path.GetFileNameWithoutExtension(picture), cell.MidX, cell.Bottom + CaptionHeight - Margin, SKTextAlign.Center, font, white);
    }
}
