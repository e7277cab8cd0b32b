/*
 * Integer vectors that compare by value; the two-part one adds component by component.
 */
namespace Tidemarch.Engine.Core;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
}

public readonly record struct Vector3Int(int X, int Y, int Z);
