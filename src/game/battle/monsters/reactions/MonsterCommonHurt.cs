namespace Tidemarch.Game.Battle.Monsters.Reactions;

/// <summary>A monster's reaction to a hit: sound, spark, tint, flinch and shake.</summary>
public sealed class MonsterCommonHurt : ActorComponent<Monster>, IUpdate
{
    private const float SoundInterval = 0.1f;
    private const float EffectSeconds = 0.6f;
    private const float ShakeSeconds = 0.25f;
    private const int ShakeFrequency = 2;

    /// <summary>Shared, so that a blow into a crowd makes one sound.</summary>
    private static double s_soundTimePoint;

    internal Template? m_FSOnHurt;
    internal Color m_hurtColor = Color.White;
    internal float m_hurtTime = 0.6f;
    internal float m_hurtAnimTime = 0.6f;
    internal float m_hurtShakeStrength = 0.5f;

    private double m_monsterHurtTimepoint;
    private double m_monsterHurtAnimTime;
    private Tween? m_motionHandle;
    private float m_motionStrength;

    public bool IsFinished { get; set; }
    public bool OnHurt { get; private set; }

    public static void PlayHitSound()
    {
        if (s_soundTimePoint >= Time.Now)
            return;

        s_soundTimePoint = Time.Now + SoundInterval;
        SoundModule.Instance.PlayOneShot(SoundModule.AUDIO_HIT);
    }

    public void GetHurt()
    {
        if (SleepModeSystem.isSleepModeOn)
            return;

        PlayHitSound();
        if (!Owner.Health.IsValid)
            return;

        m_monsterHurtTimepoint = CurrentWorld.GameTime + m_hurtTime;
        m_monsterHurtAnimTime = CurrentWorld.GameTime + m_hurtAnimTime;
        var centre = new Vector3(Owner.MoveComp.bodyCollider.Bounds.Center, 0);
        BattleEffects.Show(m_FSOnHurt, centre, Owner.Config?.DeathEffectSize ?? 1, EffectSeconds);

        IsFinished = false;
        OnHurt = true;
        Owner.SpriteRenderer.Color = m_hurtColor;
        Owner.SimpleAnimation.Play(EAnimationTag.Hit);
        if (m_motionHandle is not { IsRunning: true })
            Shake();
    }

    public void OnUpdate(float delta)
    {
        if (!OnHurt)
            return;

        var now = CurrentWorld.GameTime;
        if (now < m_monsterHurtTimepoint)
        {
            var (r, g, b, a) = Owner.SpriteRenderer.Color;
            Owner.SpriteRenderer.Color = new Color(Whiten(r), Whiten(g), Whiten(b), Whiten(a));
            if (now > m_monsterHurtAnimTime)
                Owner.SimpleAnimation.Play(EAnimationTag.Idle);
        }
        else
        {
            Owner.SpriteRenderer.Color = Color.White;
            OnHurt = false;
            IsFinished = true;
        }
    }

    protected override void OnInit() => OnHurt = false;

    // Ends the shake where it began, so that the body does not come back from its pool off centre.
    protected override void OnRelease() => m_motionHandle?.Complete();

    private float Whiten(float channel) => Mathx.MoveTowards(channel, 1, Time.Delta / m_hurtTime);

    // The same shake is played again rather than made anew: a monster in a busy fight flinches several times a second.
    private void Shake()
    {
        if (m_motionHandle is { } shake && m_motionStrength == m_hurtShakeStrength)
        {
            shake.Restart(ShakeSeconds);
            return;
        }
        m_motionStrength = m_hurtShakeStrength;
        m_motionHandle = Owner.SpriteRenderer.Transform.PunchPosition(new Vector3(m_hurtShakeStrength), ShakeSeconds, ShakeFrequency);
    }
}
