namespace Tidemarch.Tests;

/// <summary>
/// The real battle world, emptied and held still, with a caster at the origin and dummies where a test puts them.
/// </summary>
internal sealed class SkillStage
{
    /// <summary>The row whose timeline <see cref="Build"/> overwrites.</summary>
    public const int SkillId = 40001;

    public const int Attack = 1000;

    private SkillStage()
    {
        Mode.LevelCtrl.ClearMonster();
        Mode.Object.SetActive(false);
        Mode.Player.Object.SetActive(false);

        var holder = new SceneObject("Caster") { Layer = BattleLayers.Hero };
        _ = new SceneObject("Root", holder.Transform);
        Caster = holder.Add(new StatPawn { Direction = 1, IsReady = true });
        holder.AddMover();
        holder.Add<ActorSkillComponent>();
        World.AddActor(Caster);
        Skills.InitSkillSlotSize(2);
    }

    public static World World => Scene.FindFirst<World>()!;

    public GameModeMain Mode { get; } = World.GetGameMode<GameModeMain>()!;

    public StatPawn Caster { get; }

    public ActorSkillComponent Skills => Caster.SkillComp;

    public static void Run(Action<SkillStage> test)
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.Do(() =>
        {
            PlayerPrefUtil.SetPlayerPrefInt(GameModeMain.FirstEnterKey, 1);
            Session.WaitUntil(() => Scene.FindFirst<GameModeMain>()?.CurrGameModeState() == EGameModeState.GameMainBattle);
            test(new SkillStage());
        });
    }

    /// <summary>Lets this many frames of a timeline pass.</summary>
    public static void Frames(int count) => Session.Step(2 * count);

    /// <summary>Puts a skill of the table into the caster's first slot, ready to use.</summary>
    public Skill Equip(int skillId)
    {
        Skills.ReleaseAllSkill();
        Skills.SetSkill(skillId, 0);
        Session.Step();
        return Skills.ActiveSkills[0]!;
    }

    public Skill Build(params BaseActionConfig?[] clips)
    {
        var timeline = Assets.Load<SkillActionConfig>(GameData.Tables.TBSkillConfig.Get(SkillId).CombatRes)!;
        timeline.ActionClips.Clear();
        timeline.ActionClips.AddRange(clips);
        return Equip(SkillId);
    }

    /// <summary>A ready monster, one unit square, that does nothing but count what hits it.</summary>
    public Dummy Add(float x, float y = 0, bool isBoss = false)
    {
        var holder = new SceneObject("Dummy") { Layer = BattleLayers.Enemy };
        holder.Transform.Position2D = new Vector2(x, y);
        var monster = holder.Add(new Monster { IsReady = true, IsBoss = isBoss });
        monster.SetMonsterHPProperty(1, 3);
        holder.Add<BoxCollider>();
        holder.AddMover(canBePushed: true);
        holder.Add<Health>();
        holder.Add<SpriteAnimationPro>();
        holder.Add<ActorSkillComponent>();
        World.AddActor(monster);
        Mode.LevelCtrl.Monsters.Add(monster);
        monster.MoveComp.MoveTo(new Vector2(x, y + 100));

        var dummy = new Dummy(monster, []);
        monster.Health.OnTakeDamage += (damage, _) => dummy.Hits.Add((int)damage);
        return dummy;
    }

    public sealed record Dummy(Monster Monster, List<int> Hits)
    {
        public Vector2 Position => Monster.Transform.Position2D;
    }

    public sealed class StatPawn : Pawn
    {
        public Dictionary<EPlayerPropertyType, int> Stats { get; } = new() { [EPlayerPropertyType.ATK] = Attack };

        public override EPawnType PawnType => EPawnType.Player;

        public override BigInteger GetProperty(EPlayerPropertyType type) => Stats.GetValueOrDefault(type);
    }
}
