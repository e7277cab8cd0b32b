/*
 * Brings summoned pawns into the world for as long as the clip runs. OnInit creates them inactive,
 * ActionStart pairs them with the places that the target finder returns, and ActionEnd hides them
 * and takes them out of the world. The same pawns serve every use until OnReset destroys them.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class SummonedRuntimeData : BaseActionRuntimeData<SpawnSummonedConfig>
{
    private readonly List<Summoned> m_summoneds = [];
    private readonly List<SkillTargetFindResult> m_targetResults = [];

    protected override void OnInit()
    {
        // Only the Enemy space can use several pawns, up to targetSize; the others get a single
        // one.
        int count = ActionConfig.targetFinder.spawnSpace == ESpawnObjectSpace.Enemy ? ActionConfig.targetSize : 1;
        for (int i = 0; i < count; i++)
        {
            var summoned = ActionConfig.AssetPrefab.Instantiate().GetOrAdd<Summoned>();
            summoned.SkillIds = [.. ActionConfig.m_skillIds];
            summoned.Object.SetActive(false);
            m_summoneds.Add(summoned);
        }
    }

    protected override void OnReset()
    {
        // PoolReset has already cleared ActionRunning, so Break would do nothing here. The pawns
        // must leave the world before they are destroyed.
        ActionEnd();
        foreach (var summoned in m_summoneds)
            summoned.Object.Destroy();
        m_summoneds.Clear();
        m_targetResults.Clear();
    }

    protected override void ActionStart()
    {
        SkillUtil.FindTargets(ActionConfig.targetFinder, Owner, m_summoneds.Count, m_targetResults);
        // With 3 pawns and 2 places, the third pawn stays hidden in this use.
        for (int i = 0; i < Math.Min(m_summoneds.Count, m_targetResults.Count); i++)
            Summon(m_summoneds[i], m_targetResults[i].position);
    }

    protected override void ActionEnd()
    {
        foreach (var summoned in m_summoneds)
        {
            summoned.Object.SetActive(false);
            Owner.CurrentWorld.RemoveActor(summoned);
        }
    }

    private void Summon(Summoned summoned, Vector3 place)
    {
        var clip = ActionConfig;
        (summoned.Master, summoned.DamageRatio) = (Owner, DamageRatio);
        (summoned.SpawnSpace, summoned.TargetFinder) = (clip.targetFinder.spawnSpace, clip.targetFinder.targetFinder);
        (summoned.MovementType, summoned.Speed) = (clip.movementType, clip.speed);
        (summoned.Offset, summoned.MoveDir) = (clip.offset.WithZ(), clip.moveDir.Normalized().WithZ());
        // A pawn that does not move, or is born on its target, starts at the place found plus the
        // offset; any other starts at its master.
        summoned.Transform.Position = clip.movementType == ESummonedMovementType.None || clip.bornOnTargetPos
            ? place + new Vector3(clip.offset.X * Facing(clip.followOwnerDirection), clip.offset.Y, 0)
            : Owner.Transform.Position;
        // Activated and added last, so that it enters the world with the settings and position of
        // this use.
        summoned.Object.SetActive(true);
        Owner.CurrentWorld.AddActor(summoned);
    }
}
