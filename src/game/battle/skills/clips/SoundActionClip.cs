/*
 * Names the sound to play and fixes the clip's length at one frame, so no duration is set.
 */
namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Plays a sound effect.</summary>
public sealed class SoundActionClip : BaseActionConfig
{
    public string soundName = "";

    public override ESkillActionType ActionType => ESkillActionType.Sound;
    public override int frameDuration => 1;
}
