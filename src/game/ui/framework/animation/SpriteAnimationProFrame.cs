namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>A picture of a clip, and the number of frames for which it stays.</summary>
public sealed class SpriteAnimationProFrame(Sprite sprite, int frameDuration = 1)
{
    public Sprite sprite { get; } = sprite;
    public int frameDuration { get; } = frameDuration;

    /// <summary>The frame of its clip on which it appears.</summary>
    public int frameNumber { get; internal set; }
}
