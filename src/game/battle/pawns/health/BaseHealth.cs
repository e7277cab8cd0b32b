namespace Tidemarch.Game.Battle.Pawns.Health;

using Tidemarch.Game.Battle.World;

/// <summary>A pawn's hit points. They have no lower bound: a killing blow may leave them below zero.</summary>
public abstract class BaseHealth : ActorComponent<Pawn>
{
    private const float DefaultBarExtent = 0.7f;
    private const float LeastBarExtent = 0.01f;

    /// <summary>World units from the pawn up to its HP bar.</summary>
    public float HpBarHeight;

    public float HpBarWidth;
    public EHPBarType hpBarType;

    private BigInteger m_CurrentHP;

    /// <summary>How wide an HP bar is, or how high it hangs, for a health's setting of it, in world units.</summary>
    public static float BarExtent(float extent) => extent > LeastBarExtent ? extent : DefaultBarExtent;

    /// <summary>An accepted hit: its damage and its attacker.</summary>
    public event Action<BigInteger, Pawn>? OnTakeDamage;

    public event Action? OnDead;

    /// <summary>Hears <see cref="OnTakeDamage"/> until <paramref name="owner"/> ends its subscriptions.</summary>
    public void ListenTakeDamage(Listeners owner, Action<BigInteger, Pawn> handler)
    {
        OnTakeDamage += handler;
        owner.Add(this, handler, static (health, handler) => ((BaseHealth)health).OnTakeDamage -= (Action<BigInteger, Pawn>)handler);
    }

    /// <summary>Hears <see cref="OnDead"/> until <paramref name="owner"/> ends its subscriptions.</summary>
    public void ListenDead(Listeners owner, Action handler)
    {
        OnDead += handler;
        owner.Add(this, handler, static (health, handler) => ((BaseHealth)health).OnDead -= (Action)handler);
    }

    /// <summary>Every assignment is capped at the maximum and broadcast, changed or not.</summary>
    public BigInteger CurrentHP
    {
        get => m_CurrentHP;
        set
        {
            m_CurrentHP = BigInteger.Min(value, HPMax);
            GameEvents.HealthChange.BroadCast(m_CurrentHP, HPMax, this);
        }
    }

    public BigInteger HPMax { get; set; }

    /// <summary>The pawn is alive.</summary>
    public virtual bool IsValid => m_CurrentHP.Sign > 0;

    protected bool IsInFight => GO.ActiveSelf && IsValid && Owner.IsReady;

    public void ResetHPByProperty(bool broadCastMsg)
    {
        HPMax = Owner.GetProperty(EPlayerPropertyType.HP);
        SetHP(HPMax, broadCastMsg);
    }

    public void SetHP(BigInteger hp, bool broadCastMsg)
    {
        if (broadCastMsg)
            CurrentHP = hp;
        else
            m_CurrentHP = hp;
    }

    public virtual void TakeDamage(BigInteger damage, Pawn damageFrom, bool isCrit, int skillId)
    {
        if (TryApplyDamage(damage, damageFrom) && !IsValid)
            OnDead?.Invoke();
    }

    protected bool TryApplyDamage(BigInteger damage, Pawn damageFrom)
    {
        if (!IsInFight)
            return false;

        CurrentHP -= damage;
        OnTakeDamage?.Invoke(damage, damageFrom);
        return true;
    }

    protected override void OnInit() => ResetHPByProperty(false);
}
