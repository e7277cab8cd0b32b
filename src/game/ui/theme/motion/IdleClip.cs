/*
 * Writes the current frame of its sprite's "Idle" clip into the image on the same object.
 */
namespace Tidemarch.Game.UI.Theme.Motion;

/// <summary>Plays the idle clip of whichever creature its image is given.</summary>
public sealed class IdleClip : Component, IFrameStep
{
    private const float FramesPerSecond = 8;

    private Image m_image = null!;
    private IReadOnlyList<Sprite> m_frames = [];
    private Sprite? m_shown;

    public void OnFrame()
    {
        if (m_image.Sprite is not { } sprite)
            return;
        if (sprite != m_shown)
            m_frames = sprite.Clip("Idle");
        // With 5 frames, 1.5 seconds gives 12 % 5, frame 2. Remembering the written sprite keeps
        // it from passing for a new creature next time.
        m_image.Sprite = m_shown = m_frames[(int)(Time.Now * FramesPerSecond % m_frames.Count)];
    }

    protected override void OnAwake() => m_image = Object.Require<Image>();
}
