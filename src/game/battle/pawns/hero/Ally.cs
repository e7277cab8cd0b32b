namespace Tidemarch.Game.Battle.Pawns.Hero;

/// <summary>What the hero and its partners share: they are always ready, turn by their root and hunt one monster at a time.</summary>
public abstract class Ally : Pawn
{
    internal SpriteRenderer m_weaponRender = null!;
    internal Transform m_root = null!;

    private int m_direction = 1;

    public override bool IsReady => true;

    public override int Direction
    {
        get => m_direction;
        set
        {
            m_direction = value < 0 ? -1 : 1;
            m_root.LocalScale = new Vector3(m_direction, 1, 1);
        }
    }

    protected static bool IsAttackable(Monster? target) => target is { InPlay: true, Health.IsValid: true };

    /// <summary>Uses a skill at the level of its owned item. Item levels 1 and 2 are both skill level 1.</summary>
    protected static void Cast(Skill skill)
    {
        var level = Math.Max((GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(skill.SkillId)?.Level ?? 1) - 1, 1);
        var config = GameData.Tables.TBSkillConfig.Get(skill.SkillId);
        skill.DamageRatio = config.GrowthDamageRatio * (level - 1) + config.InitialDamageRatio;
        skill.Level = level;
        skill.Use();
    }

    protected bool Reaches(Monster target, float range)
    {
        var position = Trans.Position2D;
        return Vector2.DistanceSquared(target.MoveComp.bodyCollider.ClosestPoint(position), position) < range * range;
    }

    protected void SwimTo(Vector2 point)
    {
        MoveComp.Speed = GetFactor(EPlayerPropertyType.MoveSpeed);
        MoveComp.MoveTo(point);
    }
}
