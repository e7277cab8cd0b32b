namespace Tidemarch.Engine.Timing;

/// <summary>The frame clocks. Sums are doubles: a float clock would stop after five days of running.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The unscaled length of every frame, and the length of every physics step.</summary>
    public const float StepSeconds = 1f / StepsPerSecond;

    private static float s_frameDelta;

    /// <summary>Shrinks <see cref="Delta"/> and makes physics steps rarer, from the next frame on.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Scaled seconds of this frame; inside a physics step, that step's length.</summary>
    public static float Delta => InPhysicsStep ? StepSeconds : s_frameDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow => (double)Frame / StepsPerSecond;

    public static long Frame { get; private set; }

    internal static bool InPhysicsStep { get; set; }

    internal static void Advance()
    {
        Frame++;
        s_frameDelta = StepSeconds * Scale;
        Now += (double)Scale / StepsPerSecond;
    }
}
