namespace Tidemarch.Game.Battle.Skills.Targeting;

/// <summary>Tells a spawning clip where to put what it spawns.</summary>
public sealed class SkillTargetFinder
{
    public ESpawnObjectSpace spawnSpace;
    public EViewspaceType targetFinder;

    /// <summary>The size of a cell in the search for the most crowded spot.</summary>
    public float size = SkillUtil.CrowdCellSize;

    /// <summary>The child of the caster to attach to; empty for the caster itself.</summary>
    public string hookName = "";
}
