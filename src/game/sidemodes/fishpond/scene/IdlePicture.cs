/*
 * Steps through the frames of a creature's idle clip by the clock, at eight frames a second. The
 * frames come from Show or, if it was not called, from the sprite the image already has at the
 * first OnFrame.
 */
namespace Tidemarch.Game;

/// <summary>Plays a creature's idle clip on the object's image.</summary>
public sealed class IdlePicture : Component, IFrameStep
{
    private const string ClipName = "Idle";
    private const int FramesPerSecond = 8;

    private IReadOnlyList<Sprite>? m_frames;

    private Image Image => field ??= Object.Require<Image>();

    /// <summary>Null shows nothing.</summary>
    public void Show(Sprite? creature)
    {
        m_frames = creature?.Clip(ClipName) ?? [];
        OnFrame();
    }

    public void OnFrame()
    {
        // Looked up once and then kept, so a sprite set straight on the image later is
        // overwritten; Show is the way to change the creature.
        m_frames ??= Image.Sprite?.Clip(ClipName) ?? [];
        // Taken from unscaled time, not counted: with 5 frames, 2 seconds give step 16 and frame
        // 1.
        long frame = (long)(Time.UnscaledNow * FramesPerSecond);
        Image.Sprite = m_frames.Count == 0 ? null : m_frames[(int)(frame % m_frames.Count)];
    }
}
