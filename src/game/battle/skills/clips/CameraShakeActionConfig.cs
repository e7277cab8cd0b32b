/*
 * Supplies the strength and vibrato of a camera shake clip, public fields read through get-only
 * properties, with the length inherited.
 */
namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Shakes the battle camera.</summary>
public sealed class CameraShakeActionConfig : TimedActionConfig
{
    public float m_shakeForce = 1;
    public int m_vibrato = 10;

    public override ESkillActionType ActionType => ESkillActionType.CameraShake;
    public float ShakeForce => m_shakeForce;
    public int Vibrato => m_vibrato;
}
