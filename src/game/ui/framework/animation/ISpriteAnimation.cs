namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>A flip-book that a skill can start, stop and speed up.</summary>
public interface ISpriteAnimation
{
    float Speed { get; set; }

    void Play(EAnimationTag animationTag);

    void Stop();
}
