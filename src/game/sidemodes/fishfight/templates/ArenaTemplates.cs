/*
 * Puts together the scene objects of the fish fight: the mode, the player's fish, the opponents
 * and the food. Mode passes the opponent and food templates to the level control, and names the
 * player's template by its address. Player and Opponent both go through Assemble for the parts
 * that fish share, and then add the health listeners in which they differ. Those listeners are
 * tied to WhileAlive of their fish.
 */
namespace Tidemarch.Game.SideModes.FishFight.Templates;

using static Tidemarch.Game.Battle.Effects.EffectKit;

/// <summary>The fish fight's mode and actors. A fish gets its body and collider from <see cref="FishBodies"/>.</summary>
public static class ArenaTemplates
{
    public const string ModeAddress = "GameModeFishFight";
    public const string PlayerAddress = "FishFightPlayer";

    private const float Magnification = 1.5f;
    /// <summary>
    /// These reaches become attackRange, so the player's fish gets 0.8 against an opponent's 0.45.
    /// </summary>
    private const float PlayerReach = 0.8f;
    private const float OpponentReach = 0.45f;
    private const float FoodRadius = 0.45f;
    private const float EffectSeconds = 0.7f;
    private const float BarHeight = 1.3f;

    /// <summary>A bar begins half of this to the left of its fish, which centres it together with its badge.</summary>
    private const float BarWidth = 0.55f;

    /// <summary>
    /// The arena is 40 wide and 28 high, with its centre at (0, 10), where the player starts.
    /// </summary>
    private static readonly Rect s_bounds = Rect.FromCorners(new Vector2(-20, -4), new Vector2(20, 24));

    /// <summary>
    /// The template takes the factory method, not a finished fish.
    /// </summary>
    private static readonly Template s_opponent = new("FishFightAI", Opponent);
    private static readonly Template s_food = new("FishFightFood", Food);
    private static readonly Template s_bite = Effect.Of("FishBiteEffect", [.. Jaws(Color.White, 0.7f), Bubbles(4, 0.9f)]);
    private static readonly Template s_meal = Effect.Of("FishMealEffect", Twinkles(Lime, 6, 1.3f) with { Scale = 0.55f });
    private static readonly Template s_feast = Effect.Of("FishLevelUpEffect", Shockwave(Gold, 1.8f), Twinkles(Gold, 6, 1.5f));

    private static readonly AnimatorController s_foodMotion = new(
        new AnimationClip("Drift", 2.4f, Loop: true, Pose: static (food, t) =>
        {
            // Each piece has a phase of its own, or they would all dance in step.
            float swing = MathF.Sin(t * MathF.Tau + food.Transform.Position.X * 3);
            // The clips move only the child picture. The collider on the parent stays put, and the
            // scale that SetConfig gives the parent is not overwritten.
            var picture = food.Transform.Children[0];
            (picture.LocalPosition, picture.LocalRotation) = (new Vector3(0, swing * 0.08f, 0), swing * 9);
        }),
        new AnimationClip(FishFightFood.AppearState, 0.35f, static (food, t) =>
            food.Transform.Children[0].LocalScale = new Vector3(AnimationClip.Sample(t, 0.1f, 0.8f, 1.2f, 1))));

    public static SceneObject Mode()
    {
        var mode = new SceneObject(ModeAddress);
        mode.Add(new GameModeFishFight { PlayerRes = PlayerAddress });
        mode.Add(new GameModeFishFightLevelControl { fishFightAIRes = s_opponent, fishFightFoodRes = s_food });
        Backdrop.AddTo(mode, s_bounds, Magnification, verticalParallax: false);
        mode.Add<ArenaZoom>();
        mode.Add(new GameModeCompUI
        {
            m_preloadPages = [new(EUIPageType.UI_FishFightBattleMain, autoOpen: true), new(EUIPageType.UI_FishFight_Pause_Tip)],
        });
        mode.Add(new GameModeSoundPreload
        {
            m_bgm = new(SoundId.ArenaMusic),
            m_clipName = [new(SoundId.Bite), new(SoundId.Coin), new(SoundId.LevelUp)],
        });
        return mode;
    }

    public static SceneObject Player()
    {
        var fish = new FishFightPlayer { attackRange = PlayerReach, levelUpEffect = BattleEffects.LevelUp };
        var health = Assemble(fish, ArenaLayers.Player);
        // A dead player's fish is only disarmed by its handler, while a dead opponent is removed
        // from the level.
        health.ListenDead(fish.WhileAlive, fish.OnFishDead);
        fish.GO.Add(new PlayerCamera { m_margin = ArenaZoom.EdgeMargin, m_floorMargin = ArenaZoom.FloorMargin });
        fish.Trans.Position2D = s_bounds.Center;
        return fish.GO;
    }

    private static SceneObject Opponent()
    {
        var fish = new FishFightAI { attackRange = OpponentReach, levelUpEffect = s_feast };
        var health = Assemble(fish, ArenaLayers.Opponent);
        health.ListenTakeDamage(fish.WhileAlive, fish.OnFishGetHurt);
        // Registered ahead of OnFishDead, which takes the fish out of the level, because the
        // effect reads the fish's position and scale.
        health.ListenDead(fish.WhileAlive, () =>
            BattleEffects.Show(BattleEffects.Death, fish.Trans.Position, fish.Trans.LocalScale.X, EffectSeconds));
        health.ListenDead(fish.WhileAlive, fish.OnFishDead);
        return fish.GO;
    }

    private static SceneObject Food()
    {
        var food = new SceneObject("Food") { Layer = ArenaLayers.Food };
        food.Add(new FishFightFood { m_render = food.AddPicture("Picture", order: DrawOrder.Boss) });
        // As a trigger, the food reports a touch to OnTrigger without blocking the fish.
        food.Add(new CircleCollider { Radius = FoodRadius, IsTrigger = true });
        food.Add(new Animator { Controller = s_foodMotion });
        return food;
    }

    private static Health Assemble(BaseFishFightFish fish, int layer)
    {
        var actor = new SceneObject("Fish") { Layer = layer };
        // Root and the meal effect are set before the fish joins its actor, so they are there from
        // its first callback. FishLook reads the facing from root's scale, apart from the actor's
        // own scale, which holds the size.
        fish.root = new SceneObject("Root", actor.Transform).Transform;
        fish.eatFoodEffect = s_meal;
        actor.Add(fish);
        actor.AddMover();
        var health = actor.Add(new Health { hpBarType = EHPBarType.FishFight, HpBarWidth = BarWidth, HpBarHeight = BarHeight });
        // Added here for both kinds of fish, so a bite shows whoever the victim is.
        health.ListenTakeDamage(fish.WhileAlive, (_, attacker) => ShowBite(fish, attacker));
        return health;
    }

    private static void ShowBite(BaseFishFightFish victim, Pawn attacker)
    {
        // The bite appears nearer to the victim: with the victim at 0 and the attacker at 2, it is
        // at 0.6. Its size follows the attacker's.
        var between = Vector3.Lerp(victim.Trans.Position, attacker.Trans.Position, 0.3f);
        BattleEffects.Show(s_bite, between, attacker.Trans.LocalScale.X, EffectSeconds);

        // Opponents bite each other all over the arena; only the player's own fights are heard.
        if (victim is FishFightPlayer || attacker is FishFightPlayer)
            SoundModule.Instance.PlayOneShot(SoundId.Bite);
    }
}
