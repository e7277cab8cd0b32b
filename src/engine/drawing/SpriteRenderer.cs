namespace Tidemarch.Engine.Drawing;

/// <summary>Shows a sprite in the world with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>How far the picture is washed out to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>The drawn size in local units. Zero means the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fills the drawn width with undistorted copies side by side, one of them on the pivot.</summary>
    public bool Tiled { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Draw(in WorldPainter painter)
    {
        if (Sprite is not { } sprite)
            return;
        var toWorld = Transform.LocalToWorld;
        if (FlipX)
            toWorld.X = -toWorld.X;

        var size = Size == Vector2.Zero ? sprite.Size / Sprite.PixelsPerUnit : Size;
        float tileWidth = Tiled ? size.Y * sprite.Size.X / sprite.Size.Y : size.X;
        float spareTiles = size.X / tileWidth - 1;
        int first = -(int)MathF.Ceiling(spareTiles * sprite.Pivot.X);
        int last = (int)MathF.Ceiling(spareTiles * (1 - sprite.Pivot.X));
        for (int tile = first; tile <= last; tile++)
        {
            var area = new Rect((tile - sprite.Pivot.X) * tileWidth, -sprite.Pivot.Y * size.Y, tileWidth, size.Y);
            painter.Paint(sprite, area, toWorld, Color, Flash);
        }
    }
}
