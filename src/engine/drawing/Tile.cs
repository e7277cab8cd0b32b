namespace Tidemarch.Engine.Drawing;

/// <summary>A kind of cell in a <see cref="TileLayer"/>. With several looks, the cell's place decides which one it has.</summary>
public sealed class Tile(params Sprite[] looks)
{
    /// <summary>The share of the cell's side that the picture takes.</summary>
    public float Scale { get; init; } = 1;

    internal Sprite LookAt(Vector2Int cell)
    {
        uint scrambled = (uint)cell.X * 0x9E3779B9 + (uint)cell.Y * 0x85EBCA6B;
        scrambled = (scrambled ^ scrambled >> 15) * 0x846CA68B;
        return looks[(scrambled >> 16) % looks.Length];
    }
}
