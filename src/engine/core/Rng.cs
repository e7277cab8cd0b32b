// The one place that may hold a Random: everything else draws from here.
#pragma warning disable RS0030

namespace Tidemarch.Engine.Core;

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

/// <summary>
/// Chance of its own, apart from <see cref="Rng"/>, for a driver or a tool whose draws must not change the game's run.
/// The same seed gives the same draws.
/// </summary>
public sealed class SeededChance(int seed)
{
    private readonly Random m_source = new(seed);

    public int Seed { get; } = seed;

    /// <summary>From 0 up to, not including, <paramref name="max"/>.</summary>
    public int Next(int max) => m_source.Next(max);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max) => m_source.Next(min, max);

    /// <summary>From 0 up to, not including, 1.</summary>
    public double NextDouble() => m_source.NextDouble();
}
