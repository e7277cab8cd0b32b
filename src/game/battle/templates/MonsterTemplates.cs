/*
 * Turns a monster id into a scene object, using the id for both the picture's address and the
 * object's name. Build sends the shadow's id to Shadow and otherwise picks health, controller,
 * birth and death components by the type in the monster's row. AddFighter supplies what all those
 * fighters share, with one flag choosing between boss and ordinary sizes and timings. Positive X
 * is a monster's front: the mouth lies that way and the picture is moved the other way.
 */
namespace Tidemarch.Game.Battle.Templates;

/// <summary>Builds a monster from its picture and the type in its row, so a new one needs no code.</summary>
public static class MonsterTemplates
{
    public const string PicturePrefix = "Monster_";

    /// <summary>The child on which a monster's bite is shown.</summary>
    public const string MouthHook = "Mouth";

    private const int FramesPerSecond = 12;

    // Pictures are larger than bodies, and sit this far back so that their faces stay clear of the hero.
    private const float MonsterStandBack = 0.25f;
    private const float BossStandBack = 0.6f;

    private static readonly Color s_hurtTint = new(1, 0.6f, 0.55f);
    private static readonly Vector2 s_monsterBody = new(1.4f, 1.3f);
    /// <summary>
    /// Body sizes also place the mouth, so changing one moves the bite effect with it.
    /// </summary>
    private static readonly Vector2 s_bossBody = new(4.6f, 3);

    public static string Address(int monsterId) => $"MonsterActor_{monsterId}";

    public static SceneObject Build(int monsterId)
    {
        var picture = Assets.Load<Sprite>(PicturePrefix + monsterId)!;
        var actor = new SceneObject(Address(monsterId));
        // Tested before the table is read, so the shadow needs no row of its own here.
        if (monsterId == GameData.Tables.TBGlobalConfig.MonsterShadowId)
            return Shadow(actor, picture);

        switch (GameData.Tables.TBMonsterConfig.Get(monsterId).Type)
        {
            case EMonsterType.Boss:
                AddFighter(actor, picture, new Health(), isBoss: true);
                actor.Add<BossController>();
                actor.Add<MonsterBornSkill>();
                actor.Add(new MonsterCommonDead { m_FSOnDead = BattleEffects.Death });
                break;
            // Counts as a boss for size and bar, but has its own health and controller, and gets
            // no MonsterCommonDead with its death effect.
            case EMonsterType.PearlBoss:
                AddFighter(actor, picture, new PearlBossHealth(), isBoss: true);
                actor.Add<PearlBossController>();
                actor.Add<MonsterCommonBorn>();
                break;
            // Any type without a case above becomes an ordinary monster, so a new type works here
            // before it has code.
            default:
                AddFighter(actor, picture, new Health(), isBoss: false);
                actor.Add<MonsterController>();
                actor.Add<MonsterCommonBorn>();
                actor.Add(new MonsterCommonDead { m_FSOnDead = BattleEffects.Death });
                break;
        }

        return actor;
    }

    /// <summary>
    /// The caller passes a new health object for each monster, since it is configured below and
    /// then belongs to this actor.
    /// </summary>
    private static void AddFighter(SceneObject actor, Sprite picture, BaseHealth health, bool isBoss)
    {
        actor.Layer = BattleLayers.Enemy;
        var body = actor.AddPicture("Body", picture, isBoss ? DrawOrder.Boss : DrawOrder.Monster);
        // Only the picture is shifted. The collider and the actor's position stay put, so reach
        // and pushing are not affected.
        body.Transform.LocalPosition = new Vector3(isBoss ? -BossStandBack : -MonsterStandBack, 0, 0);
        actor.Add(new Monster { m_render = body });
        var box = actor.Add(new BoxCollider { Size = isBoss ? s_bossBody : s_monsterBody });
        var mouth = new SceneObject(MouthHook, actor.Transform).Transform;
        // Just past the front edge of the body: 1.4 / 2 + 0.35 = 1.05 for a monster, 4.6 / 2 +
        // 0.35 = 2.65 for a boss.
        mouth.LocalPosition = new Vector3(box.Size.X / 2 + 0.35f, -0.3f, 0);
        mouth.LocalScale = new Vector3(isBoss ? 1.6f : 0.85f);
        actor.AddMover(canBePushed: true);

        // The bar is set up before the component is added, so its values are in place from the
        // start.
        health.hpBarType = isBoss ? EHPBarType.Boss : EHPBarType.Normal;
        health.HpBarWidth = isBoss ? 2.6f : 1.1f;
        health.HpBarHeight = isBoss ? 2.7f : 1.15f;
        actor.Add(health);
        actor.Add<ActorSkillComponent>();

        actor.Add(new SpriteAnimationPro
        {
            m_render = body,
            m_frameInSecond = FramesPerSecond,
            m_defaultTag = EAnimationTag.Idle,
            m_animations = [Clip(picture, EAnimationTag.Idle, loop: true), Clip(picture, EAnimationTag.Hit, loop: false)],
        });

        // A boss is hit many times a second: its reaction is brief and small, or it would never be seen as it is.
        actor.Add(new MonsterCommonHurt
        {
            m_FSOnHurt = BattleEffects.Hit,
            m_hurtColor = s_hurtTint,
            m_hurtTime = isBoss ? 0.15f : 0.3f,
            m_hurtShakeStrength = isBoss ? 0.15f : 0.3f,
        });
    }

    private static SceneObject Shadow(SceneObject actor, Sprite picture)
    {
        // The shadow has its renderer on the actor itself instead of on a "Body" child, and gets
        // no health, collider or hurt reaction here.
        actor.Layer = LayerDef.MonsterShadow;
        actor.Add<Pawn>();
        actor.AddMover();
        actor.Add(new SpriteAnimationPro
        {
            m_render = actor.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayers.Back }),
            m_animations = [Clip(picture, EAnimationTag.Gaze, loop: true), Clip(picture, EAnimationTag.Wander, loop: true)],
        });
        actor.Add(new MonsterShadowController { m_WanderSpeed = 9, m_WanderInterval = 1, m_WanderDir = true, m_NearWanderSpeed = 22 });
        return actor;
    }

    /// <summary>
    /// The tag's name is also the clip's name in the picture, so a fighter's picture needs "Idle"
    /// and "Hit", and the shadow's needs "Gaze" and "Wander". Renaming a tag breaks the lookup.
    /// </summary>
    private static SpriteAnimationProInfo Clip(Sprite picture, EAnimationTag tag, bool loop) =>
        SpriteAnimationProInfo.Of(tag, picture.Clip(tag.ToString()), loop);
}
