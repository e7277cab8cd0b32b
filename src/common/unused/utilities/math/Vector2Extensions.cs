/*
 * Scales, rotates and snaps vectors, in forms that return a new value or write through a ref to
 * the caller's variable. Snapping compares the vector with a table of unit directions by dot
 * product.
 */
namespace KestroCommon;

/// <summary>The forms that begin with Self change the caller's vector. Rotations are clockwise.</summary>
public static class Vector2Extensions
{
    /// <summary>
    /// The square root of one half, which gives the diagonals length 1 like the other directions.
    /// </summary>
    private const float Diagonal = 0.70710677f;

    /// <summary>
    /// The order settles ties, because MaxBy keeps the first maximum: (1, 1) snaps to (1, 0), and
    /// so does the zero vector.
    /// </summary>
    private static readonly Vector2[] s_Vectors_WSAD = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private static readonly Vector2[] s_Vectors_WSADDiagonal =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    public static void SelfMultiply(this ref Vector2 vector, float mult) => vector *= mult;

    /// <summary>
    /// Dividing by 0 leaves the zero vector.
    /// </summary>
    public static void SelfDivide(this ref Vector2 vector, float div) => vector = vector.Divide(div);

    public static Vector2 Divide(this Vector2 vector, float div) => MathUtility.VectorDivide(vector, div);

    /// <summary>In radians, unlike <see cref="Rotate"/>.</summary>
    public static void SelfRotate(this ref Vector2 vector, float angle) => vector = Vector2.Transform(vector, Matrix3x2.CreateRotation(-angle));

    /// <summary>In degrees.</summary>
    public static Vector2 Rotate(this Vector2 vector, float angle) => vector.Rotated(-angle);

    public static void SelfScaleX(this ref Vector2 vector, float scale) => vector.X *= scale;

    public static Vector2 ScaleX(this Vector2 vector, float scale) => vector with { X = vector.X * scale };

    /// <summary>The nearest of four directions. A tie goes to the first counter-clockwise from the right.</summary>
    public static Vector2 Snap2WSAD(this Vector2 vector) => Snap(vector, s_Vectors_WSAD);

    /// <summary>
    /// (3, 1) scores 3 against about 2.83 and goes right; (2, 1) scores 2 against about 2.12 and
    /// goes diagonal.
    /// </summary>
    public static Vector2 Snap2WSADDiagonal(this Vector2 vector) => Snap(vector, s_Vectors_WSADDiagonal);

    public static Vector2 Disc2SquareMapping(this Vector2 vector) => MathUtility.Disk2SquareMapping(vector);

    /// <summary>
    /// With directions of equal length, the largest dot product means the smallest angle.
    /// </summary>
    private static Vector2 Snap(Vector2 vector, Vector2[] directions) => directions.MaxBy(direction => Vector2.Dot(direction, vector));
}
