namespace Tidemarch.Game.UI.Main.Intro;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>A picture in the intro film, held by its art's pivot, with the frames of its idle clip if it has one.</summary>
internal sealed class FilmActor
{
    private const float FramesPerSecond = 9;

    private readonly Sprite m_art;
    private readonly Image m_image;

    public FilmActor(string art)
    {
        m_art = Assets.Load<Sprite>(art)!;
        Node = Picture(art).As(out m_image);
        m_image.Rect.Pivot = m_art.Pivot;
    }

    public Node Node { get; }

    /// <param name="position">From the middle of the screen, y up.</param>
    /// <param name="scale">Negative to face left.</param>
    public void Pose(float seconds, Vector2 position, float scale, float alpha = 1, float degrees = 0, string clip = "Idle")
    {
        var frames = m_art.Clip(clip);
        m_image.Sprite = frames[(int)(seconds * FramesPerSecond) % frames.Count];
        m_image.Alpha = alpha;
        m_image.Enabled = alpha > 0;
        m_image.Rect.AnchoredPosition = position;
        m_image.Rect.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        m_image.Rect.LocalRotation = degrees;
    }
}
