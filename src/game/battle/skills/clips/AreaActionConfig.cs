namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>A clip that acts on whatever is inside an area near its caster.</summary>
public abstract class AreaActionConfig : TimedActionConfig
{
    public EShape shape;
    public Vector2 size;
    public float radius;

    /// <summary>Cut a circle down to a sector on the side that the caster faces, in degrees from straight up.</summary>
    public int minAngle, maxAngle;

    public Vector2 offset;

    /// <summary>Whether the area is a circle cut down to a sector.</summary>
    public bool HasSector => shape == EShape.Circle && minAngle != maxAngle;

    public Vector2 Center(Pawn caster, int facing) => caster.Transform.Position2D + offset with { X = offset.X * facing };

    /// <summary>The caster's enemies in the area, sector or not. They lie in the shared overlap buffer.</summary>
    public ReadOnlySpan<Collider> Overlap(Pawn caster, Vector2 center)
    {
        int layers = SkillUtil.EnemyLayersOf(caster);
        int count = shape == EShape.Box
            ? SkillUtil.OverlapBox2D(center, size, 0, layers)
            : SkillUtil.OverlapCircle2D(center, radius, layers);
        return SkillUtil.GetOverlapResult().AsSpan(0, count);
    }

    public bool SectorContains(Vector2 fromCenter, int facing)
    {
        var direction = fromCenter.Normalized();
        float minCos = MathF.Cos(Math.Max(minAngle, maxAngle) * Mathx.DegToRad);
        float maxCos = MathF.Cos(Math.Min(minAngle, maxAngle) * Mathx.DegToRad);
        return facing * direction.X >= 0 && direction.Y >= minCos && direction.Y <= maxCos;
    }
}
