/*
 * Every tap and hold ends in the point-based Drag, which presses, plays frames with the finger
 * down and releases, so game time has passed when a call returns.
 */
namespace Tidemarch.Playtest.Driver;

// Points are as in a full-size screenshot: pixels from the top left. Targets are described at Controls.Find.
public static partial class Session
{
    private const double TapSeconds = 0.05;

    public static void Tap(string target) => Hold(target, TapSeconds);

    public static void Tap(SceneObject target) => Hold(Controls.PointOn(target), TapSeconds);

    public static void Tap(Vector2 point) => Hold(point, TapSeconds);

    public static void Hold(string target, double seconds) => Hold(Controls.PointOn(target), seconds);

    public static void Hold(Vector2 point, double seconds) => Drag(point, point, seconds);

    public static void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Pointer.Press(Controls.Flip(from));
        Step();
        // At least one frame, however short the time; at 60 steps a second, 0.05 seconds gives 3.
        int frames = Math.Max(1, (int)Math.Round(seconds * Time.StepsPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            // A hold sends no moves; a drag's last one lands exactly on the release point, as the
            // fraction reaches 1.
            if (from != to)
                Pointer.Move(Controls.Flip(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }
        Pointer.Release(Controls.Flip(to));
        Step();
    }
}
