namespace KestroCommon;

public static class MathUtility
{
    /// <summary>Stretches a point of the unit disc outwards along its ray, so that the circle becomes the square.</summary>
    public static Vector2 Disk2SquareMapping(Vector2 point) => point * Divide(point.Length(), LongerAxis(point));

    public static Vector2 Disk2SquareMapping(float x, float y) => Disk2SquareMapping(new Vector2(x, y));

    public static Vector2 Square2DiskMapping(Vector2 point) => point * Divide(LongerAxis(point), point.Length());

    public static Vector2 Square2DiskMapping(float x, float y) => Square2DiskMapping(new Vector2(x, y));

    /// <summary>The bounds are distances from the centre, upwards and downwards.</summary>
    public static bool InRange(double value, double center, double upperBound, double lowerBound) =>
        value == center || (value > center ? value - center <= upperBound : center - value <= lowerBound);

    public static Vector2Int SacleVec2ToInt(Vector2 vector, float scale) => ToVec2Int(vector * scale);

    public static Vector2Int SacleVec2ToInt(float x, float y, float scale) => SacleVec2ToInt(new Vector2(x, y), scale);

    /// <summary>Rounds halves to even, and throws outside the range of an int.</summary>
    public static Vector2Int ToVec2Int(Vector2 vector) => new(Convert.ToInt32(vector.X), Convert.ToInt32(vector.Y));

    public static Vector2 ToVec2(Vector2Int vector) => new(vector.X, vector.Y);

    public static Vector3 ToVec3(Vector2Int vector) => new(vector.X, vector.Y, 0);

    /// <summary>Dividing by 0 gives zero.</summary>
    public static Vector2 VectorDivide(Vector2 vector, float div) => div == 0 ? Vector2.Zero : vector / div;

    /// <summary>Dividing by 0 gives 0.</summary>
    public static float Divide(float x, float y) => y == 0 ? 0 : x / y;

    /// <summary>The perpendicular that does not point down.</summary>
    public static Vector2 Forward2Up(Vector2 forward) => new Vector2(-forward.Y, forward.X) * (forward.X < 0 ? -1 : 1);

    public static Vector2 GetUpVector(Vector2 vector) => vector.Y < 0 ? -vector : vector;

    /// <summary>Never less than 1.</summary>
    public static int DivideRoundUp(int x, int y) => Math.Max(1, (x + y - 1) / y);

    public static uint DivideRoundUp(uint x, uint y) => (x + y - 1) / y;

    private static float LongerAxis(Vector2 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Y));
}
