/*
 * Fires rounds of bullets from a fan of muzzles, using bullets that are created once with the
 * skill and used again each time. ActionStart puts them all into the world, still inactive, and
 * rewinds the round and bullet counters. ActionUpdate then aims at the start of each round and
 * hands the next bullet to each muzzle whose frame has come. ActionEnd takes the bullets out of
 * the world and hides them, even those still in flight.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class BulletRuntimeData : BaseActionRuntimeData<BulletActionConfig>
{
    private const float QuarterTurn = 90;

    private readonly List<Bullet> m_bulletBuffer = [];
    private int m_framePointDelay;
    private int m_bulletIndex;
    private int m_shootRound;
    private float m_minDir;
    private Vector2 m_shootOrigin;

    protected override void OnInit()
    {
        // One bullet for each shot of a use: 3 rounds from 4 muzzles need 12. Fire never takes a
        // bullet twice in a use, so a smaller buffer would be overrun.
        for (int i = 0; i < ActionConfig.size * ActionConfig.Guns.Count; i++)
        {
            var bullet = ActionConfig.bulletRef.Instantiate<Bullet>();
            bullet.Object.SetActive(false);
            m_bulletBuffer.Add(bullet);
        }
    }

    protected override void OnReset()
    {
        // Called directly because PoolReset has already cleared ActionRunning, which makes Break
        // do nothing. The bullets must leave the world before they are destroyed.
        ActionEnd();
        foreach (var bullet in m_bulletBuffer)
            bullet.Object.Destroy();
        m_bulletBuffer.Clear();
    }

    protected override void ActionStart()
    {
        m_shootRound = 0;
        m_bulletIndex = 0;
        m_framePointDelay = ActionConfig.frameStart;
        foreach (var bullet in m_bulletBuffer)
            Owner.CurrentWorld.AddActor(bullet);
    }

    protected override bool ActionUpdate(int frame, float deltaToFrame)
    {
        var gun = ActionConfig;
        if (gun.Guns.Count == 0)
        {
            Log.Error("弹幕模块需要设置枪口，才能开枪");
            return true;
        }
        if (m_bulletBuffer.TrueForAll(static bullet => bullet.IsShooting && bullet.IsDone))
            return true;
        // After the last round the action runs on, because ending it would remove the bullets in
        // flight.
        if (m_shootRound == gun.size || frame < m_framePointDelay)
            return false;

        if (frame == m_framePointDelay)
        {
            // The origin must be set before Aim, which measures the heading from it. Both hold for
            // the whole round, even if the caster moves between two muzzles.
            m_shootOrigin = Owner.Transform.Position2D + gun.originOffset;
            // Centres the fan on the aim: three muzzles 10 degrees apart around 0 fire at -10, 0
            // and 10.
            m_minDir = Aim() - gun.angleOffset * (gun.Guns.Count - 1) / 2;
        }
        for (int muzzle = 0; muzzle < gun.Guns.Count; muzzle++)
        {
            if (frame == m_framePointDelay + gun.Guns[muzzle])
                Fire(m_bulletBuffer[m_bulletIndex++], m_minDir + gun.angleOffset * muzzle);
        }
        if (frame >= m_framePointDelay + gun.LastMuzzleFrame)
        {
            m_shootRound++;
            // With a start at 10, muzzle frames 0 and 4 and a delay of 6, the rounds fire on 10
            // and 14, then on 20 and 24.
            m_framePointDelay = frame + gun.delayFrame;
        }
        return false;
    }

    protected override void ActionEnd()
    {
        foreach (var bullet in m_bulletBuffer)
        {
            Owner.CurrentWorld.RemoveActor(bullet);
            bullet.Object.SetActive(false);
        }
    }

    private float Aim()
    {
        if (ActionConfig.isAbsoluteAngle)
            return ActionConfig.absoluteAngle;
        return SkillUtil.GetNearestMonster(Owner.CurrentWorld, Owner.Transform.Position, IgnoreUnready: true) is { } monster
            ? Bullet.HeadingOf(monster.Transform.Position2D - m_shootOrigin)
            : Owner.Direction * QuarterTurn;
    }

    private void Fire(Bullet bullet, float heading)
    {
        var gun = ActionConfig;
        (bullet.Owner, bullet.SkillId, bullet.DamageRatio, bullet.Direction) = (Owner, SkillId, DamageRatio, heading);
        bullet.Duration = gun.bulletFrameDuration * SkillUtil.frameSecond;
        (bullet.Speed, bullet.Acceleration) = (gun.velocity, gun.acceleration);
        (bullet.AngularVelocity, bullet.AngularAcceleration) = (gun.angularVelocity, gun.angularAcceleration);
        (bullet.IsFollowTarget, bullet.FollowingDelay) = (gun.isFollowing, gun.frameFollowingDelay * SkillUtil.frameSecond);
        (bullet.IsExplodeOnCollision, bullet.ExplodeRadius) = (gun.explodeOnCollision, gun.explodeRadius);
        (bullet.HitFX, bullet.ExplodeFX) = (gun.hitFX, gun.explodeAssetRef);
        bullet.Object.SetActive(true);
        bullet.Shoot(m_shootOrigin);
    }
}
