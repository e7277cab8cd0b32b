namespace Tidemarch.Playtest.Driver;

using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

/// <summary>
/// One run of the game without a window, seen from inside its sandbox. <see cref="GameDriver"/> offers the same from
/// outside; code that it runs inside may use this directly.
/// </summary>
public static partial class Session
{
    public const float DefaultTimeout = 60;

    /// <summary>Two thirds of the screen's size: small files in which the smallest text can still be read.</summary>
    public const float DefaultShotScale = 2f / 3;

    /// <summary>The loading screen goes when the map is there; the home screen's pages follow one by one.</summary>
    private const int FramesUntilPagesOpen = 8;

    private static FakeTimeProvider? s_clock;

    /// <summary>While set, every frame is also drawn, and timed.</summary>
    internal static FrameMeter? Meter { get; set; }

    /// <summary>Runs frames, with the wall clock keeping pace, and fails on an unexpected error in the log.</summary>
    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            s_clock?.Advance(TimeSpan.FromTicks(TicksAt(Time.Frame + 1) - TicksAt(Time.Frame)));
            if (Meter is { } meter)
            {
                meter.Frame();
                // As the window does while it waits for the next frame, outside the frame timed.
                Tidying.WhileWaiting();
            }
            else
                Runtime.Step();
            ErrorWatch.ThrowIfUnexpected();
        }
    }

    public static void Wait(double seconds) => Step((int)Math.Round(seconds * Time.StepsPerSecond));

    public static void WaitUntil(Func<bool> condition, double timeout = DefaultTimeout)
    {
        for (double end = Time.UnscaledNow + timeout; !condition(); Step())
        {
            if (Time.UnscaledNow >= end)
                throw new TimeoutException($"Still waiting after {timeout} seconds of play.");
        }
    }

    /// <summary>Plays through the launch, skipping the intro.</summary>
    public static void PlayToHome()
    {
        Store.SetInt(GameModeMain.FirstEnterKey, 1);
        if (!LaunchLoading.Instance.Object.IsActive)
            return;
        WaitUntil(() => !LaunchLoading.Instance.Object.IsActive);
        Step(FramesUntilPagesOpen);
    }

    /// <summary>Moves the wall clock without running any frame, as when the machine was suspended.</summary>
    public static void MoveClock(TimeSpan by) => s_clock!.AdjustTime(s_clock.GetUtcNow() + by);

    /// <summary>The screen as a PNG file's bytes.</summary>
    public static byte[] Screenshot(float scale = DefaultShotScale)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale)));
        surface.Canvas.Clear(SKColors.Black);
        Runtime.Draw(surface.Canvas, scale);
        ErrorWatch.ThrowIfUnexpected();
        return Png(surface);
    }

    public static byte[] Png(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public static void Shot(string file, float scale = DefaultShotScale)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot(scale));
    }

    internal static void SetClock(DateTimeOffset now, TimeZoneInfo zone)
    {
        s_clock = new FakeTimeProvider(now.ToUniversalTime());
        s_clock.SetLocalTimeZone(zone);
        WallClock.Provider = s_clock;
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Time.StepsPerSecond;
}
