/*
 * Tags by which SpriteAnimationPro finds its clips.
 */
namespace Tidemarch.Game.UI.Framework.Animation;

public enum EAnimationTag
{
    /// <summary>
    /// An unset field holds Default (0), not this.
    /// </summary>
    None = -1,
    Default,
    Idle,
    Hit,
    BossEnter,
    BossExit,
    Gaze,
    Wander,
    Enter,
    Attack,
}
