/*
 * Assembles the scene objects on the hero's side, from the hero and its partners to tap pawns and
 * drops. Hero and SkillEditorPawn wrap a builder in a Template, while Partner, TapPawn and Drop
 * hand back a finished object when called. The hero and the partners get their rig first, because
 * the fighter component added next is given the rig's root and renderers.
 */
namespace Tidemarch.Game.Battle.Templates;

/// <summary>The hero and what fights or flies on the hero's side.</summary>
public static class HeroTemplates
{
    public const string TapPawnAddress = "InitiativeActor";

    private const float DropSize = 0.62f;

    /// <summary>Larger than the picture, so that monsters ring the hero instead of hiding behind it.</summary>
    private static readonly Vector2 s_heroBody = new(3, 3.2f);

    public static Template Hero { get; } = new("PlayerActor", BuildHero);

    /// <summary>A hero's body that plays one skill over and over. Change the id here to try another.</summary>
    public static Template SkillEditorPawn { get; } = new("SkillEditorActor", () =>
    {
        var actor = new SceneObject("SkillEditorActor") { Layer = BattleLayers.Hero };
        actor.Add(new Pawn { Direction = 1 });
        HeroRig.AddTo(actor);
        actor.AddMover();
        actor.Add<ActorSkillComponent>();
        // The id is read when the builder runs, not when this class is initialised, so the tables
        // must be loaded by then and RoleCommonAttack must hold at least one entry.
        actor.Add(new ActorSkillEditorComponent { SkillId = GameData.Tables.TBGlobalConfig.RoleCommonAttack[0] });
        return actor;
    });

    public static SceneObject Partner()
    {
        var actor = new SceneObject(GameModePartner.PartnerAddress) { Layer = BattleLayers.Hero };
        // On starting, the rig requires a Partner on the same object, so the component added next
        // must stay with it.
        var rig = PartnerRig.AddTo(actor);
        actor.Add(new Partner { m_root = rig.Root, m_weaponRender = rig.Weapon, m_renders = [rig.Body, rig.Weapon] });
        actor.AddMover();
        actor.Add<ActorSkillComponent>();
        return actor;
    }

    public static SceneObject TapPawn()
    {
        // No picture or hook is added here. The tap skills manage without: they show their effect
        // in place and strike in a circle.
        var actor = new SceneObject(TapPawnAddress) { Layer = BattleLayers.Hero };
        actor.Add<Initiative>();
        actor.Add<ActorSkillComponent>();
        return actor;
    }

    public static SceneObject Drop()
    {
        var actor = new SceneObject(GameModeMain.DropAddress);
        var icon = actor.AddPicture("Icon", Assets.Load<Sprite>(Art.Gold), DrawOrder.Drop);
        icon.Size = new Vector2(DropSize);

        // A piece hops out and settles, so that a kill is seen to spill something.
        icon.Object.Add(new Animator
        {
            Controller = new AnimatorController(new AnimationClip("Spill", 0.45f, static (piece, t) =>
            {
                // Only the icon moves, relative to the drop, whose own position stays free for
                // other code. Height ends on 0 and scale on 1, so the piece settles at DropSize.
                piece.Transform.LocalPosition = new Vector3(0, AnimationClip.Sample(t, 0, 0.45f, 0.6f, 0.45f, 0, 0.12f, 0), 0);
                piece.Transform.LocalScale = new Vector3(AnimationClip.Sample(t, 0.3f, 1.2f, 1.1f, 1, 1));
            })),
        });
        actor.Add(new DropDownActor { m_renderCurrency = icon });
        return actor;
    }

    private static SceneObject BuildHero()
    {
        var actor = new SceneObject("PlayerActor") { Layer = BattleLayers.Hero };
        var rig = HeroRig.AddTo(actor);
        var player = actor.Add(new Player
        {
            m_root = rig.Root,
            m_weaponRender = rig.Weapon,
            m_levelupFX = BattleEffects.LevelUp,
            m_autoSkill = true,
            m_maxAttackRange = 1.5f,
        });
        actor.Add(new BoxCollider { Size = s_heroBody });
        actor.AddMover();
        // The death listener is bound to the player made above, so Player has to be added before
        // its health.
        actor.Add(new PlayerHealth { HpBarHeight = 2.05f, HpBarWidth = 1.5f }).ListenDead(player.WhileAlive, player.OnPlayerDead);
        actor.Add<ActorSkillComponent>();
        actor.Add<PlayerCamera>();
        return actor;
    }
}
