namespace Tidemarch.Engine;

/// <summary>The one source of chance. The same seed gives the same run.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random s_source = new();

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => s_source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle => Mathx.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? s_source.Next(min, max) : min;
}
