/*
 * Pushes enemies in an area away from its centre, or pulls them towards it, on every frame of the
 * clip.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class ForceMoveRuntimeData : BaseActionRuntimeData<ForceMoveActionConfig>
{
    protected override bool ActionUpdate(int frame, float deltaToFrame)
    {
        var clip = ActionConfig;
        int facing = Facing(!clip.ignoreOwnerFacing);
        var center = clip.Center(Owner, facing);
        float force = clip.forceMoveType == EForceMoveType.Push ? clip.force : -clip.force;
        foreach (var collider in clip.Overlap(Owner, center))
        {
            // The mask has one bit for each layer: layer 3 passes if bit 8 is set. The sector is
            // tested with the collider's near side, so an enemy can count while its middle is
            // outside.
            if ((clip.mask & 1 << collider.Object.Layer) == 0
                || (clip.HasSector && !clip.SectorContains(NearSide(collider) - center, facing)))
                continue;
            var position = collider.Transform.Position2D;
            // A box moves its targets along x only. The vector is normalized below, so distance
            // does not change the force.
            var away = clip.shape == EShape.Box
                ? new Vector2(position.X - (Owner.Transform.Position2D.X + facing * clip.center.X), 0)
                : position - center;
            collider.Object.Get<ActorMovement>()?.AddForce(away.Normalized() * force);
        }
        SkillUtil.ClearOverlapResult();
        return false;
    }

    private Vector2 NearSide(Collider collider) =>
        Owner.MoveComp?.bodyCollider is { } body
            ? collider.Distance(body).PointA
            : collider.ClosestPoint(Owner.Transform.Position2D);
}
