namespace Tidemarch.Game.SideModes.FishFight.Fish;

/// <summary>
/// Softens what the rules do at once: a fish's body fades in, turns round, changes size, flinches and rolls over dead. It also
/// glows red while its level is above the player's. Only the picture moves, never the collider.
/// </summary>
public sealed class FishLook : Component, ILateStep
{
    // Changes a second.
    private const float FadeRate = 2.5f;
    private const float TurnRate = 11;
    private const float SizeRate = 0.9f;
    private const float FlinchRate = 5;
    private const float RollRate = 4;
    private const float PulseRate = 6;

    private const float SwollenSize = 1.55f;
    private const float Thinnest = 0.25f;
    private const float FlinchSquash = 0.18f;
    private const float FlinchFlash = 0.8f;
    private const float HaloAlpha = 0.8f;
    private const float HaloPulse = 0.2f;

    internal Transform m_pose = null!;
    internal SpriteRenderer m_picture = null!;
    internal SpriteRenderer m_halo = null!;

    private readonly Listeners m_listeners = new();
    private BaseFishFightFish m_fish = null!;
    private float m_alpha;
    private float m_side;
    private float m_size = 1;
    private float m_flinch;
    private float m_roll = 1;

    /// <summary>+1 while the fish faces right, -1 while it faces left.</summary>
    private float Side => m_fish.root.LocalScale.Y;

    private float Size => m_fish.Trans.LocalScale.X;

    /// <summary>For the body that follows a level-up: it is there at once, larger than it will stay.</summary>
    public void Swell() => (m_alpha, m_size) = (1, SwollenSize);

    public void OnLateFrame()
    {
        float delta = Time.Delta;
        m_alpha = Mathx.MoveTowards(m_alpha, 1, FadeRate * delta);
        m_side = Mathx.MoveTowards(m_side, Side, TurnRate * delta);
        m_size = Mathx.MoveTowards(m_size, Size, SizeRate * delta);
        m_flinch = Mathx.MoveTowards(m_flinch, 0, FlinchRate * delta);
        m_roll = Mathx.MoveTowards(m_roll, m_fish.Health.IsValid ? 1 : -1, RollRate * delta);

        float squash = m_flinch * FlinchSquash;
        var shape = new Vector2(MathF.Max(Thinnest, MathF.Abs(m_side)) * (1 - squash), m_roll * (1 + squash));
        m_pose.LocalScale = new Vector3(shape * m_size / Size, 1);
        m_picture.Color = Color.White.WithAlpha(m_alpha);
        m_picture.Flash = m_flinch * FlinchFlash;
        m_halo.Enabled = m_fish.Level > FishFightSystem.Instance.curFishPlayerLevel;
        m_halo.Color = m_halo.Color.WithAlpha(m_alpha * (HaloAlpha + HaloPulse * (float)Math.Sin(Time.Now * PulseRate)));
    }

    protected override void OnStart()
    {
        m_fish = Object.GetInParents<BaseFishFightFish>()!;
        m_fish.Health.ListenTakeDamage(m_listeners, Flinch);
        m_side = Side;
        m_size *= Size;
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();

    private void Flinch(BigInteger damage, Pawn attacker) => m_flinch = 1;
}
