namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Pushes the enemies in an area away from its centre, or pulls them in.</summary>
public sealed class ForceMoveActionConfig : AreaActionConfig
{
    public EForceMoveType forceMoveType;

    /// <summary>A box pushes sideways only, from this x beside the caster.</summary>
    public Vector2 center;

    public float force;
    public bool ignoreOwnerFacing;

    /// <summary>The layers that may be moved.</summary>
    public int mask = Physics.AllLayers;

    public override ESkillActionType ActionType => ESkillActionType.ForceMove;
}
