namespace Tidemarch.Engine.Core;

/// <summary>The small sums that the runtime's own types lack. Angles are degrees, counter-clockwise from +x.</summary>
public static class Mathx
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    private const float ShortestDirection = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Direction(float angle) => new(MathF.Cos(angle * DegToRad), MathF.Sin(angle * DegToRad));

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadToDeg;

    public static Vector2 Rotated(this Vector2 vector, float angle) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(angle * DegToRad));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
