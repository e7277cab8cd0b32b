namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>One clip of a <see cref="SpriteAnimationPro"/>.</summary>
public sealed class SpriteAnimationProInfo
{
    public SpriteAnimationProInfo(EAnimationTag animationTag, IEnumerable<SpriteAnimationProFrame> frames)
    {
        this.animationTag = animationTag;
        this.frames = [.. frames];
        foreach (var frame in this.frames)
        {
            frame.frameNumber = TotalFrame;
            TotalFrame += frame.frameDuration;
        }
    }

    public EAnimationTag animationTag { get; }
    public bool loop { get; init; }
    public bool hideOnEnd { get; init; }
    public int TotalFrame { get; }
    public List<SpriteAnimationProFrame> frames { get; }

    /// <summary>A clip that shows each picture for one frame.</summary>
    public static SpriteAnimationProInfo Of(EAnimationTag animationTag, IEnumerable<Sprite> sprites, bool loop = false) =>
        new(animationTag, sprites.Select(sprite => new SpriteAnimationProFrame(sprite))) { loop = loop };

    /// <summary>The picture that appears on exactly this frame, if one does.</summary>
    public Sprite? SpriteStartingAt(int frameNumber)
    {
        foreach (var frame in frames)
        {
            if (frame.frameNumber == frameNumber)
                return frame.sprite;
        }
        return null;
    }
}
