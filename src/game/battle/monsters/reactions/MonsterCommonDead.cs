namespace Tidemarch.Game.Battle.Monsters.Reactions;

/// <summary>A monster's death: a moment after the killing blow it bursts and is reported.</summary>
public sealed class MonsterCommonDead : ActorComponent<Monster>, IUpdate
{
    private const float EffectSeconds = 0.6f;

    internal Template? m_FSOnDead;
    internal float waitTimer = 0.1f;

    private float curTime;

    public bool IsFinished { get; set; }
    public bool OnDead { get; private set; }

    public void MonsterDead()
    {
        if (SleepModeSystem.isSleepModeOn)
        {
            Report();
            return;
        }

        OnDead = true;
        IsFinished = false;
    }

    public void OnUpdate(float delta)
    {
        if (!OnDead)
            return;

        curTime += Time.Delta;
        if (curTime <= waitTimer)
            return;

        BattleEffects.Show(m_FSOnDead, Trans.Position, Owner.Config.DeathEffectSize, EffectSeconds);
        StopDying();
        Report();
    }

    // A monster can be cleared while it is dying, and must not carry that into its next life.
    protected override void OnInit() => StopDying();

    private void StopDying()
    {
        OnDead = false;
        curTime = 0;
    }

    private void Report()
    {
        IsFinished = true;

        // The first event's listeners still see the monster in place; the second returns it to its pool.
        GameEvents.MonsterBeforeDead.BroadCast(Owner);
        GameEvents.MonsterDead.BroadCast(Owner);
    }
}
