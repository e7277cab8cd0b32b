/*
 * Steers a partner from OnUpdate: while the master lives and the level allows action, it keeps or
 * picks a target, swims to its place on the ring around it, then attacks and casts. LateInit reads
 * the config, fills the two skill slots and starts loading the art, so PartnerId must be set
 * before it runs. Speed and attack are worked out from Master at each request, so they follow the
 * hero's changes.
 */
namespace Tidemarch.Game.Battle.Pawns.Hero;

/// <summary>An equipped mate on the field. It borrows the hero's speed and attack and fights from above its target.</summary>
public sealed class Partner : Ally
{
    private const int AttackSlot = 0;
    private const int SkillSlot = 1;
    private const int SlotCount = 2;

    /// <summary>How far from the hero a partner looks for a target.</summary>
    private const float HuntRange = 5.5f;

    // Partners hang on a ring around their target: degrees from straight up, and distances beyond the attack range.
    private const float FirstAngle = 40;
    private const float AnglePerOrder = 30;
    private const float RingMargin = 0.8f;
    private const float ChaseMargin = 1.2f;

    internal SpriteRenderer[] m_renders = [];
    internal float m_maxAttackRange = 2;

    private GameModeMain? m_gameMode;
    private Monster? m_attackTarget;

    public Player? Master { get; set; }
    public int PartnerId { get; set; }
    public int Level { get; set; }
    public int Order { get; set; }

    public override EPawnType PawnType => EPawnType.Partner;

    internal GameModePartner? Field { get; private set; }

    private PartnerConfig Config => GameData.Tables.TBPartnerConfig.Get(PartnerId);

    /// <summary>
    /// Lower-cased by invariant rules, so that the address does not vary with the device's
    /// language.
    /// </summary>
    public static string AnimatorAddress(string partnerRes) => $"PartnerAnimator/{partnerRes.ToLowerInvariant()}.controller";

    /// <summary>
    /// Without a master everything is 0, and so is every attribute other than speed and attack.
    /// </summary>
    public override BigInteger GetProperty(EPlayerPropertyType type) => type switch
    {
        _ when Master == null => BigInteger.Zero,
        EPlayerPropertyType.MoveSpeed => Master.GetProperty(type),
        EPlayerPropertyType.ATK => BigIntegerUtil.MulDiv(Master.GetProperty(type), AttackShare(), GrowthProperty.One),
        _ => BigInteger.Zero,
    };

    /// <summary>Later partners are drawn above earlier ones.</summary>
    public void SetOrder(int order)
    {
        Order = order;
        // Each order gets its own block of sorting numbers: with two renderers, order 0 takes 0
        // and 1, and order 1 takes 2 and 3. Blocks stay apart only if partners have equally many
        // renderers.
        for (var i = 0; i < m_renders.Length; i++)
            m_renders[i].SortingOrder = i + m_renders.Length * order;
    }

    protected override void LateInit()
    {
        Direction = 1;
        m_gameMode = CurrentWorld.GetGameMode<GameModeMain>();
        Field = m_gameMode?.GO.Get<GameModePartner>();

        SkillComp.InitSkillSlotSize(SlotCount);
        SkillComp.SetSkill(Config.AttackId, AttackSlot);
        SkillComp.SetSkill(Config.SkillId, SkillSlot);
        // Neither load is awaited, so the partner can move and fight before its art arrives.
        LoadAnimator().Forget();
        LoadWeapon().Forget();
    }

    protected override void OnRelease()
    {
        Assets.Release(m_weaponRender.Sprite);
        Assets.Release(Anim?.Controller);
    }

    protected override void OnUpdate(float delta) => AIControl();

    /// <summary>
    /// A fixed-point share of the master's attack. With an initial 0.5 and growth of 0.1, level 3
    /// gives 0.7, so 1000 becomes 700; levels 0 and 1 both give the initial value.
    /// </summary>
    private BigInteger AttackShare() =>
        GrowthProperty.FloatToBigInt(Config.NoumenonATKInitialValue + Config.NoumenonATKGrowthValue * Math.Max(Level - 1, 0));

    private async Task LoadAnimator()
    {
        var controller = await Assets.LoadAsync<AnimatorController>(AnimatorAddress(Config.PartnerRes));
        // Checked again after the wait, because the partner may have left play while the asset was
        // loading.
        if (controller != null && inited)
            Anim?.Controller = controller;
    }

    private async Task LoadWeapon()
    {
        var weapon = await Assets.LoadAsync<Sprite>(Config.Weapon);
        if (weapon != null && inited)
            m_weaponRender.Sprite = weapon;
    }

    private void AIControl()
    {
        if (Master is not { IsPlayerAlive: true } || m_gameMode == null || !m_gameMode.LevelCtrl.PlayerCanActive())
            return;

        // A target is kept until it dies or leaves play. The search is centred on the master,
        // which keeps partners fighting near the hero.
        if (!IsAttackable(m_attackTarget))
            m_attackTarget = Field?.GetRandomMonsterFromRange(Master.Trans.Position, HuntRange);
        if (m_attackTarget is not { } target)
            return;

        // Skipped while a skill controls the movement, so that the two do not fight over the
        // target point.
        if (!SkillComp.SkillMoveControl)
            MoveToRing(target.Trans.Position);
        // A monster that cannot be hit yet is approached but not attacked.
        if (!target.IsReady)
            return;

        // Reach is measured to the nearest point of the target's collider: 3 units with the
        // default range, which covers the ring at 2.8 from its centre.
        if (SkillComp.ActiveSkills[AttackSlot] is { CanUse: true } attack && Reaches(target, m_maxAttackRange + 1))
        {
            attack.DamageRatio = 1;
            attack.SkillTimeScale = Config.ATKSpeed;
            attack.Use();
        }

        if (SkillComp.ActiveSkills[SkillSlot] is { CanUse: true } skill)
            Cast(skill);
    }

    private void MoveToRing(Vector3 centre)
    {
        var position = Trans.Position;
        // The swim starts beyond 3.2 units but aims for 2.8, with the default range. The gap keeps
        // a partner from setting off again at each small step of its target.
        if (Vector3.Distance(centre, position) <= m_maxAttackRange + ChaseMargin)
            return;

        Direction = position.X < centre.X ? 1 : -1;
        // Orders 0, 1 and 2 hang at 40, 70 and 100 degrees, so that partners do not pile up.
        // Direction mirrors the angle for an approach from the other side.
        var outwards = Vector2.UnitY.Rotated((Order * AnglePerOrder + FirstAngle) * Direction);
        SwimTo(centre.XY() + outwards * (m_maxAttackRange + RingMargin));
    }
}
