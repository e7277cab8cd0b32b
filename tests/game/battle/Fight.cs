/*
 * Gives the battle tests their way into a running fight. Play starts a game, waits for the first
 * battle and runs the body inside it; the properties look things up afresh at each read, so they
 * follow a change of mode or level. Other methods change the fight through save data, buffs,
 * health and events. GoToLevel and EnterDungeon return without waiting for the new fight, so the
 * caller waits with WaitFor.
 */
namespace Tidemarch.Tests;

using static TidemarchDataTable.EPlayerPropertyType;

/// <summary>Runs a test body inside a game whose first level has just begun, and bends the fight to the test's needs.</summary>
internal static class Fight
{
    // Far from the ids that skills give their buffs.
    private const int FirstBuffId = -100;

    public static World CurrentWorld => Scene.FindAll<World>().Single();
    public static GameModeMain Mode => CurrentWorld.GetGameMode<GameModeMain>()!;
    public static GameModeLevelControl LevelCtrl => Mode.LevelCtrl;
    public static Player Hero => Mode.Player;
    public static MainLevelConfig Level => MainLevelSystem.Instance.CurLevelConfig;
    /// <summary>
    /// Null while no main mode exists, so it can be polled during loading, when CurrentWorld would
    /// throw for want of a world.
    /// </summary>
    public static EGameModeState? State => Scene.FindAll<GameModeMain>().FirstOrDefault()?.CurrGameModeState();
    public static BigInteger Gold => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold);
    public static string? ShownBackdrop => Mode.LevelRes.m_levelBG!.Sprite?.Name;

    public static void Play(Action body)
    {
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { Store = { [GameModeMain.FirstEnterKey] = 1 } });
        game.Do(() =>
        {
            WaitFor(EGameModeState.GameMainBattle);
            body();
        });
    }

    public static void WaitFor(EGameModeState state, double timeout = 180) => Session.WaitUntil(() => State == state, timeout);

    public static string BackdropOf(int mapId) => GameData.Tables.TBMapResConfig.Get(mapId).BG;

    public static void Multiply(EPlayerPropertyType stat, BigInteger factor)
    {
        // Each stat has its own buff id, so a new factor replaces the last one and does not stack.
        // The buff holds the difference from the plain value: factor 3 is a bonus of 2 times One,
        // and factor 0 is minus One, which cancels the stat.
        Hero.SkillComp.RemoveBuff(FirstBuffId - (int)stat);
        Hero.SkillComp.AddBuff(new Buff(FirstBuffId - (int)stat, stat, (factor - 1) * GrowthProperty.One));
    }

    /// <summary>The hero kills with one blow and outlives anything.</summary>
    public static void MakeHeroMighty()
    {
        Multiply(ATK, BigInteger.Pow(10, 60));
        Multiply(HP, BigInteger.Pow(10, 60));
        // Comes after the health buff, so that the hero revives with the raised maximum.
        Hero.Relive();
    }

    /// <summary>The hero outlives anything and hurts nothing.</summary>
    public static void MakeHeroHarmless()
    {
        MakeHeroMighty();
        Multiply(ATK, 0);
    }

    public static void Hit(Pawn pawn, BigInteger damage) =>
        pawn.Health.TakeDamage(damage, Hero, false, GameData.Tables.TBGlobalConfig.RoleCommonAttack[0]);

    public static void Kill(Pawn pawn) => Hit(pawn, pawn.Health.CurrentHP);

    public static Monster ReadyMonster()
    {
        Session.WaitUntil(() => LevelCtrl.Monsters.Exists(monster => monster.IsReady));
        return LevelCtrl.Monsters.First(monster => monster.IsReady);
    }

    public static Monster ReachBoss()
    {
        // Counts the level's kills as done, which sends the mode on to its boss without fighting
        // for them.
        LevelCtrl.KillMonsterCount = Level.KillMonsterNumber;
        WaitFor(EGameModeState.GameMainBossBattle);
        return LevelCtrl.BossMonster!;
    }

    public static void GoToLevel(int id)
    {
        // The id goes into the save before the system reloads from it, and the old monsters and
        // battle state are cleared before the state machine changes level.
        GameData.Player.levelData.data.CurrentLevelId = id;
        MainLevelSystem.Instance.OnPlayerDataLoad(GameData.Player, isNewDay: false);
        LevelCtrl.ClearMonster();
        LevelCtrl.SetMainBattleState(EMainBattleState.None);
        Mode.StateMachine.ChangeState(EGameModeState.GameMainChangeLevel);
    }

    public static void EnterDungeon(EDungeonType type, int progress = 1) =>
        GameEvents.Dungeon_EnterDungeon.BroadCast(type, progress);

    public static void EquipMates(params int[] ids)
    {
        var slots = GameData.Player.mateData.data.MateEquiped;
        // Slots beyond the given ids become -1, so nothing equipped before stays; ids beyond the
        // slots are ignored.
        for (int i = 0; i < slots.Length; i++)
            slots[i] = i < ids.Length ? ids[i] : -1;
        GameEvents.Mate_Changed.BroadCast();
    }

    public static void EquipSkills(params int[] ids)
    {
        var slots = GameData.Player.skillData.data.SkillEquiped;
        for (int i = 0; i < slots.Length; i++)
            slots[i] = i < ids.Length ? ids[i] : -1;
        GameEvents.ChangeSkill.BroadCast(0);
    }

    /// <summary>A list that fills with the ids of the skills used from now on.</summary>
    public static List<int> RecordSkills()
    {
        var used = new List<int>();
        // The event also comes with started false; those are left out, so the list holds starts
        // alone.
        GameEvents.SkillUsing.Listen(new(), (started, id) => used.AddRange(started ? [id] : []));
        return used;
    }
}
