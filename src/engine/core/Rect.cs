/*
 * Stores one corner and a size, and works out the other edges and points from them on demand.
 */
namespace Tidemarch.Engine.Core;

/// <summary>An axis-aligned rectangle with y up: (X, Y) is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (1, 4) give (1, 1, 2, 3).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(a - b);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// The right and top edges are outside, so a rectangle of zero width contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>
    /// Strict comparisons: rectangles that only touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;
}
